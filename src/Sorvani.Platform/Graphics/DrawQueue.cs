using System.Runtime.InteropServices;

namespace Sorvani.Platform.Graphics;

/// <summary>What one camera will draw, culled and in drawing order.</summary>
public sealed class DrawQueue
{
    /// <summary>One mesh to draw. Its matrix is relative to the camera's position; the depths are along the view, in metres.</summary>
    public record struct Item(Mesh Mesh, Material Material, Matrix4x4 Matrix, float NearestDepth, float FarthestDepth, int Queue, float Distance, int Arrival);

    const int FirstBlendedQueue = Material.TransparentQueue - 500;

    readonly List<Item> items = [];
    readonly Vector4[] planes = new Vector4[6];
    Vector3 forward;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The camera's world position.</summary>
    public Vector3 Eye { get; private set; }

    /// <summary>
    /// While set, the queue gathers what is to be readied rather than drawn: also the materials of what has nothing to show yet, such as
    /// smoke that has not started, with their empty meshes.
    /// </summary>
    public bool Readying { get; set; }

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public static bool IsBlended(int queue) => queue >= FirstBlendedQueue;

    public void Collect(Camera camera)
    {
        Camera = camera;
        Eye = camera.Transform.Position;
        forward = camera.Transform.Forward;
        SetPlanes(camera);
        items.Clear();
        List<Drawable> drawables = Drawable.Running;
        for (int i = 0; i < drawables.Count; i++)
        {
            if (camera.Sees(drawables[i].Object))
                Submit(drawables[i]);
        }
        CollectionsMarshal.AsSpan(items).Sort(static (a, b) => Compare(a, b));
    }

    /// <summary>Lets go of the items and the camera, which would otherwise keep an unloaded scene alive until the next draw.</summary>
    public void Clear()
    {
        items.Clear();
        Camera = null!;
    }

    /// <summary>Whether any of a box in world space is in view.</summary>
    public bool Sees(Bounds world)
    {
        Vector3 center = world.Center - Eye, half = world.Size / 2;
        foreach (Vector4 plane in planes)
        {
            Vector3 normal = plane.AsVector3();
            if (Vector3.Dot(normal, center) + Vector3.Dot(Vector3.Abs(normal), half) + plane.W < 0)
                return false;
        }
        return true;
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 localToWorld, float maxDistance = float.PositiveInfinity)
    {
        if (mesh.IsEmpty)
        {
            if (Readying)
                items.Add(new Item(mesh, material, localToWorld, 0, 0, material.Queue, 0, items.Count));
            return;
        }
        Bounds world = mesh.Bounds.Transformed(localToWorld);
        float nearest = world.DistanceTo(Eye);
        if (nearest > maxDistance || !Sees(world))
            return;
        Matrix4x4 relative = localToWorld;
        relative.Translation -= Eye;
        float depth = Vector3.Dot(world.Center - Eye, forward), reach = Vector3.Dot(world.Size / 2, Vector3.Abs(forward));
        float distance = !IsBlended(material.Queue) ? nearest : Camera.Orthographic ? -depth : -Vector3.Distance(world.Center, Eye);
        items.Add(new Item(mesh, material, relative, depth - reach, depth + reach, material.Queue, distance, items.Count));
    }

    void Submit(Drawable drawable)
    {
        try
        {
            drawable.Submit(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, drawable);
        }
    }

    /// <summary>Solid things go near to far with the upper ground layers first, so that hidden pixels are never shaded.</summary>
    static int Compare(in Item a, in Item b)
    {
        if (a.Queue != b.Queue)
            return a.Queue.CompareTo(b.Queue);
        int layers = a.Material.DepthLayer.CompareTo(b.Material.DepthLayer);
        if (layers != 0)
            return IsBlended(a.Queue) ? layers : -layers;
        return a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Arrival.CompareTo(b.Arrival);
    }

    void SetPlanes(Camera camera)
    {
        Vector3 right = camera.Transform.Right, up = camera.Transform.Up;
        Vector2 half = camera.HalfExtent;
        Vector4 Side(Vector3 inward, float extent) => camera.Orthographic ? new Vector4(inward, extent) : new Vector4(inward + forward * extent, 0);
        planes[0] = Side(right, half.X);
        planes[1] = Side(-right, half.X);
        planes[2] = Side(up, half.Y);
        planes[3] = Side(-up, half.Y);
        planes[4] = new Vector4(forward, -camera.GroundNear);
        planes[5] = new Vector4(-forward, camera.Far);
    }
}
