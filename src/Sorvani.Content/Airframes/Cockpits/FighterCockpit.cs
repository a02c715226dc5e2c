/*
 * Furnishes the cabin of a single-seat fighter around an eye on the centre line. Build lays the
 * instruments out from one point, the middle of the row of screens, and from one direction, the
 * tilt of the panel, so that moving the point takes the main panel, screens, gear handle and ball
 * along. Tub draws the fixed shell, whose walls, coaming and canopy bow all spring from the height
 * of Rail.
 */
using static Sorvani.Content.Airframes.CockpitFittings;

namespace Sorvani.Content.Airframes;

/// <summary>A single seat under a canopy.</summary>
static class FighterCockpit
{
    const float Rail = -0.33f;

    public static void Build(CockpitFittings fittings)
    {
        Vector3 up = Quaternion.FromAngles(12, 0, 0) * Vector3.Up;
        Vector3 panel = new(0, -0.262f, 0.68f);
        fittings.Trim("tub", builder => Tub(builder, fittings.PanelColor));
        fittings.Panels(builder =>
        {
            // The sheet reaches from 0.1 above the row of screens to 0.3 below it. Its painted
            // switches fill the lower half, from -0.1 down, and so stay clear of the bezels, which
            // end at -0.09.
            builder.Panel(panel - up * 0.1f, Vector3.Right * 0.4f, up * 0.2f, PanelArt.Fighter);
            foreach (float side in (float[])[-1, 1])
                builder.Panel(new Vector3(side * 0.36f, -0.55f, 0.2f), Vector3.Right * 0.11f, Vector3.Forward * 0.42f, PanelArt.Switches);
        });
        fittings.Screens(
            up * 0.078f,
            (NavigationDisplay, panel + Vector3.Left * 0.185f), (FlightDisplay, panel), (EngineDisplay, panel + Vector3.Right * 0.185f));
        fittings.GearHandle(panel + Vector3.Left * 0.33f - up * 0.06f);
        fittings.AttitudeBall(panel + Vector3.Right * 0.3f + up * 0.05f, Quaternion.FromAngles(12, 0, 0) * Vector3.Back, 0.032f,
            keepsLevel: fittings.Record.HasHook);
        fittings.Throttles(new Vector3(-0.34f, -0.56f, 0.36f), 0.09f);
        fittings.FlapLever(new Vector3(-0.42f, -0.56f, 0.2f));
        fittings.AirbrakeLever(new Vector3(0.34f, -0.56f, 0.36f));
        fittings.Stick(new Vector3(0, -0.8f, 0.42f), 0.42f);
    }

    static void Tub(MeshBuilder builder, Color panel)
    {
        builder.Tint(Charcoal);
        Bow(builder, halfWidth: 0.47f, height: 0.62f, foot: 0.56f, lean: -0.02f);

        // The coaming arches over the panel and falls away to the nose.
        (float Scale, float Z)[] coaming = [(0.86f, 0.7f), (0.9f, 0.6f), (0.97f, 0.585f), (1, 0.61f), (0.92f, 0.8f), (0.5f, 1.35f)];
        Sweep(builder, coaming.Length, (u, row) =>
        {
            (float scale, float z) = coaming[row];
            (float sin, float cos) = MathF.SinCos((u - 0.5f) * MathF.PI);
            float reach = Hull.Bulge(sin, cos, 3.6f) * scale;
            // At both ends cos is 0, so the sheet meets Rail on either side; the arch peaks in the
            // middle, at u = 0.5.
            return new Vector3(sin * 0.44f * reach, Rail + cos * 0.21f * reach, z);
        });

        foreach (float side in (float[])[-1, 1])
        {
            Vector3 front = new(side * 0.44f, Rail, 0.9f);
            Vector3 back = new(side * 0.5f, Rail, -0.8f);
            Bar(builder.Tint(Charcoal), back, front, 0.035f);
            builder.Tint(panel).Quad(front.WithY(-1), front, back, back.WithY(-1));
            // The top of the box is at -0.555, just under the switch panel at -0.55.
            builder.Box(new Vector3(side * 0.36f, -0.78f, 0.2f), new Vector3(0.24f, 0.45f, 0.9f));
        }

        builder.Tint(Charcoal).Box(new Vector3(0, -1, 0), new Vector3(1, 0.02f, 1.8f))
            .Box(new Vector3(0, -0.7f, 0.8f), new Vector3(0.9f, 0.7f, 0.02f));
    }

    static void Bow(MeshBuilder builder, float halfWidth, float height, float foot, float lean)
    {
        const int Steps = 24;
        Vector3 At(int step)
        {
            (float sin, float cos) = MathF.SinCos(((float)step / Steps - 0.5f) * MathF.PI);
            // Steps 0 and 24 land on Rail; step 12 is the top, at -0.33 + 0.62 * 0.93 = 0.247.
            return new Vector3(sin * halfWidth, Rail + cos * height * 0.93f, foot + cos * lean);
        }

        for (int step = 0; step < Steps; step++)
            Bar(builder, At(step), At(step + 1), 0.019f);
    }
}
