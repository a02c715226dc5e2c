namespace Sorvani.Presentation;

/// <summary>Fades the glow of one or two materials in at nightfall and out at daybreak, over a second.</summary>
public class Material_SelfIllimination : Component
{
    public Material TargetMaterial = null!;
    public Color NightColor = new(1, 0.3f, 0);
    public Material? SecondMaterial;
    public Color SecondNightColor = new(1, 0.3f, 0);

    float emission;

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        float target = Sky.Current is { IsNight: true } ? 1 : 0;
        if (emission == target)
            return;

        emission = Scalar.MoveToward(emission, target, Clock.DeltaTime);
        Show();
    }

    void Show()
    {
        TargetMaterial.Emission = Color.Blend(Color.Black, NightColor, emission);
        SecondMaterial?.Emission = Color.Blend(Color.Black, SecondNightColor, emission);
    }
}
