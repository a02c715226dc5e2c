namespace Sorvani.Map;

/// <summary>The camera of the whole-world map, which scrolls east and west without end over two copies of the image.</summary>
public class MapMoveWorld : MapMove
{
    /// <summary>The share of the way round the world that the view may span: each pin shows only once.</summary>
    const float WidestView = 0.98f;

    /// <summary>The second copy, kept beside the first on the other side of the view's middle.</summary>
    public SceneObject Map2 = null!;

    public MapDetail mapDetail = null!;

    protected override float maxCameraSize => MathF.Min(base.maxCameraSize, WidestView * ImageSize.X / 2 / Camera.Aspect);

    Transform PinsHolder => (Get<MapManager>() ?? MapManager.ActiveMapManager!).PinsHolder;

    public override void SetOffset(Vector2 offset)
    {
        bool moves = offset != Vector2.Zero;
        mapDetail.isMapMoving(moves);
        if (moves)
        {
            SettingsStore.SetFloat("MapMoveWorld_x", offset.X);
            SettingsStore.SetFloat("MapMoveWorld_y", offset.Y);
        }

        // Zooming out on the spot can bring the north or south edge into view, so the limits hold without an offset too.
        Vector2 position = Shifted(offset);
        if (position != Map1.Transform.Position.XY)
            PlaceCopies(position);
        UpdateBounds();
    }

    public override void RepositionDoubleMap()
    {
        float width = ImageSize.X;
        foreach (Transform pin in PinsHolder.Children)
        {
            float turns = MathF.Round(pin.Position.X / width);
            if (turns != 0)
                pin.Position -= Vector3.Right * (turns * width);
        }
    }

    void PlaceCopies(Vector2 position)
    {
        float width = ImageSize.X;
        Map1.Transform.Position = new Vector3(position, 0);
        Map2.Transform.Position = new Vector3(position.X < 0 ? position.X + width : position.X - width, position.Y, 0);
        if (MathF.Abs(position.X) > width)
        {
            (Map1, Map2) = (Map2, Map1);
            PinsHolder.SetParent(Map1.Transform, keepWorld: false);
            PlaceCopies(Map1.Transform.Position.XY);
        }
        else
        {
            RepositionDoubleMap();
        }
    }
}
