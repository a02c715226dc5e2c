/*
 * Draws the coarse model from above into a small texture and gives it to two projectors, one on
 * the root and one on a child that ShadowFollow holds. Both start disabled.
 */
using SkiaSharp;

namespace Sorvani.Content.Airframes;

/// <summary>The shadow templates: a soft plan view under each type, and the true silhouette that all types share.</summary>
static class AirframeShadow
{
    const int BlobPixels = 128;

    public static void Build(SceneObject root, string id)
    {
        AirframeModel model = AirframeModel.Of(id, ModelDetail.Scenery);
        // The distance is taken in three dimensions, so the plan view always fits, with 8% to
        // spare: a farthest point at 30 m gives 32.4.
        float reach = 1.08f * model.Merged(withGear: false).Positions.Max(position => Vector3.Distance(position, model.Origin));
        Texture blob = PlanView(model, reach);
        Projector Blob() => new() { Texture = blob, Size = reach, Far = 300, Strength = 0.8f, Enabled = false };

        root.Add(Blob());
        root.Add(new ShadowFollow { BlobShadowHDSize = reach, LowShadowProjector = root.AddChild("LowShadow").Add(Blob()) });
    }

    public static void BuildSilhouette(SceneObject root) =>
        root.Add(new CharacterShadow { castingDistance = 2500, textureSize = 512, ShaderRef = Material.Unlit(Color.Black) });

    static Texture PlanView(AirframeModel model, float reach)
    {
        Texture texture = Texture.Paint(BlobPixels, BlobPixels, canvas =>
        {
            Sheet whole = model.Merged(withGear: false);
            using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(0.9f, 0.9f) };
            // Opened before the scaling, so that the blur is measured in pixels, not metres. It is
            // applied when the layer is restored.
            canvas.SaveLayer(blur);
            canvas.Translate(BlobPixels / 2f, BlobPixels / 2f);
            canvas.Scale(BlobPixels / 2f / reach);
            // Canvas y runs downwards, so z is negated to put the nose at the top.
            SKPoint[] corners =
                [.. whole.Indices.Select(index => whole.Positions[index] - model.Origin).Select(point => new SKPoint(point.X, -point.Z))];
            using var black = new SKPaint { Color = SKColors.Black };
            canvas.DrawVertices(SKVertexMode.Triangles, corners, null, black);
            canvas.Restore();
        });
        // Repeating would bring the shadow back beyond the edges of the picture.
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }
}
