/*
 * Furnishes an airliner's cabin in coordinates measured from the centre line, midway between the
 * two seats. Build runs once and hands each mesh to CockpitFittings, which makes the scene
 * objects. The shell is modelled for the right half and mirrored, whereas the yokes or sticks and
 * the wipers are placed once for each side. The posts table shapes both the windows and the
 * wipers, and OnPanel with PanelUp sets the slope on which the instruments lie, so a change to
 * either moves what depends on it.
 */
using static Sorvani.Content.Airframes.CockpitFittings;

namespace Sorvani.Content.Airframes;

/// <summary>A two-seat flight deck, seen from the left seat.</summary>
static class AirlinerCockpit
{
    /// <summary>
    /// CockpitBuilder shifts the cabin right by this much, which brings the left seat, at x = -0.5,
    /// under the eye at x = 0.
    /// </summary>
    public const float SeatOffset = 0.5f;

    const float Floor = -1.1f;

    /// <summary>The foot and head of each window post on the right, from the centre post aft.</summary>
    static readonly (Vector3 Sill, Vector3 Brow)[] posts =
    [
        (new(0, -0.215f, 1.12f), new(0, 0.34f, 0.76f)),
        (new(1.1f, -0.215f, 0.76f), new(0.96f, 0.32f, 0.52f)),
        (new(1.26f, -0.24f, 0.02f), new(1.06f, 0.29f, -0.02f)),
        (new(1.3f, -0.2f, -0.7f), new(1.1f, 0.22f, -0.6f)),
    ];

    static readonly Color lining = Color.Hex(0x8D9198);
    static readonly Matrix4x4[] sides = [Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1)];

    public static void Build(CockpitFittings fittings)
    {
        fittings.Trim("shell", builder =>
        {
            foreach (Matrix4x4 side in sides)
            {
                builder.Placement = side;
                Shell(builder, fittings.PanelColor);
            }
        });
        fittings.Trim("glare_shield", GlareShield);
        fittings.Panels(Panels);
        // The screens of a pair are 0.21 apart. With its bezel a screen is 2 * (0.092 * 1.07 +
        // 0.006) = 0.209 wide, so a larger one would make the frames overlap.
        fittings.Screens(
            PanelUp * 0.092f,
            (FlightDisplay, OnPanel(-0.605f)), (NavigationDisplay, OnPanel(-0.395f)), (EngineDisplay, OnPanel(-0.04f)),
            (NavigationDisplay, OnPanel(0.395f)), (FlightDisplay, OnPanel(0.605f)));
        fittings.GearHandle(OnPanel(0.17f));
        fittings.AttitudeBall(OnPanel(-0.84f, 0.07f), Quaternion.FromAngles(12, 0, 0) * Vector3.Back, 0.04f, keepsLevel: false);
        fittings.Throttles(new Vector3(0, -0.58f, 0.47f), 0.17f);
        fittings.AirbrakeLever(new Vector3(-0.15f, -0.58f, 0.44f));
        fittings.FlapLever(new Vector3(0.15f, -0.58f, 0.44f));
        foreach (float side in (float[])[-1, 1])
        {
            if (fittings.Record.FlightDeck.Controls == FlightControls.Yoke)
                Yoke(fittings, side * SeatOffset);
            else
                fittings.Stick(new Vector3(side * 0.98f, -0.53f, 0.38f), 0.17f);
            Wiper(fittings, side);
        }
    }

    static Vector3 PanelUp => Quaternion.FromAngles(12, 0, 0) * Vector3.Up;

    static Vector3 OnPanel(float x, float above = 0) => new Vector3(x, -0.298f, 0.77f) + PanelUp * above;

    static void Shell(MeshBuilder builder, Color panel)
    {
        Vector3 crown = new(0, 0.62f, -0.2f);
        for (int i = 0; i < posts.Length; i++)
        {
            (Vector3 sill, Vector3 brow) = posts[i];
            // The tint is set again on each pass because the ceiling, wall and floor below change
            // it, and the rounded corners rely on it too.
            builder.Tint(lining.Shaded(0.62f));
            Bar(builder, sill, brow, i == 0 ? 0.026f : 0.036f);
            if (i == 0)
                continue;

            (Vector3 lastSill, Vector3 lastBrow) = posts[i - 1];
            Bar(builder, lastBrow, brow, 0.034f);
            Bar(builder, lastSill, sill, 0.028f);
            // The corners run round the pane, so the entries one and three places on are the two
            // neighbours of a corner.
            Vector3[] pane = [lastSill, lastBrow, brow, sill];
            for (int corner = 0; corner < pane.Length; corner++)
                RoundOff(builder, pane[corner], pane[(corner + 1) % 4], pane[(corner + 3) % 4]);
            builder.Tint(lining).Triangle(lastBrow, crown, brow);
            builder.Tint(panel.Shaded(0.75f)).Quad(lastSill.WithY(Floor), lastSill, sill, sill.WithY(Floor));
            builder.Tint(Charcoal).Triangle(crown.WithY(Floor), lastSill.WithY(Floor), sill.WithY(Floor));
        }

        (Vector3 rearSill, Vector3 rearBrow) = posts[^1];
        builder.Tint(lining).Triangle(rearBrow, crown, rearBrow.WithX(0))
            .Quad(rearSill.WithY(Floor), rearBrow, rearBrow.WithX(0), new Vector3(0, Floor, rearSill.Z));
        builder.Tint(panel.Shaded(0.8f)).Box(new Vector3(1.08f, -0.82f, 0.2f), new Vector3(0.36f, 0.56f, 1.1f));
        // It spans x from 0 to 0.21, so that it meets its mirror image on the centre line, and its
        // top at -0.57 lies just under the switch panel at -0.565.
        builder.Box(new Vector3(0.105f, -0.85f, 0.25f), new Vector3(0.21f, 0.56f, 1));
    }

    /// <summary>Fills a corner of a pane with a curved gusset.</summary>
    static void RoundOff(MeshBuilder builder, Vector3 corner, Vector3 next, Vector3 previous)
    {
        const int Steps = 6;
        const float Radius = 0.15f;
        Vector3 a = corner + (next - corner).Normalized * Radius;
        Vector3 b = corner + (previous - corner).Normalized * Radius;
        // The curve leaves a at t = 0 and reaches b at t = 1. Halfway, both inner points are 40%
        // of the way to the corner, so the bulge goes that far beyond the straight line from a to
        // b.
        Vector3 Edge(float t) => Vector3.Lerp(Vector3.Lerp(a, corner, t * 0.8f), Vector3.Lerp(b, corner, (1 - t) * 0.8f), t);
        for (int step = 0; step < Steps; step++)
            Bar(builder, Edge((float)step / Steps), Edge((step + 1f) / Steps), 0.024f);
    }

    static void GlareShield(MeshBuilder builder)
    {
        // From under the lip, round it, and forwards to the foot of the windscreen.
        (float Y, float Z)[] profile =
        [
            (-0.19f, 0.8f), (-0.168f, 0.675f), (-0.126f, 0.675f), (-0.125f, 0.655f),
            (-0.116f, 0.652f), (-0.112f, 0.67f), (-0.135f, 0.82f), (-0.22f, 1.14f),
        ];
        Sweep(builder.Tint(Charcoal), profile.Length, (u, row) =>
        {
            (float y, float z) = profile[row];
            float across = u * 2 - 1;
            // The sheet is level across the middle 68% and then falls with the square of the rest:
            // at 0.84 the droop is (0.16 / 0.32)² = 0.25, and at the rim it is 1, where all rows
            // meet at y = -0.23.
            float droop = MathF.Pow(MathF.Max(0, MathF.Abs(across) - 0.68f) / 0.32f, 2);
            return new Vector3(across * 1.12f, Scalar.Lerp(y, -0.23f, droop), Scalar.Lerp(z, 0.74f, droop * 0.8f));
        });
    }

    static void Panels(MeshBuilder builder)
    {
        builder.Panel(OnPanel(0, -0.06f), Vector3.Right * 1.1f, PanelUp * 0.17f, PanelArt.Main);
        // This fills the upright face of the glare shield's lip, from y = -0.168 to -0.126, and
        // stands 4 mm in front of it. The half width of 0.74 stays inside the part that does not
        // droop, 0.68 * 1.12 = 0.76.
        builder.Panel(new Vector3(0, -0.147f, 0.671f), Vector3.Right * 0.74f, Vector3.Up * 0.021f, PanelArt.Autopilot);
        builder.Panel(new Vector3(0, -0.565f, 0.25f), Vector3.Right * 0.2f, Vector3.Forward * 0.49f, PanelArt.Switches);
        builder.Panel(new Vector3(0, 0.41f, 0.3f), Vector3.Right * 0.3f, new Vector3(0, 0.08f, -0.4f), PanelArt.Switches);
    }

    static void Yoke(CockpitFittings fittings, float x)
    {
        Vector3 hub = new(0, 0.68f, 0);
        // The wheel is a child of the column, so it is carried along when the column tilts about
        // its foot on the floor.
        SceneObject column =
            fittings.Trim("column", builder => builder.Tint(fittings.PanelColor.Shaded(0.7f)).Tube(default, hub, 0.035f, 0.028f),
            position: new Vector3(x, Floor, 0.56f));
        column.Add(new Cockpit_Cloche { verticalMultipler = new Vector3(6, 0, 0) });
        fittings.Trim("wheel", builder =>
        {
            Vector3[] horn = [new(0, 0, 0), new(0.09f, -0.02f, 0), new(0.135f, 0, 0), new(0.152f, 0.05f, 0), new(0.148f, 0.125f, 0.01f)];
            builder.Tint(Charcoal).Ellipsoid(default, new Vector3(0.055f, 0.05f, 0.035f));
            foreach (Matrix4x4 side in sides)
            {
                builder.Placement = side;
                for (int i = 1; i < horn.Length; i++)
                    Bar(builder, horn[i - 1], horn[i], 0.016f);
            }
        }, column, hub + Vector3.Back * 0.04f).Add(new Cockpit_Cloche { horizontalMultiplier = new Vector3(0, 0, -45) });
    }

    /// <summary>It rests along the foot of the windscreen and swings about the normal of the glass.</summary>
    static void Wiper(CockpitFittings fittings, float side)
    {
        Vector3 inner = posts[0].Sill + new Vector3(side * 0.12f, 0, 0.02f);
        Vector3 along = (posts[1].Sill * new Vector3(side, 1, 1) - posts[0].Sill).Normalized;
        // Mirroring the foot of the glass flips the sign of the cross product; multiplying by side
        // turns the normal outwards again on the left.
        Vector3 normal = Vector3.Cross(along, posts[0].Brow - posts[0].Sill).Normalized * side;
        SceneObject mount = fittings.Cabin.AddChild("wiper_mount", inner, Quaternion.Looking(along, normal).Angles);
        fittings.Trim("wiper", builder => builder.Tint(Color.Hex(0x121315)).Tube(default, Vector3.Forward * 0.4f, 0.005f, 0.004f, 6)
            .Tube(Vector3.Forward * 0.25f, Vector3.Forward * 0.58f, 0.007f, 0.007f, 6), mount).Add(new Wiper { orientation = (int)side });
    }
}
