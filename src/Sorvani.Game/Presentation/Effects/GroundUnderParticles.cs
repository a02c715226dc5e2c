namespace Sorvani.Presentation;

/// <summary>
/// Tells the particles of its object where the ground or the sea lies under them, so that smoke and flames on or near the ground
/// fade out towards it instead of being cut off by it in straight lines.
/// </summary>
public class GroundUnderParticles : Component
{
    /// <summary>The height of the sea's surface, in metres.</summary>
    const float SeaLevel = 0;

    List<Particles> particles = [];

    protected override void OnStart() => particles = Object.GetAll<Particles>();

    protected override void OnFrame()
    {
        float floor = MathF.Max(KW_WorldManager.GroundHeight(Transform.Position) ?? SeaLevel, SeaLevel);
        foreach (Particles each in particles)
            each.Floor = floor;
    }
}
