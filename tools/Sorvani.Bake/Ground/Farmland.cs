/*
 * Works out the colour of any point on a repeating square of farmland from the point and hashed
 * ids alone, so pixels can be done in any order. At finds the estate, then the field in it, and
 * lays crop, border, farm, trees and lane over one another in that order. Distances are in metres,
 * while the noise takes the point itself in 0..1. The last argument of Hash numbers a decision;
 * reusing a number for the same id would tie two decisions together.
 */
using static Sorvani.Bake.Ground.Paint;
using static Sorvani.Bake.Ground.Pattern;
using static Sorvani.Platform.Maths.Scalar;

namespace Sorvani.Bake.Ground;

/// <summary>Estates between lanes, each cut into fields along its own direction.</summary>
/// <param name="FieldSize">Typical field width in metres.</param>
/// <param name="Hedges">Share of the estates whose fields have hedges.</param>
sealed record Farmland(int Seed, float FieldSize, float Hedges, Vector3[] Crops, Vector3 Trees, Vector3 Roof)
{
    const float Side = 5000;
    const int Estates = 7;
    const float EstateSize = Side / Estates;

    static readonly Vector3 Lane = Rgb(0xa39c8a);

    /// <summary>
    /// Aggregate has no start value here, so Crops needs at least one colour.
    /// </summary>
    readonly Vector3 meanCrop = Crops.Aggregate(Vector3.Add) / Crops.Length;

    public Vector3 At(Vector2 point)
    {
        Cell estate = Cells(Bend(point, 9, 0.007f, Seed), Estates, Seed);
        Vector2 metres = Turn(estate.FromCentre * EstateSize, Hash(estate.Id, 3) * MathF.PI);
        float width = FieldSize * (0.7f + 0.7f * Hash(estate.Id, 4));
        var (strip, across) = Divide(metres.X, width);
        float length = width * (0.9f + 1.4f * Hash(estate.Id, strip, 5));
        // Each strip slides by its own 0 to 500 m, so that cross borders do not line up from strip
        // to strip.
        var (plot, along) = Divide(metres.Y + 500 * Hash(estate.Id, strip, 6), length);
        int field = Id(estate.Id, strip, plot);
        // Some fields are split lengthwise: the cast yields 0 or 1, and the far half takes the
        // next id and with it another crop. At a width of 120, 50 m gives 0 and 70 m gives 1.
        if (Hash(field, 7) < 0.3f)
            field += (int)(across / width * 2);

        float toLane = estate.ToEdge * EstateSize;
        float toBorder = MathF.Min(MathF.Min(across, width - across), MathF.Min(along, length - along));
        Vector3 colour = Crop(point, field, Hash(field, 8) < 0.7f ? across : along);
        colour = Blend(colour, meanCrop * 0.82f, 0.6f * SmoothRamp(3.5f, 1, toBorder));
        if (Hash(field, 9) < 0.06f)
            colour = Farm(colour, new Vector2(across, along) - new Vector2(26), field);

        float clumps = Noise(point, 420, Seed + 1);
        bool hedged = Hash(estate.Id, 10) < Hedges;
        // Metres that trees reach in from a border. Without noise this is 2.5 with hedges and -3.5
        // without, where only strong noise still raises a clump.
        float reach = 2.5f + 4 * clumps + 7 * Noise(point, 40, Seed + 2) - (hedged ? 0 : 6);
        float wooded = Hash(field, 11) < 0.03f ? 1 : SmoothRamp(reach + 1.5f, reach - 1.5f, MathF.Min(toBorder, MathF.Abs(toLane - 7)));
        colour = Blend(colour, Trees * (1 + 0.35f * Noise(point, 610, Seed + 3)), wooded);
        return Blend(colour, Lane, 0.75f * SmoothRamp(3.4f, 1.2f, toLane));
    }

    Vector3 Crop(Vector2 point, int field, float acrossRows)
    {
        float rows = MathF.Sin(acrossRows * MathF.Tau / (9 + 9 * Hash(field, 12))) * 0.04f * Hash(field, 13);
        float soil = 0.055f * Fractal(point, 36, 5, Seed + 4, 0.7f);
        return Blend(Pick(Crops, field), meanCrop, 0.3f) * (0.93f + 0.14f * Hash(field, 14) + rows + soil);
    }

    Vector3 Farm(Vector3 field, Vector2 fromYard, int id)
    {
        // Abs folds the box around its centre, so one comparison per axis tests both sides.
        Vector2 house = Vector2.Abs(fromYard - new Vector2(-7, 3)), barn = Vector2.Abs(fromYard - new Vector2(9, -2));
        if (house.X < 5 && house.Y < 7)
            return Roof;
        if (barn.X < 5 && barn.Y < 8 + 6 * Hash(id, 15))
            return Rgb(0x989890);
        return Blend(field, Lane * 0.8f, 0.7f * SmoothRamp(22, 14, fromYard.Length()));
    }
}
