namespace Sorvani.UI;

/// <summary>One aircraft's place on the carousel's rig. The row repeats without end, and a model is built only when it is to be seen.</summary>
public class ShowcaseBay : Component
{
    /// <summary>The distance between two bays: wide enough for a neighbour to stand outside the widest view.</summary>
    public const float Pitch = 60;

    public SlideAircraft Carousel = null!;
    public int Index;
    public Func<SceneObject, SceneObject> BuildModel = null!;

    SceneObject? model;

    protected override void OnBeforeDraw()
    {
        float rigX = Transform.Parent!.LocalPosition.X, row = Pitch * Carousel.pages;
        var fromMiddle = Scalar.Repeat(Index * Pitch + rigX + row / 2, row) - row / 2;
        Transform.LocalPosition = new Vector3(fromMiddle - rigX, 0, 0);

        var inView = MathF.Abs(fromMiddle) < 0.8f * Pitch;
        if (inView && (Carousel.page == Index || Carousel.dragging))
            model ??= BuildModel(Object);
        model?.SetActive(inView);
    }
}
