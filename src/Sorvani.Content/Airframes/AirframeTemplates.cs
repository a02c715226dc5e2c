/*
 * Gives Resources a path and a builder for each template; each builder captures its own id and
 * detail.
 */
namespace Sorvani.Content.Airframes;

/// <summary>Registers the aircraft, cockpit and shadow of every type.</summary>
public sealed class AirframeTemplates : IContentSet
{
    static readonly (string Suffix, ModelDetail Detail)[] onlyVariant = [("", ModelDetail.High)];

    /// <summary>
    /// The suffix ends the path, as in "_Aircraft_HD". A type with isHD gets seven templates: three
    /// aircraft, three cockpits and one shadow. Another type gets three, without a suffix.
    /// </summary>
    static readonly (string Suffix, ModelDetail Detail)[] qualityVariants =
        [("_HD", ModelDetail.High), ("_SD", ModelDetail.Standard), ("_LOW", ModelDetail.Low)];

    public void Register()
    {
        Resources.RegisterTemplate(ShadowFollow.SilhouettePath, AirframeShadow.BuildSilhouette);
        foreach ((string id, AircraftsData.AircraftData type) in AircraftsData.Aircraft)
        {
            // Registered outside the inner loop, because the variants of a type share one shadow.
            Resources.RegisterTemplate($"aircrafts/{id}_Shadow", root => AirframeShadow.Build(root, id));
            foreach ((string suffix, ModelDetail detail) in type.isHD ? qualityVariants : onlyVariant)
            {
                Resources.RegisterTemplate($"aircrafts/{id}_Aircraft{suffix}", root => FlyingAirframe.Build(root, id, detail));
                Resources.RegisterTemplate($"aircrafts/{id}_Cockpit{suffix}", root => CockpitBuilder.Build(root, id, detail));
            }
        }
    }
}
