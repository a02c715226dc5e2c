using Silk.NET.OpenGL;
using Texture = Sorvani.Platform.Graphics.Texture;

namespace Sorvani.Desktop.Drawing;

/// <summary>Draws one camera into the bound framebuffer: solid meshes, the sky, blended meshes, then the overlay.</summary>
sealed class CameraPainter(GL gl, DeviceCopies copies, MaterialBinder binder, bool software)
{
    /// <summary>A span of distances with a projection and a share of the depth buffer of its own.</summary>
    readonly record struct DepthRange(float Near, float Far, float BufferFrom, float BufferTo, bool GroundOnly = false);

    /// <summary>What a run of draws has bound last.</summary>
    readonly record struct Binding(Material? Material, ShaderFeatures Features, ShaderProgram Program);

    /// <summary>Beyond this ratio of far to near, 24 bits of depth no longer keep distant surfaces apart.</summary>
    const float LongestSingleRange = 4000;

    /// <summary>The two ranges overlap by this factor, so that no crack opens between them.</summary>
    const float RangeOverlap = 1.0005f;

    /// <summary>The gap between the ranges' shares keeps a far layer, pulled forward by its depth offset, behind all that is near.</summary>
    const float NearShareEnd = 0.35f, FarShareStart = 0.55f;

    const int MostRanges = 2;

    /// <summary>The shaders that leave each vertex where the model's matrix puts it, like the shader that lays depth for a cover.</summary>
    static readonly HashSet<string> PlainlyPlaced = ["lit", "unlit", "terrain"];

    DrawQueue queue = new();

    /// <summary>What a covering camera will draw, collected when its depth was laid under an earlier camera's picture.</summary>
    DrawQueue laid = new();
    Camera? laidFor;
    readonly DrawList overlay = new();

    /// <summary>The overlays filled ahead of their painting in this frame, and the lists that they are filled into, kept from frame to frame.</summary>
    readonly Dictionary<Camera, DrawList> filled = [];
    readonly Stack<DrawList> spareLists = [];
    readonly CameraValues values = new();
    readonly VertexBuffers overlayBuffers = VertexBuffers.ForOverlays(gl);
    readonly Material overlayMaterial = new("overlay") { Blend = BlendMode.Alpha, TwoSided = true, Fogged = false };
    readonly Mesh skyDome = new(dome => dome.Surface(48, 40, DomePoint));
    readonly Mesh speck = new(mesh => mesh.Triangle(Vector3.Zero, Vector3.UnitY * 1e-3f, Vector3.UnitX * 1e-3f));
    readonly Material coverDepth = new("depth") { Fogged = false }, twoSidedCoverDepth = new("depth") { Fogged = false, TwoSided = true };
    readonly HashSet<Material> rehearsed = [];

    /// <summary>
    /// Paints a camera's picture, or a smaller one when <paramref name="scale"/> is below 1 on an axis. A <paramref name="cover"/> is a camera that
    /// paints over this one later, such as the cockpit over the view outside: its solid meshes are laid in the depth buffer first, in front
    /// of all, so that no pixel is shaded that it will paint over.
    /// </summary>
    public void Paint(Camera camera, Vector2? scale = null, Camera? cover = null)
    {
        Rect area = PixelsOf(camera.PixelRect, scale ?? Vector2.One);
        if (area.IsEmpty)
        {
            if (filled.Remove(camera, out DrawList? unused))
                spareLists.Push(unused);
            return;
        }
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        Scissor(area);
        values.Take(camera, area);
        if (camera.Backdrop == Backdrop.Color || camera.Backdrop == Backdrop.Sky && Rendering.Sky is null)
        {
            gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, camera.Background.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (camera.LayerMask != 0)
            PaintScene(camera, cover);
        if (camera.Overlay is null)
            return;
        if (filled.Remove(camera, out DrawList? ready))
        {
            PaintOverlay(ready, area);
            spareLists.Push(ready);
        }
        else
        {
            Fill(overlay, camera.Overlay, area);
            PaintOverlay(overlay, area);
        }
    }

    /// <summary>
    /// Fills a camera's overlay ahead of its painting, which only the processor does: a software renderer's threads meanwhile shade the
    /// world that was handed to them, and its smoothing must wait for them.
    /// </summary>
    public void FillOverlay(Camera camera)
    {
        if (camera.Overlay is null || filled.ContainsKey(camera))
            return;
        DrawList list = spareLists.TryPop(out DrawList? spare) ? spare : new DrawList();
        Fill(list, camera.Overlay, PixelsOf(camera.PixelRect, Vector2.One));
        filled[camera] = list;
    }

    static void Fill(DrawList list, IOverlay source, Rect area)
    {
        list.Begin(area.Size);
        source.Draw(list);
    }

    /// <summary>
    /// The whole pixels that a camera's picture takes in a target drawn <paramref name="scale"/> times the screen's size. Its edges are
    /// rounded alike for the viewport and the scissor, so that the picture reaches every pixel that the area takes, up to the top row.
    /// </summary>
    public static Rect PixelsOf(Rect onScreen, Vector2 scale)
    {
        Vector2 min = Vector2.Round(onScreen.Min * scale), max = Vector2.Round(onScreen.Max * scale);
        return Rect.FromEdges(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// Readies what a hidden camera's first picture will need: each material's program and textures, and the renderer's own code for
    /// its state, made by drawing a speck with every material not drawn with before into the bound framebuffer; and the meshes in view.
    /// The materials of what has nothing to show yet, such as smoke before it starts, are readied too.
    /// </summary>
    public void Rehearse(Camera camera)
    {
        values.Take(camera, camera.PixelRect);
        queue.Readying = true;
        queue.Collect(camera);
        queue.Readying = false;
        gl.Enable(EnableCap.DepthTest);
        foreach (ref readonly DrawQueue.Item item in queue.Items)
        {
            RehearseWith(camera.ReplacementMaterial ?? item.Material);
            copies.Ready(item.Mesh);
        }
        if (camera.Backdrop == Backdrop.Sky && Rendering.Sky is { } sky)
            RehearseWith(sky);
        RehearseWith(coverDepth);
        queue.Clear();
    }

    /// <summary>A new scene brings new materials.</summary>
    public void ForgetMaterials()
    {
        rehearsed.Clear();
        foreach (DrawList list in filled.Values)
            spareLists.Push(list);
        filled.Clear();
        laidFor = null;
        laid.Clear();
    }

    /// <summary>The ground is readied also without each of the shadow and the spot light, as what lies out of their reach is drawn so.</summary>
    void RehearseWith(Material material)
    {
        if (!rehearsed.Add(material))
            return;
        int lights = material.IsGround ? (int)(values.Surroundings & (ShaderFeatures.Shadowed | ShaderFeatures.Spotlit)) : 0;
        for (int without = lights; ; without = (without - 1) & lights)
        {
            ShaderFeatures features = values.Surroundings & ~(ShaderFeatures)without;
            binder.Bind(material, values, features);
            copies.Draw(speck);
            if (material.LaysDepthFirst)
            {
                gl.ColorMask(false, false, false, false);
                binder.Bind(material, values, features | ShaderFeatures.DepthOnly);
                copies.Draw(speck);
                gl.ColorMask(true, true, true, true);
            }
            if (without == 0)
                break;
        }
    }

    /// <summary>The rings crowd around the horizon, where the sky's colour changes fastest.</summary>
    static Vector3 DomePoint(float u, float v)
    {
        float fromHorizon = 2 * v - 1;
        return Quaternion.FromAngles(-90 * fromHorizon * MathF.Abs(fromHorizon), 360 * u, 0) * Vector3.Forward;
    }

    void PaintScene(Camera camera, Camera? cover)
    {
        if (laidFor == camera)
            (queue, laid, laidFor) = (laid, queue, null);
        else
            queue.Collect(camera);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (cover is not null)
        {
            LayCover(cover);
            HandOver();
        }

        Span<DepthRange> ranges = Ranges(camera, stackalloc DepthRange[MostRanges]);
        foreach (DepthRange range in ranges)
        {
            PaintItems(camera, range, blended: false);
            HandOver();
        }
        if (camera.Backdrop == Backdrop.Sky && Rendering.Sky is { } sky)
            PaintSky(camera, sky);
        HandOver();
        for (int i = ranges.Length - 1; i >= 0 && camera.ReplacementMaterial is null; i--)
            PaintItems(camera, ranges[i], blended: true);
        queue.Clear();
    }

    /// <summary>Fills in a camera's depth ranges, near first, and gives back those filled.</summary>
    static Span<DepthRange> Ranges(Camera camera, Span<DepthRange> ranges)
    {
        bool isLong = !camera.Orthographic && camera.Far >= camera.Near * LongestSingleRange;
        float split = isLong ? MathF.Sqrt(camera.Near * camera.Far) : camera.Near;
        if (!isLong && camera.GroundNear >= camera.Near)
        {
            ranges[0] = new DepthRange(camera.Near, camera.Far, 0, 1);
            return ranges[..1];
        }
        ranges[0] = new DepthRange(camera.GroundNear, split * RangeOverlap, 0, NearShareEnd, GroundOnly: !isLong);
        ranges[1] = new DepthRange(split, camera.Far, FarShareStart, 1);
        return ranges[..2];
    }

    /// <summary>
    /// Lays the depth of the solid meshes that a covering camera will paint, at the very front, with that camera's own view of them.
    /// Only what is opaque counts, placed by a shader that moves no vertex, so that the cover paints every pixel that it takes.
    /// </summary>
    void LayCover(Camera cover)
    {
        laid.Collect(cover);
        laidFor = cover;
        gl.ColorMask(false, false, false, false);
        gl.DepthRange(0, 0);
        foreach (DepthRange range in Ranges(cover, stackalloc DepthRange[MostRanges]))
        {
            Matrix4x4 viewProjection = ViewProjection(cover, range.Near, range.Far, cover.ClipPlane);
            Binding bound = default;
            foreach (ref readonly DrawQueue.Item item in laid.Items)
            {
                if (Covers(item, range))
                    Draw(item, item.Material.TwoSided ? twoSidedCoverDepth : coverDepth, ShaderFeatures.None, viewProjection, ref bound);
            }
        }
        gl.ColorMask(true, true, true, true);
    }

    static bool Covers(in DrawQueue.Item item, DepthRange range) =>
        InRange(item, range, blended: false) && item.Material.Blend == BlendMode.Opaque && PlainlyPlaced.Contains(item.Material.Shader);

    void PaintItems(Camera camera, DepthRange range, bool blended)
    {
        gl.DepthRange(range.BufferFrom, range.BufferTo);
        Matrix4x4 viewProjection = ViewProjection(camera, range.Near, range.Far, camera.ClipPlane);
        Binding bound = default;
        if (!blended && camera.ReplacementMaterial is null)
            LayDepthFirst(range, viewProjection, ref bound);
        int? firstQueue = null;
        bool handedOver = blended;
        foreach (ref readonly DrawQueue.Item item in queue.Items)
        {
            if (!InRange(item, range, blended))
                continue;
            if (!handedOver && item.Queue != (firstQueue ??= item.Queue))
            {
                // What comes after the first queue, such as the ground, is prepared while what stands on it is drawn.
                HandOver();
                handedOver = true;
            }
            Material material = camera.ReplacementMaterial ?? item.Material;
            Draw(item, material, SurroundingsOf(item, material), viewProjection, ref bound);
        }
    }

    static bool InRange(in DrawQueue.Item item, DepthRange range, bool blended) =>
        DrawQueue.IsBlended(item.Queue) == blended && item.FarthestDepth >= range.Near && item.NearestDepth <= range.Far
        && (!range.GroundOnly || item.Material.IsGround);

    ShaderFeatures SurroundingsOf(in DrawQueue.Item item, Material material) =>
        material.IsGround ? values.SurroundingsOf(item.Mesh.Bounds.Transformed(item.Matrix)) : values.Surroundings;

    /// <summary>
    /// Lays the depth of the solid meshes whose material asks for it, with the very vertex program and values that paint them later, so
    /// that their later pass meets the same depths and shades each pixel that nothing in front has taken. Nothing is shaded meanwhile.
    /// </summary>
    void LayDepthFirst(DepthRange range, in Matrix4x4 viewProjection, ref Binding bound)
    {
        bool laying = false;
        foreach (ref readonly DrawQueue.Item item in queue.Items)
        {
            if (!item.Material.LaysDepthFirst || !InRange(item, range, blended: false))
                continue;
            if (!laying)
                gl.ColorMask(false, false, false, false);
            laying = true;
            Draw(item, item.Material, SurroundingsOf(item, item.Material) | ShaderFeatures.DepthOnly, viewProjection, ref bound);
        }
        if (laying)
            gl.ColorMask(true, true, true, true);
    }

    /// <summary>Draws an item, binding its material only where it or the features asked for differ from the item's before.</summary>
    void Draw(in DrawQueue.Item item, Material material, ShaderFeatures features, in Matrix4x4 viewProjection, ref Binding bound)
    {
        if (material != bound.Material || features != bound.Features)
        {
            bound = new Binding(material, features, binder.Bind(material, values, features));
            bound.Program.SetViewProjection(viewProjection);
        }
        bound.Program.SetModel(item.Matrix);
        gl.FrontFace(item.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        copies.Draw(item.Mesh);
    }

    /// <summary>
    /// Lets a software renderer's threads start on the near solid meshes while the far ones are prepared, on the far ones that stand
    /// on the ground while the ground is, and on those while the blended ones are. Each batch loads and stores the pictures that it draws into, so that many smaller ones cost more than they save.
    /// </summary>
    void HandOver()
    {
        if (software)
            gl.Flush();
    }

    void PaintSky(Camera camera, Material sky)
    {
        gl.DepthRange(1f, 1f);
        gl.FrontFace(FrontFaceDirection.CW);
        binder.Bind(sky, values, values.Surroundings).SetViewProjection(ViewProjection(camera, 0.01f, 10));
        copies.Draw(skyDome);
    }

    void PaintOverlay(DrawList overlay, Rect area)
    {
        if (overlay.Batches.IsEmpty)
            return;
        gl.Disable(EnableCap.DepthTest);
        overlayBuffers.Upload(overlay.Corners, overlay.Indices, changesOften: true);
        foreach (DrawList.Batch batch in overlay.Batches)
        {
            Rect clip = (batch.Clip with { X = batch.Clip.X + area.X, Y = batch.Clip.Y + area.Y }).Intersect(area);
            if (clip.IsEmpty)
                continue;
            Scissor(clip);
            overlayMaterial.Texture = batch.Texture == Texture.White ? null : batch.Texture;
            binder.Bind(overlayMaterial, values, ShaderFeatures.None);
            overlayBuffers.Draw(batch.FirstIndex, batch.IndexCount);
            copies.Count(batch.IndexCount);
        }
    }

    void Scissor(Rect area)
    {
        Vector2 min = Vector2.Round(area.Min), size = Vector2.Round(area.Max) - min;
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    /// <summary>From camera-relative world axes to clip space. This is where the left-handed world meets OpenGL.</summary>
    static Matrix4x4 ViewProjection(Camera camera, float near, float far, Plane? clip = null)
    {
        Vector2 half = camera.HalfExtent;
        var projection = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
        if (camera.Orthographic)
            (projection.M33, projection.M43, projection.M44) = (2 / (far - near), -(far + near) / (far - near), 1);
        else
            (projection.M33, projection.M43, projection.M34) = ((far + near) / (far - near), -2 * far * near / (far - near), 1);
        if (clip is { } plane)
            TiltNearPlane(ref projection, new Vector4(camera.Transform.DirectionToLocal(plane.Normal), Plane.DotCoordinate(plane, camera.Transform.Position)));
        return Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation.Inverted) * projection;
    }

    /// <summary>Makes a plane in view space the near plane, and leans the far one to pass through the view's farthest corner.</summary>
    static void TiltNearPlane(ref Matrix4x4 projection, Vector4 plane)
    {
        Matrix4x4.Invert(projection, out Matrix4x4 inverse);
        Vector4 corner = Vector4.Transform(new Vector4(MathF.Sign(plane.X), MathF.Sign(plane.Y), 1, 1), inverse);
        Vector4 c = plane * (2 / Vector4.Dot(plane, corner));
        (projection.M13, projection.M23, projection.M33, projection.M43) = (c.X, c.Y, c.Z - projection.M34, c.W - projection.M44);
    }
}
