/*
 * Colours a point of a repeating square of town, by day in At and by night in LightsAt. Both start
 * with Locate, which turns the point into an Address: its use, its block and its distances in
 * metres. At then tests avenue, street and roof in that order and returns at the first hit; what
 * is left is ground. Locate must go on using constants only, not the values of the record, or the
 * night picture would no longer fit the streets of every town.
 */
using static Sorvani.Bake.Ground.Paint;
using static Sorvani.Bake.Ground.Pattern;
using static Sorvani.Platform.Maths.Scalar;

namespace Sorvani.Bake.Ground;

/// <summary>Quarters of houses, sheds and parks between avenues. All towns share one street plan, so one night picture lights them all.</summary>
sealed record Town(Vector3[] Roofs, Vector3 Garden, Vector3 Trees, float Leafiness)
{
    const float Side = 2500;
    const int Quarters = 6;
    const int Seed = 71;
    const float QuarterSize = Side / Quarters;
    /// <summary>
    /// Measured from the middle line: a street is 8 m wide, half of it in each of the blocks it
    /// divides.
    /// </summary>
    const float HalfStreet = 4;
    const float HalfAvenue = 7;

    static readonly Vector3 Asphalt = Rgb(0x6c6c6e);
    static readonly Vector3 Paving = Rgb(0x908d86);
    static readonly Vector3[] ShedRoofs = Palette(0xb9bcbe, 0x9da3a8, 0xcfcfca, 0x8794a0, 0xa9a59c);

    enum Use { Houses, Centre, Works, Park }

    /// <summary>Where a point lies in the street plan, in metres.</summary>
    readonly record struct Address(Use Use, int Block, Vector2 InBlock, Vector2 BlockSize, float ToAvenue)
    {
        /// <summary>
        /// A park has no streets inside, and MaxValue makes every test for a near street fail.
        /// </summary>
        public float ToStreet => Use == Use.Park
            ? float.MaxValue
            : MathF.Min(MathF.Min(InBlock.X, BlockSize.X - InBlock.X), MathF.Min(InBlock.Y, BlockSize.Y - InBlock.Y));
    }

    public Vector3 At(Vector2 point)
    {
        Address address = Locate(point);
        if (address.ToAvenue < HalfAvenue)
            return address.ToAvenue < 0.8f ? Paving : Asphalt;
        if (address.ToStreet < HalfStreet)
            return Asphalt * 1.08f;
        if (RoofAt(address) is { } roof)
            return roof;

        bool green = address.Use is Use.Houses or Use.Park;
        Vector3 ground = Blend(Paving, Garden, (green ? 0.9f : 0.25f) + 0.4f * Noise(point, 150, Seed + 1));
        // Leafiness lowers the bar that the noise must pass. At 0.5, crowns appear above 0.1 in
        // gardens and parks, but only above 0.7 elsewhere.
        float crowns = Noise(point, 260, Seed + 2) + 0.7f * Noise(point, 30, Seed + 3) + Leafiness - (green ? 0.6f : 1.2f);
        ground = Blend(ground, Trees * (1 + 0.3f * Noise(point, 520, Seed + 4)), SmoothRamp(0, 0.15f, crowns));
        // Ground is in shadow if a roof covers the spot 1.8 m back along both axes of the block.
        // These axes turn with the quarter, and the shadows with them.
        bool shaded = RoofAt(address with { InBlock = address.InBlock - new Vector2(1.8f) }) != null;
        return shaded ? ground * 0.6f : ground;
    }

    /// <summary>Street lamps and lit windows.</summary>
    public static Vector3 LightsAt(Vector2 point)
    {
        Address address = Locate(point);
        Cell lamp = Cells(point, 110, Seed + 5);
        // A lamp's cell is 2500 / 110, or about 23 m, wide, so the glow sets in some 8 m from the
        // lamp and is full at about 1 m.
        float glow = SmoothRamp(0.36f, 0.05f, lamp.FromCentre.Length());
        float avenue = SmoothRamp(HalfAvenue + 2, 1, address.ToAvenue) * (0.12f + 0.88f * glow) * SmoothRamp(-0.5f, 0.4f, Noise(point, 7, Seed + 6));
        float street = SmoothRamp(HalfStreet + 3, 1, address.ToStreet) * (0.12f + 0.88f * glow) * (0.55f + 0.45f * Hash(address.Block, 1));
        float window = Hash(lamp.Id, 3) < (address.Use == Use.Park ? 0.02f : 0.4f) ? SmoothRamp(0.15f, 0.04f, lamp.FromCentre.Length()) : 0;
        Vector3 streetColour = address.Use == Use.Houses ? Rgb(0xffb458) : Rgb(0xffe0a8);
        // The brightest light wins at each channel; a sum would burn out where lights overlap.
        return Vector3.Max(Vector3.Max(Rgb(0xffa848) * avenue, streetColour * street), Rgb(0xe8f0ff) * window);
    }

    static Address Locate(Vector2 point)
    {
        Cell quarter = Cells(Bend(point, 7, 0.006f, Seed), Quarters, Seed);
        Use use = Hash(quarter.Id, 3) switch { < 0.62f => Use.Houses, < 0.8f => Use.Centre, < 0.93f => Use.Works, _ => Use.Park };
        Vector2 metres = Turn(quarter.FromCentre * QuarterSize, Hash(quarter.Id, 4) * MathF.PI);
        Vector2 size = use == Use.Works ? new Vector2(110, 170) : new Vector2(62, 100 + 60 * Hash(quarter.Id, 5));
        var (column, x) = Divide(metres.X, size.X);
        // Neighbouring columns share a shift because column / 2 truncates: -1, 0 and 1 all give 0.
        // Cross streets thus run on for a few blocks before they may jump by 45 m.
        var (row, y) = Divide(metres.Y + (Hash(quarter.Id, column / 2, 6) < 0.4f ? 45 : 0), size.Y);
        int block = Id(quarter.Id, column, row);
        return new Address(Hash(block, 7) < 0.05f ? Use.Park : use, block, new Vector2(x, y), size, quarter.ToEdge * QuarterSize);
    }

    Vector3? RoofAt(Address address)
    {
        if (address.Use == Use.Park || address.ToAvenue < HalfAvenue + 3)
            return null;

        Vector2 inner = address.BlockSize - new Vector2(2 * HalfStreet);
        float frontage = address.Use switch { Use.Houses => 17, Use.Centre => 26, _ => 75 };
        // Two rows of lots stand back to back, and rounding their number makes them fill the block
        // exactly. A block 100 m long has 92 m inside; 92 / 17 is 5.4, so it gets 5 lots of 18.4
        // m. Blocks are at least 100 m long, so the number does not round to 0.
        var lot = new Vector2(inner.X / 2, inner.Y / MathF.Round(inner.Y / frontage));
        var (side, x) = Divide(address.InBlock.X - HalfStreet, lot.X);
        var (number, y) = Divide(address.InBlock.Y - HalfStreet, lot.Y);
        int id = Id(address.Block, side, number);
        Vector2 cover = address.Use == Use.Houses ? new Vector2(0.42f, 0.7f) : new Vector2(0.78f, 0.9f);
        Vector2 half = lot * cover / 2 * new Vector2(0.75f + 0.35f * Hash(id, 1), 0.8f + 0.25f * Hash(id, 2));
        // The far side is mirrored, so that x counts from the street on both sides and each front
        // stands 2.5 m behind the edge of its lot.
        Vector2 offset = new Vector2(side == 0 ? x : lot.X - x, y) - new Vector2(2.5f + half.X, lot.Y / 2);
        if (Hash(id, 3) < 0.08f || MathF.Abs(offset.X) > half.X || MathF.Abs(offset.Y) > half.Y)
            return null;

        bool flat = address.Use == Use.Works || (address.Use == Use.Centre && Hash(id, 4) < 0.45f);
        // A pitched roof is split along its ridge into a lighter and a darker half.
        float pitch = flat ? 1 : (Hash(id, 5) < 0.7f ? offset.X : offset.Y) < 0 ? 1.08f : 0.86f;
        return Pick(flat ? ShedRoofs : Roofs, id) * pitch * (0.9f + 0.15f * Hash(id, 6));
    }
}
