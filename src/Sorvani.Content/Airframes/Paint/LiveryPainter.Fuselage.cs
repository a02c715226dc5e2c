/*
 * Paints the fuselage's area as a stack of coats, each covering part of the one before: belly,
 * livery pattern, panel joints, tail cap, doors and windows, then lettering. Shapes are outlines
 * of station and height, which Wrap turns into pixels through the hull's angle at that place. Side
 * -1 fills the upper half of the area and side 1 the lower, with the crown between them. Sizes in
 * the patterns are shares of one depth taken at the waist, so they follow the size of the hull.
 */
using SkiaSharp;

namespace Sorvani.Content.Airframes;

/// <summary>The fuselage is painted in its side view, in stations and heights, and each shape is wrapped onto both sides.</summary>
public sealed partial class LiveryPainter
{
    const float DoorWidth = 1;
    /// <summary>
    /// A height meant to lie well beyond the skin, so that a band bounded by it runs on to the keel
    /// or the crown.
    /// </summary>
    const float Sky = 100;

    static readonly int[] sides = [-1, 1];

    Hull Hull => model.Fuselage;

    void PaintFuselage()
    {
        AtlasArea area = LiveryAtlas.Fuselage;
        // The section at 45% of the length gives the keel height and the full depth that the
        // belly, the patterns and the joints are measured by.
        float waist = Hull.End * 0.45f;
        float keel = Hull.Bottom(waist);
        float depth = 2 * (Hull.Middle(waist) - keel);
        Band(0, Hull.End, _ => -Sky, _ => keel + depth * (IsService ? 0.4f : 0.24f), Colour(Finish.Belly));
        PaintPattern(keel, depth);

        // Joints follow every 0.9 of the depth: 1.12, 4.72, 8.32 m and so on for a depth of 4 m.
        // The loop needs a depth above zero to end. A fixed station is a straight line in the
        // atlas, so no wrapping is needed.
        for (float station = depth * 0.28f; station < Hull.End; station += depth * 0.9f)
            canvas.Line(area.At(station / Hull.End, 0), area.At(station / Hull.End, 1), Brush.Seam.WithAlpha(22));
        // The shares pair up round 0.5, which puts the same joints on both sides.
        foreach (float down in (float[])[0.14f, 0.43f, 0.57f, 0.86f])
            canvas.Line(area.At(0.08f, down), area.At(0.94f, down), Brush.Seam.WithAlpha(14));
        if (!IsService)
            Band(Hull.End * 0.975f, Hull.End, _ => -Sky, _ => Sky, Colour(Finish.Chrome));

        foreach (CabinRecord cabin in model.Record.Cabins)
        {
            PaintDoors(cabin);
            PaintWindows(cabin, glass);
        }

        Lettering(livery.Title, livery.TitleStation, livery.TitleHeight, livery.TitleSize, Primary);
        if (IsService)
            Lettering(livery.Registration, livery.TitleStation, livery.TitleHeight, livery.TitleSize, Accent);
        else
            Lettering(livery.Registration, Hull.End * 0.64f, keel + depth * 0.72f, depth * 0.07f, Colour(Finish.Structure));
    }

    void PaintPattern(float keel, float depth)
    {
        // Stations are negated Z, so the greatest Z is the foremost point of the fins.
        float finStart = -model.FinExtent.Max.Z;
        switch (livery.Pattern)
        {
            case LiveryPattern.Sweep:
                // The edge falls forwards from the foot of the fin, steeply at first, and runs out along the belly.
                float Edge(float station, float lead) =>
                    keel - 0.1f + (Hull.Top(finStart) - keel) * MathF.Pow(
                        MathF.Max(0, 1 + (station + lead - finStart) / (depth * 2.3f)), 2);
                // A greater lead moves the edge forwards, so each narrower coat leaves a strip of
                // the last: accent, then base, then primary. The edge reaches its lowest 2.3
                // depths ahead of the fin, or 2.6 with the longest lead, so starting 3 depths
                // ahead hides the band's blunt end.
                Band(finStart - depth * 3, Hull.End, _ => -Sky, station => Edge(station, depth * 0.3f), Accent);
                Band(finStart - depth * 3, Hull.End, _ => -Sky, station => Edge(station, depth * 0.13f), Colour(Finish.Base));
                Band(finStart - depth * 3, Hull.End, _ => -Sky, station => Edge(station, 0), Primary);
                break;
            case LiveryPattern.Ribbon:
                // The fifth power keeps the ribbon nearly level until far aft: halfway to its full
                // rise it has gained only 0.85 / 32, about 0.03 of the depth.
                float Rise(float station) => keel + depth * (0.3f + 0.85f * MathF.Pow(station / (finStart + depth * 0.6f), 5));
                Band(0, Hull.End, _ => -Sky, station => Rise(station) + depth * 0.06f * (0.3f + station / finStart), Accent);
                Band(0, Hull.End, _ => -Sky, Rise, Primary);
                // Belly colour cuts the ribbon's lower edge. Reading the curve at 0.84 of the
                // station makes this edge lag, so the ribbon widens from 0.14 of the depth at the
                // nose.
                Band(0, Hull.End, _ => -Sky, station => Rise(station * 0.84f) - depth * 0.14f, Colour(Finish.Belly));
                break;
            case LiveryPattern.Cheatline:
                float line = keel + depth * 0.42f;
                float Lift(float station) =>
                    line + depth * 0.8f * MathF.Pow(MathF.Max(0, 1 + (station - finStart - depth) / (depth * 3.2f)), 3);
                Band(0, Hull.End, station => Lift(station) - depth * 0.15f, station => Lift(station) - depth * 0.115f, Accent);
                // The top edge climbs 1.6 times as fast as Lift, so the stripe is 0.125 of the
                // depth while level and broadens towards the tail.
                Band(0, Hull.End, station => Lift(station) - depth * 0.095f, station =>
                    Lift(station) * 1.6f - line * 0.6f + depth * 0.03f, Primary);
                break;
            default:
                Band(0, Hull.End * 0.09f, _ => -Sky, _ => Sky, Colour(Finish.Base).Blend(SKColors.Black, 0.25f));
                break;
        }
    }

    void PaintDoors(CabinRecord cabin)
    {
        // The door's centre sits below the window line by 12% of its height.
        float height = cabin.Height - cabin.DoorHeight * 0.12f;
        foreach (float station in cabin.Doors)
        {
            foreach (int side in sides)
            {
                canvas.Outline(Wrap(RoundedBox(station, height, DoorWidth * cabin.DoorHeight / 1.9f, cabin.DoorHeight, 8), side),
                    new SKColor(0xFF7D8794), 1.4f);
                canvas.Fill(Wrap(RoundedBox(station, cabin.Height + 0.08f, 0.16f, 0.24f, 3), side), glass);
            }
        }
    }

    void PaintWindows(CabinRecord cabin, SKColor colour)
    {
        // Both ends are included, and the pitch must be above zero for the loop to end.
        for (float station = cabin.First; station <= cabin.Last; station += cabin.Pitch)
        {
            // Leaves out windows whose centres are less than 0.9 m from a door's: with a door at 6
            // and a pitch of 0.5, those at 5.5, 6 and 6.5 go.
            if (cabin.Doors.Any(door => MathF.Abs(door - station) < DoorWidth * 0.9f))
                continue;
            foreach (int side in sides)
                canvas.Fill(Wrap(RoundedBox(station, cabin.Height, cabin.Window[0], cabin.Window[1], 3), side), colour);
        }
    }

    /// <summary>Reads from the nose on the left side and towards it on the right.</summary>
    void Lettering(string text, float station, float height, float size, SKColor colour)
    {
        if (text.Length == 0)
            return;

        // Measures without drawing; both sides need the length in metres before they can be
        // placed.
        float length = Brush.Letter(null, text, colour) * size;
        foreach (int side in sides)
        {
            // The height is converted at the middle of the text alone, so all letters share one
            // scale and one baseline.
            SKPoint foot = Wrap(station + length / 2, height, side);
            SKPoint head = Wrap(station + length / 2, height + size, side);
            canvas.Save();
            canvas.Translate(Wrap(side < 0 ? station : station + length, height, side).X, foot.Y);
            // Exactly one axis is mirrored on each side. On the left, greater heights lie further
            // down the atlas, so the vertical scale is negative; on the right the horizontal one
            // is, and the text runs back from its aft end.
            canvas.Scale(-side * size * LiveryAtlas.Fuselage.Width / Hull.End, foot.Y - head.Y);
            canvas.Letter(text, colour);
            canvas.Restore();
        }
    }

    /// <summary>Fills the skin between two heights, each of which may vary with the station.</summary>
    void Band(float from, float to, Func<float, float> low, Func<float, float> high, SKColor colour)
    {
        const int Steps = 160;
        float[] stations = [.. Enumerable.Range(0, Steps + 1).Select(step => float.Lerp(from, to, (float)step / Steps))];
        // Runs aft along the upper edge and returns along the lower, which gives one closed
        // outline.
        Vector2[] outline =
            [.. stations.Select(station => new Vector2(station, high(station))), .. stations.Reverse()
                .Select(station => new Vector2(station, low(station)))];
        foreach (int side in sides)
            canvas.Fill(Wrap(outline, side), colour);
    }

    static IEnumerable<Vector2> RoundedBox(float station, float height, float width, float tall, float squareness) =>
        Enumerable.Range(0, 24).Select(step =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * step / 24);
            // Width and tall are full sizes, hence the half.
            return new Vector2(station, height) + new Vector2(sin * width, cos * tall) * Hull.Bulge(sin, cos, squareness) / 2;
        });

    IEnumerable<SKPoint> Wrap(IEnumerable<Vector2> outline, int side) => outline.Select(point => Wrap(point.X, point.Y, side));

    /// <summary>
    /// The angle is a share of a turn either side of the middle: a quarter turn lands at 0.25 on
    /// the left and 0.75 on the right. The hull is asked no nearer the nose than 0.001, while the
    /// place across keeps the true station.
    /// </summary>
    SKPoint Wrap(float station, float height, int side) =>
        LiveryAtlas.Fuselage.At(station / Hull.End, 0.5f + side * Hull.AngleAt(MathF.Max(station, 0.001f), height) / MathF.Tau);
}
