namespace Sorvani.Content.Airframes;

/// <summary>How finely a model is lofted, and how large its texture is against the full atlas.</summary>
public sealed record ModelDetail(int HullSegments, int HullSteps, int ChordSteps, int NacelleSegments, int TyreSegments, float TextureScale)
{
    public static readonly ModelDetail High = new(48, 3, 8, 28, 14, 1);
    public static readonly ModelDetail Standard = new(40, 2, 7, 22, 12, 1);
    public static readonly ModelDetail Low = new(24, 1, 4, 12, 8, 0.5f);
    public static readonly ModelDetail Scenery = new(16, 1, 2, 8, 5, 0.25f);
}
