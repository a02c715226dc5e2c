/*
 * Rasterizes a textured model on the processor. Draw has Project turn the corners into positions
 * on an enlarged frame, asks Cover for the pixels under each triangle, and keeps the nearest
 * surface at each pixel. Shade lights the livery's paint there, with Sheen helping dark colours.
 * The enlarged picture is then scaled down, which smooths its edges. Project and Cover must agree
 * on columns and rows, and on z being greater for what is nearer.
 */
using SkiaSharp;
using Sorvani.Content.Airframes;

namespace Sorvani.Bake.Aircrafts;

/// <summary>Draws a model in studio light without a graphics device, so that the same picture comes out on every machine.</summary>
public sealed class ModelPortrait(int width, int height)
{
    /// <summary>
    /// A 640 by 320 picture is drawn at 1920 by 960, nine samples to a final pixel.
    /// </summary>
    const int Oversampling = 3;
    const float Margin = 0.04f;

    static readonly Vector3 toLight = Vector3.Normalize(new Vector3(-0.55f, 0.75f, 0.35f));

    readonly int columns = width * Oversampling;
    readonly int rows = height * Oversampling;

    /// <summary>The model as seen from a direction, filling the frame, on a clear background.</summary>
    public SKBitmap Draw(Sheet model, SKBitmap livery, Vector3 toViewer)
    {
        toViewer = Vector3.Normalize(toViewer);
        Vector3[] projected = Project(model, toViewer);
        SKColor[] paint = livery.Pixels;
        var pixels = new SKColor[columns * rows];
        // Zero means nothing drawn yet; the reciprocal of a distance is above it, so the first
        // surface at a pixel gets in.
        var nearness = new float[columns * rows];
        for (int i = 0; i < model.Indices.Count; i += 3)
        {
            (int a, int b, int c) = (model.Indices[i], model.Indices[i + 1], model.Indices[i + 2]);
            foreach ((int pixel, Vector3 weights) in Cover(projected[a], projected[b], projected[c]))
            {
                // The reciprocal of the distance, unlike the distance, varies linearly across the
                // screen, so the corner weights give it exactly.
                float depth = Vector3.Dot(weights, new Vector3(projected[a].Z, projected[b].Z, projected[c].Z));
                if (depth <= nearness[pixel])
                    continue;

                Vector2 uv = model.Uvs[a] * weights.X + model.Uvs[b] * weights.Y + model.Uvs[c] * weights.Z;
                Vector3 normal = model.Normals[a] * weights.X + model.Normals[b] * weights.Y + model.Normals[c] * weights.Z;
                nearness[pixel] = depth;
                // Texture height runs upwards and bitmap rows downwards, hence 1 - uv.Y.
                pixels[pixel] = Shade(paint[(int)((1 - uv.Y) * livery.Height) * livery.Width + (int)(uv.X * livery.Width)],
                    Vector3.Normalize(normal), toViewer);
            }
        }

        // Pixels that no triangle reached keep the default colour, which is fully transparent.
        using var large = new SKBitmap(columns, rows) { Pixels = pixels };
        return large.Resize(new SKImageInfo(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Pixel positions, with the reciprocal of the distance as z.</summary>
    Vector3[] Project(Sheet model, Vector3 toViewer)
    {
        (Vector3 min, Vector3 max) = model.Extent();
        // No corner lies more than half the box's diagonal from its centre, so at 2.2 diagonals
        // the eye has the whole model at least 1.7 in front of it, and the division below never
        // meets zero for a model with any size.
        Vector3 eye = (min + max) / 2 + toViewer * Vector3.Distance(min, max) * 2.2f;
        // For a viewer on +Z this gives -X as right and -Y as down, so y grows downwards like the
        // rows. A viewer straight above or below would make the cross product zero, with no
        // direction to normalize.
        Vector3 right = Vector3.Normalize(Vector3.Cross(toViewer, Vector3.UnitY));
        Vector3 down = Vector3.Cross(toViewer, right);
        Vector3[] seen = [.. model.Positions.Select(position => position - eye)
            .Select(ray => new Vector3(Vector3.Dot(ray, right), Vector3.Dot(ray, down), 1) / -Vector3.Dot(ray, toViewer))];

        Vector3 low = seen.Aggregate(Vector3.Min);
        Vector3 high = seen.Aggregate(Vector3.Max);
        // The tighter of the two fits is used for both axes, to keep the proportions; the margins
        // leave 92% of it.
        float scale = MathF.Min(columns / (high.X - low.X), rows / (high.Y - low.Y)) * (1 - 2 * Margin);
        Vector3 centre = (low + high) / 2;
        return [.. seen.Select(point =>
            new Vector3((point.X - centre.X) * scale + columns / 2f, (point.Y - centre.Y) * scale + rows / 2f, point.Z))];
    }

    /// <summary>The pixels under a triangle that faces the viewer, with the weights of its corners at each.</summary>
    IEnumerable<(int Pixel, Vector3 Weights)> Cover(Vector3 a, Vector3 b, Vector3 c)
    {
        // Twice the signed area, positive when the corners run clockwise on the screen.
        static float Area(Vector3 p, Vector3 q, Vector3 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);

        float area = Area(a, b, c);
        // Drops triangles that face away, whose area is negative, and those too thin to divide by.
        if (area < 1e-3f)
            yield break;

        Vector3 low = Vector3.Min(a, Vector3.Min(b, c));
        Vector3 high = Vector3.Max(a, Vector3.Max(b, c));
        // No clipping is needed, because Project has fitted all corners inside the frame.
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each weight is the share of the area opposite its corner, so they sum to 1, and
                // at corner a they are 1, 0, 0. A negative one means the pixel's centre is
                // outside.
                Vector3 weights = new Vector3(Area(point, b, c), Area(a, point, c), Area(a, b, point)) / area;
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 })
                    yield return (y * columns + x, weights);
            }
        }
    }

    /// <summary>Dark paint mirrors the studio's light, most where it turns away, so that a black aircraft keeps its shape on a dark tile.</summary>
    static float Sheen(SKColor paint, float edge)
    {
        // Black seen face on gives 0.45, and 1.35 at the outline; white gives 0. The fourth power
        // fades it fast: at lightness 0.5 only a sixteenth is left.
        float lightness = (0.3f * paint.Red + 0.59f * paint.Green + 0.11f * paint.Blue) / 255;
        return MathF.Pow(1 - lightness, 4) * (0.45f + 0.9f * edge * edge);
    }

    static SKColor Shade(SKColor paint, Vector3 normal, Vector3 toViewer)
    {
        // Maps the normal's height from -1..1 to 0..1, so undersides get the darker sky.
        Vector3 sky = Vector3.Lerp(new Vector3(0.36f, 0.37f, 0.41f), new Vector3(0.56f, 0.59f, 0.65f), normal.Y / 2 + 0.5f);
        Vector3 sun = new Vector3(0.5f, 0.47f, 0.42f) * MathF.Max(0, Vector3.Dot(normal, toLight));
        float glint = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(toLight + toViewer))), 50) * 0.22f;
        // 0 where the surface faces the viewer, 1 where it is seen edge on.
        float edge = 1 - MathF.Abs(Vector3.Dot(normal, toViewer));
        float rim = MathF.Pow(edge, 4) * 0.16f;
        Vector3 colour = new Vector3(paint.Red, paint.Green, paint.Blue) * (sky + sun) + new Vector3(255 * (glint + rim))
            + Sheen(paint, edge) * sky * 255;
        // The sum can pass 255, which would not fit in a byte.
        colour = Vector3.Min(colour, new Vector3(255));
        return new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
    }
}
