namespace Sorvani.Platform.Widgets;

/// <summary>Places its active children in equal cells, left to right and then downwards, from its own origin.</summary>
public class Grid : Component
{
    public Vector2 CellSize { get; set; } = new(200, 200);

    /// <summary>Cells in a row; 0 keeps them all in one.</summary>
    public int Columns { get; set; }

    public void Reposition()
    {
        var cell = 0;
        foreach (var child in Transform.Children)
        {
            if (!child.Object.ActiveSelf)
                continue;
            var (row, column) = Columns > 0 ? Math.DivRem(cell, Columns) : (0, cell);
            child.LocalPosition = new Vector3(column * CellSize.X, -row * CellSize.Y, 0);
            cell++;
        }
    }

    protected override void OnStart() => Reposition();
}
