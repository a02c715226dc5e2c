using System.Runtime.InteropServices;

namespace Sorvani.Platform.Graphics;

/// <summary>Flat drawing on top of a camera's picture.</summary>
public interface IOverlay
{
    /// <summary>Adds this frame's triangles, back to front.</summary>
    void Draw(DrawList list);
}

/// <summary>Textured, coloured, alpha-blended triangles of either winding, in pixels from the bottom left of a camera's viewport.</summary>
public sealed class DrawList
{
    public record struct Corner(Vector2 Position, Vector2 Uv, Rgba Color);

    /// <summary>A run of indices that share a texture and a clip rectangle.</summary>
    public record struct Batch(Texture Texture, Rect Clip, int FirstIndex, int IndexCount);

    readonly List<Corner> corners = [];
    readonly List<int> indices = [];
    readonly List<Batch> batches = [];

    /// <summary>The viewport's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What is added from now on shows only inside this rectangle.</summary>
    public Rect Clip { get; set; }

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Begin(Vector2 size)
    {
        Size = size;
        Clip = new Rect(0, 0, size.X, size.Y);
        corners.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds triangles whose indices count from the first of the given corners. No texture means plain colour.</summary>
    public void Add(Texture? texture, ReadOnlySpan<Corner> newCorners, ReadOnlySpan<int> triangles)
    {
        texture ??= Texture.White;
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
            batches.Add(new Batch(texture, Clip, indices.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += triangles.Length;
        foreach (int index in triangles)
            indices.Add(corners.Count + index);
        corners.AddRange(newCorners);
    }

    /// <summary>Four corners in order around the quad.</summary>
    public void Quad(Texture? texture, Corner a, Corner b, Corner c, Corner d) => Add(texture, [a, b, c, d], [0, 1, 2, 0, 2, 3]);

    public void Rectangle(Texture? texture, Rect area, Rect uv, Rgba color) => Quad(
        texture,
        new Corner(area.Min, uv.Min, color),
        new Corner(new Vector2(area.X, area.Top), new Vector2(uv.X, uv.Top), color),
        new Corner(area.Max, uv.Max, color),
        new Corner(new Vector2(area.Right, area.Y), new Vector2(uv.Right, uv.Y), color));
}
