/*
 * Builds the bullseye and the hedge as templates, each from a static mesh, a set of halos and a
 * column of light. BuildBullseye and BuildHedge draw their own shape and then call MarkAsTarget,
 * which adds the tag, the ChallengerObjectTarget and the column. The root's origin is the point to
 * aim at: it lies on the ground for the bullseye but at the height of the bar for the hedge, so
 * each passes its own ground level on.
 */
using Sorvani.Content.Props;
using Sorvani.Content.Scenery;
using static Sorvani.Content.Courses.CourseLook;

namespace Sorvani.Content.Courses;

/// <summary>What a landing aims at: a bullseye on the runway or a barrier across it, each under a column of light.</summary>
static class LandingTargets
{
    // In metres.
    const float BullseyeRadius = 21, HedgeHalfWidth = 36, HedgeHeight = 2.2f;

    /// <summary>The column before <see cref="TargetAnimation"/> scales it.</summary>
    const float ColumnRadius = 2.5f, ColumnHeight = 12;

    static readonly Mesh Column = new(mesh =>
    {
        mesh.Surface(24, 4, (u, v) => Vector3.AtBearing(360 * u) * ColumnRadius + Vector3.Up * (ColumnHeight * v));
        // The ref loop changes the vertices in place. Alpha falls with the square of Uv.Y, from 1
        // at 0 through 0.75 at a half to 0 at 1, so the column fades out without a hard top edge.
        foreach (ref Vertex vertex in mesh.Vertices)
            vertex.Color = Color.White.WithAlpha(1 - vertex.Uv.Y * vertex.Uv.Y);
    });

    /// <summary>
    /// Alpha swings between 0.5 and 0.7. Four whole waves go around, so the pattern meets itself at
    /// the seam.
    /// </summary>
    static readonly Texture Streaks = Skin((u, _) => 0.6f + 0.1f * MathF.Sin(4 * MathF.Tau * u));
    /// <summary>
    /// The eighth power narrows three soft waves to thin bands: 0.45 at a crest, but under 0.002
    /// halfway down.
    /// </summary>
    static readonly Texture Pulses = Skin((_, v) => 0.45f * MathF.Pow(0.5f + 0.5f * MathF.Sin(3 * MathF.Tau * v), 8));

    static readonly Mesh Bullseye = new(mesh =>
    {
        const int Bands = 5;
        for (int band = 0; band < Bands; band++)
        {
            // Each band is 4.2 m wide, and the odd count makes both the centre and the rim
            // magenta.
            mesh.Tint((band % 2 == 0 ? Magenta : Color.White).WithAlpha(0.9f))
                .Surface(48, 1, (u, v) => Vector3.AtBearing(360 * u) * (BullseyeRadius * (band + v) / Bands));
        }
    });

    static readonly Mesh Hedge = new(mesh =>
    {
        const int Stripes = 18;
        const float Stripe = 2 * HedgeHalfWidth / Stripes, Pylon = 3.2f;
        for (int i = 0; i < Stripes; i++)
        {
            Vector3 from = Vector3.Right * (i * Stripe - HedgeHalfWidth);
            mesh.Tint(i % 2 == 0 ? Magenta : Color.White).Tube(from, from + Vector3.Right * Stripe, 0.4f, 0.4f, sides: 6, closed: false);
            // Legs stand every 12 m, from -24 to 24. The first stripe gets none because a pylon
            // stands at that end.
            if (i % 3 == 0 && i > 0)
                mesh.Tint(Color.White).Tube(from.WithY(-HedgeHeight), from, 0.25f, 0.25f, sides: 6, closed: false);
        }

        // Five levels on two sides: i = 5 gives level 2 on the right. Each piece's top radius is
        // the next one's bottom radius, so the pylon tapers smoothly from 2 m to 0.2 m.
        for (int i = 0; i < 10; i++)
        {
            (int level, float side) = (i / 2, i % 2 * 2 - 1);
            var foot = new Vector3(side * HedgeHalfWidth, level * Pylon - HedgeHeight, 0);
            mesh.Tint(level % 2 == 0 ? Magenta : Color.White).Tube(foot, foot + Vector3.Up * Pylon, 2 - 0.36f * level, 1.64f - 0.36f * level);
        }

        mesh.Tint(Amber).Ellipsoid(Vector3.Zero, new Vector3(1.8f));
    });

    public static void BuildBullseye(SceneObject root)
    {
        root.AddMesh(Bullseye, Paint);
        Halos.Add(root, "Lights", lights =>
        {
            for (int bearing = 0; bearing < 360; bearing += 20)
                lights.Halo(Vector3.AtBearing(bearing) * BullseyeRadius, 1.2f, Magenta);
        });
        MarkAsTarget(root, groundY: 0);
    }

    public static void BuildHedge(SceneObject root)
    {
        root.AddMesh(Hedge, Luminous);
        Halos.Add(root, "Lights", lights => lights.Halo(Vector3.Zero, 4, Amber));
        MarkAsTarget(root, groundY: -HedgeHeight);
    }

    public static void AddColumn(SceneObject parent, Vector3 foot, Color color)
    {
        SceneObject column = parent.AddChild("Column", foot), drawing = column.AddChild("Drawing");
        // Both layers share one mesh, the tinted streaks and the white pulses, under the one
        // TargetAnimation.
        drawing.AddMesh(Column, Light(color, Streaks));
        drawing.AddMesh(Column, Light(Color.White, Pulses));
        column.Add<TargetAnimation>();
    }

    static void MarkAsTarget(SceneObject root, float groundY)
    {
        root.Tag = MissionProps.HarmlessTag;
        root.Add<ChallengerObjectTarget>();
        AddColumn(root, Vector3.Up * groundY, Magenta);
    }

    static Texture Skin(Func<float, float, float> alphaAt) => Texture.Generate(64, 64, (u, v) => Color.White.WithAlpha(alphaAt(u, v)));

    static Material Light(Color color, Texture skin) =>
        new("unlit") { Color = color, Texture = skin, Blend = BlendMode.Alpha, TwoSided = true, Fogged = false };
}
