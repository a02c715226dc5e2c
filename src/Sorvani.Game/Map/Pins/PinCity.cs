namespace Sorvani.Map;

/// <summary>Shrinks with the map once that is zoomed out beyond the detail limit.</summary>
public class PinCity : PinBase
{
    protected override float ScaleAt(float size) => MathF.Min(ZoomDetailLimit, size);
}
