using Silk.NET.OpenGL;
using Texture = Sorvani.Platform.Graphics.Texture;

namespace Sorvani.Desktop.Drawing;

/// <summary>
/// The fastest that this renderer can draw a workload: so many draw calls and triangles, one texture and a trivial shader. Each call
/// covers a band of the picture with two of its triangles, so that every pixel is shaded once; the rest are too small to cover a pixel's
/// centre, and cost only their vertices and their setup. What a frame of the game takes beyond that is the game's own cost.
/// </summary>
sealed class BareScene(GL gl, DeviceCopies copies, MaterialBinder binder)
{
    /// <summary>The size of the small triangles, and their place above a row's edge, in pixels: they cover no pixel's centre.</summary>
    const float SpeckSize = 0.3f, SpeckInset = 0.1f;

    static readonly Texture Checks = Texture.Generate(256, 256, (u, v) => ((int)(u * 16) + (int)(v * 16)) % 2 == 0 ? Color.Grey : Color.White);

    readonly Material material = new("bare") { Texture = Checks, TwoSided = true, Fogged = false };
    readonly ShaderValues values = new();
    Mesh[] bands = [];
    (int Triangles, int Width, int Height) built;

    /// <summary>Draws into the bound viewport, of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public void Draw(int drawCalls, int triangles, int width, int height)
    {
        if (bands.Length != drawCalls || built != (triangles, width, height))
            (bands, built) = (Bands(drawCalls, triangles, width, height), (triangles, width, height));
        gl.Enable(EnableCap.DepthTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        binder.Bind(material, values, ShaderFeatures.None);
        foreach (Mesh band in bands)
            copies.Draw(band);
    }

    static Mesh[] Bands(int count, int triangles, int width, int height) => [.. Enumerable.Range(0, count).Select(band =>
    {
        int inBand = triangles / count + (band < triangles % count ? 1 : 0);
        float bottom = -1 + 2f * band / count, top = -1 + 2f * (band + 1) / count;
        return new Mesh(builder => Band(builder, inBand, bottom, top, new Vector2(2f / width, 2f / height)));
    })];

    /// <summary>Corners in clip space, from -1 to 1; <paramref name="pixel"/> is a pixel's size there.</summary>
    static void Band(MeshBuilder builder, int triangles, float bottom, float top, Vector2 pixel)
    {
        int a = builder.Vertex(new Vector3(-1, bottom, 0), Vector3.Back, Vector2.Zero);
        int b = builder.Vertex(new Vector3(-1, top, 0), Vector3.Back, Vector2.UnitY);
        int c = builder.Vertex(new Vector3(1, top, 0), Vector3.Back, Vector2.One);
        int d = builder.Vertex(new Vector3(1, bottom, 0), Vector3.Back, Vector2.UnitX);
        builder.Quad(a, b, c, d);
        Specks(builder, triangles - 2, bottom + SpeckInset * pixel.Y, bottom + (SpeckInset + SpeckSize) * pixel.Y, SpeckSize * pixel.X);
    }

    /// <summary>A strip of specks along a row of pixels, below their centres: a vertex a triangle, as in a mesh of the game's.</summary>
    static void Specks(MeshBuilder builder, int triangles, float low, float high, float step)
    {
        int quads = (triangles + 1) / 2;
        for (int column = 0; column <= quads && triangles > 0; column++)
        {
            float x = -1 + step * column;
            builder.Vertex(new Vector3(x, low, 0), Vector3.Back, new Vector2(x, 0));
            builder.Vertex(new Vector3(x, high, 0), Vector3.Back, new Vector2(x, 1));
        }
        int first = builder.VertexCount - 2 * (quads + 1);
        for (int triangle = 0; triangle < triangles; triangle++)
        {
            int corner = first + 2 * (triangle / 2);
            if (triangle % 2 == 0)
                builder.Triangle(corner, corner + 1, corner + 2);
            else
                builder.Triangle(corner + 1, corner + 3, corner + 2);
        }
    }
}
