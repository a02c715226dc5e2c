/*
 * Computes wild ground for a point in the unit square without keeping any state, so calls can run
 * in any order and on any thread. The colour methods mostly bend the point to make shapes wander,
 * mix two base colours by noise and then lay details on top, where later ones cover earlier ones.
 * Landscape and Grain return data centred on 0.5 instead, which leaves room for deviations both
 * ways. Periods must stay whole numbers, or the images would no longer join at their edges.
 */
using static Sorvani.Bake.Ground.Paint;
using static Sorvani.Bake.Ground.Pattern;
using static Sorvani.Platform.Maths.Scalar;

namespace Sorvani.Bake.Ground;

/// <summary>The ground that nobody farms or builds on.</summary>
static class Wilderness
{
    /// <param name="open">How much of the floor shows between the trees, 0..1.</param>
    public static Vector3 Forest(Vector2 point, int seed, Vector3 dark, Vector3 light, Vector3 floor, float open)
    {
        Cell stand = Cells(Bend(point, 24, 0.008f, seed), 18, seed);
        Vector3 canopy = Blend(dark, light, 0.25f + 0.4f * Hash(stand.Id, 3) + 0.4f * Fractal(point, 14, 5, seed + 1, 0.75f));
        canopy *= 1 + 0.24f * Fractal(point, 210, 2, seed + 2, 0.9f);
        // The floor shows where this rises through zero. An open of 0.15 shifts the noise by
        // -0.71, which leaves rare clearings; 0.62 shifts it by +0.04, which bares roughly half.
        float gaps = Fractal(point, 16, 6, seed + 3, 0.75f) + 1.6f * open - 0.95f;
        return Blend(canopy, floor * (1 + 0.1f * Fractal(point, 60, 4, seed + 4, 0.8f)), SmoothRamp(-0.2f, 0.2f, gaps));
    }

    public static Vector3 Desert(Vector2 point)
    {
        Vector2 bent = Bend(point, 8, 0.018f, 40);
        float sandy = SmoothRamp(-0.5f, 0.5f, Fractal(bent, 6, 6, 41, 0.65f));
        Vector3 colour = Blend(Rgb(0xad9670), Rgb(0xc6ab7e), sandy);
        // The factors 44 and 19 must be whole: crossing the square then adds whole steps, which
        // Into drops, and the dunes meet at the edges.
        float dune = Divide(bent.X * 44 + bent.Y * 19 + 0.8f * Noise(point, 40, 42), 1).Into;
        // Brightness climbs over three quarters of a dune and drops over the last, with -0.5 to
        // centre it on zero. Multiplying by sandy fades the dunes out on stony ground.
        colour *= 1 + 0.09f * sandy * (SmoothRamp(0, 0.75f, dune) - SmoothRamp(0.75f, 1, dune) - 0.5f) + 0.045f * Fractal(point, 70, 5, 43, 0.85f);

        // Noise passes through zero along winding lines, so a small absolute value traces a
        // channel.
        float wadi = SmoothRamp(0.14f, 0.02f, MathF.Abs(Fractal(bent, 5, 5, 44))) * (1 - sandy);
        colour = Blend(colour, Rgb(0xcbb996), 0.55f * wadi);
        float scrub = Noise(point, 640, 45) + 0.3f * Noise(point, 28, 46) + 0.35f * wadi - 0.3f * sandy;
        return Blend(colour, Rgb(0x6b6a45), 0.7f * SmoothRamp(0.55f, 0.85f, scrub));
    }

    public static Vector3 Tundra(Vector2 point)
    {
        Vector2 bent = Bend(point, 12, 0.012f, 50);
        Vector3 colour = Blend(Rgb(0x66704c), Rgb(0x8a8262), 0.5f + 0.7f * Fractal(bent, 10, 7, 51, 0.78f));
        colour = Blend(colour, Rgb(0x8b8c88), SmoothRamp(0.3f, 0.7f, Fractal(point, 22, 6, 52, 0.8f)));
        float hollow = Fractal(bent, 14, 5, 53, 0.55f);
        colour = Blend(colour, Rgb(0x4d5c3e), 0.7f * SmoothRamp(0.4f, 0.85f, hollow));
        // Uses the same noise as the green above but starts at 0.9 instead of 0.4, so this
        // blue-grey always lies within green.
        colour = Blend(colour, Rgb(0x3b5464), SmoothRamp(0.9f, 0.95f, hollow));
        return colour * (1 + 0.07f * Fractal(point, 300, 2, 54, 0.9f));
    }

    public static Vector3 Rock(Vector2 point)
    {
        Vector2 bent = Bend(point, 10, 0.012f, 60);
        Vector3 colour = Blend(Rgb(0x77756f), Rgb(0x94908a), 0.5f + 0.5f * Fractal(bent, 8, 7, 61, 0.85f));
        Cell crag = Cells(Bend(point, 60, 0.004f, 62), 70, 62);
        // The term with FromCentre.X brightens each crag from west to east, which makes it look
        // like a tilted face.
        colour *= 0.95f + 0.12f * Hash(crag.Id, 3) + 0.12f * crag.FromCentre.X + 0.07f * Fractal(point, 200, 2, 63, 0.9f);
        return Blend(colour, Rgb(0x74765a), 0.35f * SmoothRamp(0.2f, 0.7f, Fractal(point, 14, 6, 64, 0.75f)));
    }

    public static Vector3 Water(Vector2 point) => Blend(Rgb(0x17425e), Rgb(0x1d526c), 0.5f + 0.5f * Fractal(point, 4, 5, 70, 0.65f));

    /// <summary>
    /// What the ground shader lays over tens of kilometres so that no texture is seen to repeat: the slope of small ridges and gullies
    /// (red east, green north), the hollows where woods grow (blue) and where towns stand (alpha).
    /// </summary>
    public static Vector4 Landscape(Vector2 point, ErodedLand land)
    {
        // Low land scores higher: one standard deviation below the mean adds 0.14. The land gets
        // the point unbent, as its lookup does not wrap points outside the square.
        float hollows = 0.08f * Fractal(point, 14, 6, 82, 0.72f) - 0.14f * land.Height(point);
        float towns = 0.24f * Fractal(point, 8, 6, 83, 0.62f);
        // Level ground is stored as 0.5. Slopes beyond about 1.39 either way are clipped on
        // saving, since 0.36 * 1.39 is 0.5.
        return new Vector4(0.5f) + new Vector4(0.36f * land.Slope(point), hollows, towns);
    }

    /// <summary>Brightness variations seen from close by: grass and soil (red), tree crowns (green) and stone (blue).</summary>
    public static Vector3 Grain(Vector2 point)
    {
        float grass = 0.2f * Fractal(point, 7, 6, 90, 0.95f);
        Cell crown = Cells(Bend(point, 40, 0.008f, 91), 15, 91);
        // Each crown is brightest near its middle, darkens outwards and gains light towards the
        // north, so it looks round.
        float lit = 0.3f - 0.75f * crown.FromCentre.Length() + 0.25f * crown.FromCentre.Y + 0.2f * (Hash(crown.Id, 3) - 0.5f);
        float trees = lit + 0.14f * Fractal(point, 60, 3, 92, 0.8f);
        float stone = 0.6f * (Ridges(point, 6, 6, 93) - 0.5f) + 0.14f * Fractal(point, 30, 4, 94, 0.85f);
        return new Vector3(0.5f) + new Vector3(grass, trees, stone);
    }
}
