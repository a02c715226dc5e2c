using System.Runtime.InteropServices;

namespace Sorvani.Platform.Graphics;

/// <summary>A ribbon that faces the camera and follows where its object has been. For looks alone.</summary>
public sealed class Trail : Drawable
{
    record struct Point(Vector3 Position, float Born, bool Visible);

    /// <summary>An object that moved farther than this since the last point has jumped, and takes its trail along.</summary>
    const float LongestStride = 2000;

    List<Point> points = [];
    Mesh? mesh;
    MeshBuilder? builder;

    /// <summary>A blended, two-sided "unlit" material. Its u runs along the trail and its v across.</summary>
    public Material? Material { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>Seconds.</summary>
    public float Life { get; set; } = 2;

    /// <summary>Metres, at the object and at the far end.</summary>
    public (float Head, float Tail) Width { get; set; } = (1, 1);

    /// <summary>Metres between points.</summary>
    public float Spacing { get; set; } = 5;

    /// <summary>From the object (0) to the far end (1). Without one, the trail fades out.</summary>
    public Gradient? ColorOverLife { get; set; }

    public void Clear() => points.Clear();

    protected internal override void OnCopied() => (points, mesh, builder) = ([], null, null);

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnBeforeDraw()
    {
        while (points.Count > 0 && Clock.Time - points[0].Born > Life)
            points.RemoveAt(0);
        if (!Emitting && (points.Count == 0 || !points[^1].Visible))
            return;
        var head = new Point(Transform.Position, Clock.Time, Emitting && points.Count > 0 && points[^1].Visible);
        if (points.Count > 0 && head.Position - points[^1].Position is var jump && jump.Length() > LongestStride)
        {
            foreach (ref Point point in CollectionsMarshal.AsSpan(points))
                point.Position += jump;
        }
        if (Emitting && !head.Visible)
            points.AddRange(head, head with { Visible = true });
        else if (Emitting && points.Count > 1 && Vector3.Distance(points[^2].Position, points[^1].Position) < Spacing)
            points[^1] = head;
        else
            points.Add(head);
    }

    protected internal override void Submit(DrawQueue queue)
    {
        if (points.Count < 2 || Material is null)
            return;
        (builder ??= new MeshBuilder()).Clear();
        for (int i = 0; i < points.Count; i++)
        {
            Point point = points[i];
            float age = Scalar.Clamp01((Clock.Time - point.Born) / Life);
            Vector3 along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            Vector3 side = Vector3.Cross(along, point.Position - queue.Eye).Normalized * (Scalar.Lerp(Width.Head, Width.Tail, age) / 2);
            builder.Color = point.Visible ? ColorOverLife?.At(age) ?? Color.White.WithAlpha(1 - age) : Color.White.WithAlpha(0);
            builder.Vertex(point.Position - side, Vector3.Up, new Vector2(age, 0));
            builder.Vertex(point.Position + side, Vector3.Up, new Vector2(age, 1));
        }
        builder.Grid(0, 1, points.Count - 1).CopyTo(mesh ??= new Mesh());
        queue.Add(mesh, Material, Matrix4x4.Identity);
    }
}
