namespace Sorvani.Map;

/// <summary>Shows a pin's texts, area and heading, at a size that stays the same on screen.</summary>
public class PinBase : Component
{
    const float AreaMargin = 1.2f;

    /// <summary>The pin is detailed while the camera's size is at most this.</summary>
    public float ZoomDetailLimit = 0.35f;

    /// <summary>The symbol. One of its units is half the height of the view.</summary>
    public SceneObject Main = null!;

    /// <summary>Lifts a pin that always shows over others of its kind, so that its name is the one that stays.</summary>
    public Widget? Front;

    public SceneObject? Area;
    public float AreaSize;

    /// <summary>Objects with a label.</summary>
    public SceneObject? Title, Description;

    public MapPin? MapPin
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value != null)
                Bind(value);
        }
    }

    public bool zoomDetailed { get; private set; }

    protected static MapManager Map => MapManager.ActiveMapManager!;

    protected static void Turn(Transform? symbol, float anticlockwise) => symbol?.Rotation = Quaternion.FromAngles(0, 0, anticlockwise);

    /// <summary>The symbol's scale at a size of the camera.</summary>
    protected virtual float ScaleAt(float size) => size;

    /// <summary>Turns the symbol to a heading. Its texts stay upright.</summary>
    protected virtual void Head(float angle)
    {
        Turn(Main.Transform, -angle);
        Turn(Title?.Transform, 0);
        Turn(Description?.Transform, 0);
    }

    protected void ShowTexts(bool shown)
    {
        Title?.SetActive(shown);
        Description?.SetActive(shown);
    }

    protected override void OnCreate() => Area?.SetActive(AreaSize != 0).Transform.LocalScale = new Vector3(AreaSize, AreaSize, 1);

    protected override void OnEnable() => FitToZoom();

    protected override void OnFrame()
    {
        FitToZoom();
        Front?.Depth = MapPin?.Force == MapPin.ForceType.ShowAlways ? 1 : 0;
    }

    protected virtual void FitToZoom()
    {
        float size = Map.MapMove.Size, scale = ScaleAt(size);
        Main.Transform.LocalScale = new Vector3(scale, scale, 1);
        zoomDetailed = size <= ZoomDetailLimit;
    }

    void Bind(MapPin pin)
    {
        Title?.Require<Label>().Text = pin.Title;
        Description?.Require<Label>().Text = pin.Description;
        AreaSize = pin.AreaSize;
        Area?.SetActive(true).Transform.LocalScale = new Vector3(new Vector2(AreaMargin * AreaSize), 1);
        Head(pin.Angle);
    }
}
