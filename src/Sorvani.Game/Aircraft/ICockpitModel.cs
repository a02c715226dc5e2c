namespace Sorvani.Aircrafts;

/// <summary>The 3D cockpit as its aircraft sees it: the model whose moving parts follow the aircraft's.</summary>
public interface ICockpitModel
{
    SceneObject? AnimatedModel { get; }
}
