namespace Sorvani.World;

/// <summary>Stands its object on the ground, or on the sea.</summary>
public class AutoLevel : Component
{
    protected override void OnStart() => Run(Settle());

    IEnumerator<Wait> Settle()
    {
        yield return Wait.Seconds(0.2f);
        Snap();

        // By now the neighbouring tiles have been built too.
        yield return Wait.Seconds(3);
        Snap();
    }

    void Snap()
    {
        if (KW_WorldManager.GroundHeight(Transform.Position) is { } height)
            Transform.Position = Transform.Position with { Y = MathF.Max(0, height) };
    }
}
