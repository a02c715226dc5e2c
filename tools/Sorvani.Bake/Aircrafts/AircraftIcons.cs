/*
 * Bakes a menu icon for each airframe record in the resources, by building its model in high
 * detail, painting the day livery on a bitmap and having ModelPortrait draw the two together into
 * a PNG.
 */
using SkiaSharp;
using Sorvani.Content.Airframes;

namespace Sorvani.Bake.Aircrafts;

/// <summary>The pictures of the aircraft in the menus.</summary>
public sealed class AircraftIcons : IRecipe
{
    const string RecordSuffix = ".airframe.json";

    /// <summary>
    /// Only the direction counts: ModelPortrait normalizes it and sets the distance by the model's
    /// size.
    /// </summary>
    static readonly Vector3 viewpoint = new(-1, 0.3f, 0.8f);

    public string Name => "icons";

    public void Bake(BakeContext context)
    {
        string folder = Directory.CreateDirectory(Path.Combine(context.Resources, "sprites", "aircrafts")).FullName;
        foreach (string id in Resources.List("aircrafts").Where(name => name.EndsWith(RecordSuffix))
            .Select(name => name[..^RecordSuffix.Length]))
        {
            AirframeModel model = AirframeModel.Of(id, ModelDetail.High);
            using var livery = new SKBitmap(LiveryAtlas.Width, LiveryAtlas.Height);
            using var canvas = new SKCanvas(livery);
            new LiveryPainter(model, canvas).PaintDay();
            using SKBitmap icon = new ModelPortrait(640, 320).Draw(model.Merged(withGear: true), livery, viewpoint);
            using SKData png = icon.Encode(SKEncodedImageFormat.Png, 100);
            // The id is the record's name without its suffix; an icon already there is
            // overwritten.
            File.WriteAllBytes(Path.Combine(folder, $"FS_AIRPLANE_ICON_{id}.png"), png.ToArray());
        }
    }
}
