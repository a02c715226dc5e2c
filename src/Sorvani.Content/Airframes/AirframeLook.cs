/*
 * Paints a day and a night texture once for each model and wraps them in a new material for each
 * aircraft. Emission can therefore be changed on one aircraft without touching others, while the
 * textures must be treated as read-only.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Sorvani.Content.Airframes;

/// <summary>The materials of one aircraft. Its textures are shared with all others of its type.</summary>
public sealed class AirframeLook
{
    const float PaintGloss = 0.6f;
    const float ServiceGloss = 0.3f;

    /// <summary>
    /// Keyed by the model instance and not by its id, so sharing depends on getting the same
    /// instance. An entry does not keep its model alive.
    /// </summary>
    [ProcessCache]
    static readonly ConditionalWeakTable<AirframeModel, Livery> textures = [];

    static readonly Texture propellerBlur = Texture.Generate(128, 128, (u, v) =>
    {
        // 0 at the centre and 1 at the middle of each side, so the corners are clear. The dark
        // disc thins outwards to a yellow band at the tips.
        float radius = 2 * new Vector2(u - 0.5f, v - 0.5f).Length();
        return radius > 0.98f ? Color.Clear : radius > 0.9f ? Color.Hex(0xF2C14E, 0.2f) : Color.Hex(0x15171A, 0.34f - 0.2f * radius);
    });

    readonly AirframeModel model;

    public AirframeLook(AirframeModel model)
    {
        // The night texture has half the width and height, a quarter of the pixels.
        this.model = model;
        (Texture day, Texture night) = textures.GetOrAdd(model, static model =>
            new Livery(Atlas(model, 1, painter => painter.PaintDay()), Atlas(model, 0.5f, painter => painter.PaintNight())));
        Paint = Material.Lit(Color.White, model.Record.Livery.Pattern == LiveryPattern.Service ? ServiceGloss : PaintGloss, day);
        Paint.EmissionTexture = night;
        // Black keeps the night texture dark until other code raises the emission.
        Paint.Emission = Color.Black;
        Paint.Keywords = "FILL_LIGHT";
    }

    /// <summary>The livery. Its emission lights the windows and the fin.</summary>
    public Material Paint { get; }

    /// <summary>
    /// Only the first engine's kind is checked. Each call for a propeller blur makes a new
    /// material.
    /// </summary>
    public Material MaterialOf(ModelPart part) =>
        part.Role == PartRole.BlurredFan && model.Record.Engines[0].Kind == EngineKind.Propeller
            ? new Material { Color = Color.White, Texture = propellerBlur, Blend = BlendMode.Alpha, TwoSided = true }
            : Paint;

    static Texture Atlas(AirframeModel model, float share, Action<LiveryPainter> paint)
    {
        // Scales both the bitmap and the canvas, so the painter works in the same atlas units at
        // any detail.
        float scale = model.Detail.TextureScale * share;
        return Texture.Paint((int)(LiveryAtlas.Width * scale), (int)(LiveryAtlas.Height * scale), (SKCanvas canvas) =>
        {
            canvas.Scale(scale);
            paint(new LiveryPainter(model, canvas));
        });
    }

    sealed record Livery(Texture Day, Texture Night);
}
