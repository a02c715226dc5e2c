namespace Sorvani.Content.Airports;

/// <summary>Serves a template for every airport of the world database, and the props that stand in for their placeholders.</summary>
sealed class AirportContent : IContentSet
{
    public void Register()
    {
        Resources.RegisterFamily("kworld/airports/",
            ident => AirportPlans.Find(ident) is { } plan ? new Template(ident, root => AirportBuilder.BuildForTile(root, plan)) : null);
        AirportProps.Register();
    }
}
