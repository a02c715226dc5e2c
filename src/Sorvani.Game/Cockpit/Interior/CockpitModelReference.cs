namespace Sorvani.Cockpit;

/// <summary>On the root of the 3D cockpit: keeps its moving parts in step with the aircraft's, and its windscreen wet in rain.</summary>
public class CockpitModelReference : UpdateEveryBase, ICockpitModel
{
    public SceneObject? animatedModel;

    SceneObject? ICockpitModel.AnimatedModel => animatedModel;
    public Particles? GlassRain;

    /// <summary>Sent by the level whenever the cockpit view is chosen.</summary>
    public void CockpitActivation()
    {
        if (animatedModel is not null)
            Level.ActiveLevel?.ActiveAircraft.alignCockpitAnimation(animatedModel);
    }

    public override void UpdateEvery() => GlassRain?.SetEmitting(KW_WeatherSet.instance?.isRaining() == true);

    protected override void OnCreate() => Enabled = GlassRain is not null;

    /// <summary>The level chooses the view before it shows the cockpit, and a hidden object hears no message.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        CockpitActivation();
    }
}
