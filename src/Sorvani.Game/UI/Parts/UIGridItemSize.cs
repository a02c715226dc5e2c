namespace Sorvani.UI;

/// <summary>Gives an item of a <see cref="UIGridCustom"/> a cell of its own size.</summary>
public class UIGridItemSize : Component
{
    public float width, height;
}
