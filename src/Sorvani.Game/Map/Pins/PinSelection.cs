namespace Sorvani.Map;

/// <summary>A marker without texts. It keeps its size on screen between two zooms, and follows the map beyond them.</summary>
public class PinSelection : PinBase
{
    public float ZoomDetailUpLimit = 0.02f;

    protected override float ScaleAt(float size) => MathF.Max(MathF.Min(ZoomDetailLimit, size), ZoomDetailUpLimit);

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.FindChild("Main/Title")?.Get<Label>()?.Enabled = false;
        Object.FindChild("Main/Title/Description")?.SetActive(false);
    }
}
