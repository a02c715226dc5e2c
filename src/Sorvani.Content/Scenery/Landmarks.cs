/*
 * Registers a template for each great structure, pairing a mesh drawn by one of the Add methods
 * with plain boxes that an aircraft can hit. The private Register overload makes the mesh once and
 * stores a callback that assembles a copy of the landmark from it. The boxes are not worked out
 * from the drawing: Towers and Tombs feed both, but the other sizes are written twice and must be
 * changed together. Shapes are in metres about the root, with y = 0 as the ground, and reach below
 * it.
 */
namespace Sorvani.Content.Scenery;

/// <summary>
/// The templates of "kworld/buildings": great structures that settle onto the ground wherever the world database puts them.
/// </summary>
sealed class Landmarks : IContentSet
{
    const float SeenFrom = 25000;

    /// <summary>Metres that a landmark reaches into the ground, which slopes under the larger ones.</summary>
    const float Footing = 30;

    static readonly Color Concrete = Color.Hex(0xd4d2cc);
    static readonly uint[] TowerWalls = [0xc4d4e0, 0xd8d4c8, 0x9cb4c8, 0xe4e4e0, 0x8898a8, 0xc8b8a4];

    /// <summary>
    /// Run once into an array, since the colliders and AddSkyline both go through it.
    /// </summary>
    static readonly (Vector3 Foot, Vector3 Size)[] Towers = [.. ArrangeTowers()];
    static readonly (Vector3 Foot, float Side)[] Tombs = [(new(330, 0, 350), 230), (Vector3.Zero, 215), (new(-240, 0, -390), 105)];

    public void Register()
    {
        Register("Skyline", AddSkyline, Towers);
        Register("Spire", AddSpire, (Vector3.Zero, new Vector3(44, 280, 44)));
        Register("NeedleTower", AddNeedleTower, (Vector3.Zero, new Vector3(22, 260, 22)));
        Register("LatticeTower", AddLatticeTower, (Vector3.Zero, new Vector3(30, 290, 30)));
        // The box stays roughly within the slopes. For a side of 230 it is 115 m wide and 73.6 m
        // tall, a height at which the pyramid is still about 111 m wide.
        Register("Pyramids", AddPyramids, [.. Tombs.Select(tomb => (tomb.Foot, new Vector3(0.5f, 0.32f, 0.5f) * tomb.Side))]);
        // These repeat the numbers in AddBridge: a foot at 62 and a height of 8 enclose the deck
        // centred on 66, and the other two are the pylons, 227 m tall.
        Register("SuspensionBridge", AddBridge, (Vector3.Up * 62, new Vector3(28, 8, 2400)),
            (Vector3.Back * 640, new Vector3(34, 227, 12)), (Vector3.Forward * 640, new Vector3(34, 227, 12)));
        Register("IslandBridge", AddIslandBridge);
    }

    static void Register(string name, Action<MeshBuilder> shape, params (Vector3 Foot, Vector3 Size)[] solids)
    {
        // Made outside the callback, so that all copies of a landmark share one mesh.
        var mesh = new Mesh(shape);
        Resources.RegisterTemplate("kworld/buildings/" + name, root =>
        {
            root.Add<AutoLevel>();
            root.AddBuildings(mesh, SeenFrom);
            foreach (var (foot, size) in solids)
                root.AddObstacle(name, foot, size);
        });
    }

    /// <summary>Towers on a street grid, the tallest in the middle.</summary>
    static IEnumerable<(Vector3, Vector3)> ArrangeTowers()
    {
        const int Blocks = 7;
        for (int block = 0; block < Blocks * Blocks; block++)
        {
            float Chance(int seed) => Noise.Cell(block, 0, seed);
            // The offset centres the grid and the noise shifts each tower by up to 0.6 of a block:
            // column 0 lands between -3.3 and -2.7, column 6 between 2.7 and 3.3, times 130 m.
            var foot = new Vector3(block % Blocks - 3.3f + 0.6f * Chance(1), 0, block / Blocks - 3.3f + 0.6f * Chance(2)) * 130;
            // At the very centre this gives 115 to 245 m; the bell curve then fades until little
            // is added to the 45 m.
            float height = 45 + 200 * MathF.Exp(-foot.LengthSquared() / 110000) * (0.35f + 0.65f * Chance(3));
            if (Chance(4) < 0.6f)
                yield return (foot, new Vector3(32 + 22 * Chance(5), height, 32 + 22 * Chance(6)));
        }
    }

    static void AddSkyline(MeshBuilder mesh)
    {
        foreach (var (index, (foot, size)) in Towers.Index())
        {
            Color walls = Color.Hex(TowerWalls[index % TowerWalls.Length]);
            // A tower of 100 m gets a shaft from -30 to 88 and a narrower top from 88 to 100,
            // which ends level with its collider.
            mesh.Block(walls, Concrete.Shaded(0.7f), foot.WithY(-Footing), size.WithY(size.Y * 0.88f + Footing), 5);
            mesh.Block(walls, Concrete.Shaded(0.7f), foot.WithY(size.Y * 0.88f), size * new Vector3(0.65f, 0.12f, 0.65f), 5);
        }
    }

    static void AddSpire(MeshBuilder mesh)
    {
        // The blocks share one foot and nest, each narrower and taller than the one before, so
        // that just the part above its neighbour shows, as a setback.
        foreach (var (side, top) in new[] { (74f, 60f), (56, 150), (44, 215), (30, 260), (16, 285) })
            mesh.Block(Color.Hex(TowerWalls[0]), Concrete, Vector3.Down * Footing, new Vector3(side, top + Footing, side), 5);
        mesh.Plain(Concrete, plain => plain.Tube(Vector3.Up * 285, Vector3.Up * 330, 3, 0.4f, 6));
    }

    static void AddNeedleTower(MeshBuilder mesh) => mesh
        .Plain(Concrete, plain => plain.Tube(Vector3.Down * Footing, Vector3.Up * 260, 16, 5)
            .Ellipsoid(Vector3.Up * 215, new Vector3(27, 13, 27)))
        .Plain(Color.Hex(0x2f5670), plain => plain.Tube(Vector3.Up * 212, Vector3.Up * 218, 27.5f, 27.5f, 16))
        .Plain(Color.Hex(0xc8402c), plain => plain.Tube(Vector3.Up * 260, Vector3.Up * 325, 2.5f, 0.6f, 6));

    static void AddLatticeTower(MeshBuilder mesh) => mesh.Plain(Color.Hex(0x7a5c48), plain =>
    {
        const int Storeys = 12;
        // Corner 4 is a full turn from corner 0, so callers may pass corner + 1 without wrapping
        // it. The legs curve inwards from 91 m off the axis at storey 0 (y = -12) to about 5.6 m
        // at storey 12 (y = 300).
        static Vector3 Leg(int corner, int storey) =>
            Quaternion.Around(Vector3.Up, 45 + 90 * corner) * new Vector3(0, storey * 26 - 12, 3 + 88 * MathF.Exp(-storey / 3.4f));
        for (int corner = 0; corner < 4; corner++)
        {
            for (int storey = 0; storey < Storeys; storey++)
            {
                // Each length ends with the radius at which the next begins, 8 to 7.5 and then 7.5
                // to 7, so the leg tapers without a step.
                plain.Tube(Leg(corner, storey), Leg(corner, storey + 1), 8 - storey * 0.5f, 7.5f - storey * 0.5f, 4, closed: false);
                if (storey >= 2)
                    plain.Tube(Leg(corner, storey), Leg(corner + 1, storey + 1), 1.2f, 1.2f, 3, closed: false);
            }
        }

        plain.Box(Vector3.Up * 52, new Vector3(78, 7, 78)).Box(Vector3.Up * 118, new Vector3(42, 6, 42))
            .Box(Vector3.Up * 294, new Vector3(17, 9, 17));
        plain.Tube(Vector3.Up * 298, Vector3.Up * 325, 2, 0.4f, 4);
    });

    static void AddPyramids(MeshBuilder mesh)
    {
        foreach (var (foot, side) in Tombs)
        {
            mesh.Plain(Color.Hex(0xd2b078), plain =>
            {
                // Half the diagonal of a square is 0.707 of its side. The corner lies 30 m down
                // and so is moved 30 m out as well, which leaves a side of 230 about 226 m long at
                // ground level.
                Vector3 Corner(int corner) =>
                    foot + Quaternion.Around(Vector3.Up, 45 + 90 * corner) * new Vector3(0, -Footing, side * 0.707f + Footing);
                for (int face = 0; face < 4; face++)
                    plain.Triangle(Corner(face), Corner(face + 1), foot.WithY(side * 0.63f));
            });
        }
    }

    static void AddBridge(MeshBuilder mesh) => mesh.Plain(Color.Hex(0xb8442e), plain =>
    {
        const float Pylon = 640, Deck = 66, Top = 227, Step = 80;
        // A parabola from 74 at midspan to 227 at the pylons, then a straight fall to 68.6 at
        // 1120, just above the middle of the deck.
        static float Cable(float along) =>
            MathF.Abs(along) <= Pylon ? Deck + 8 + (Top - Deck - 8) * MathF.Pow(along / Pylon, 2) : Top - (MathF.Abs(along) - Pylon) * 0.33f;
        plain.Box(Vector3.Up * Deck, new Vector3(28, 8, 2400));
        foreach (float side in new[] { -14f, 14f })
        {
            // The pylons at 640 are six steps from the ends, so the cable's peaks fall on joints;
            // a step that does not divide 480 would cut them off.
            for (float along = -1120; along < 1120; along += Step)
            {
                var hanger = new Vector3(side, Cable(along), along);
                plain.Tube(hanger, new Vector3(side, Cable(along + Step), along + Step), 1.3f, 1.3f, 3, closed: false);
                plain.Tube(hanger, hanger.WithY(Deck), 0.5f, 0.5f, 3, closed: false);
            }
        }

        foreach (float along in new[] { -Pylon, Pylon })
        {
            plain.Box(new Vector3(-14, 100, along), new Vector3(7, 2 * (Top - 100), 11))
                .Box(new Vector3(14, 100, along), new Vector3(7, 2 * (Top - 100), 11));
            foreach (float height in new[] { 110f, 150f, 188f, 220f })
                plain.Box(new Vector3(0, height, along), new Vector3(28, 9, 8));
        }
    });

    /// <summary>A truss bridge on piers that runs south-east from an airport's island to the shore.</summary>
    static void AddIslandBridge(MeshBuilder mesh) => mesh.At(Vector3.Zero, new Vector3(0, 138, 0)).Plain(Color.Hex(0xc8d4dc), plain =>
    {
        const float HalfLength = 1950, Span = 75;
        // The deck climbs from 4 m at either end to 34 m over the first 700 m, and stays level
        // between.
        static Vector3 Deck(float side, float along) => new(side, 4 + 30 * MathF.Min(1, (HalfLength - MathF.Abs(along)) / 700), along);
        for (float along = -HalfLength; along < HalfLength; along += Span)
        {
            plain.Quad(Deck(-15, along), Deck(-15, along + Span), Deck(15, along + Span), Deck(15, along));
            // The pier's top is 9 m under the deck, where the lower chords of the truss run.
            plain.Box(Deck(0, along).WithY(Deck(0, along).Y - 29), new Vector3(22, 40, 5));
            foreach (float side in new[] { -14f, 14f })
            {
                Vector3 from = Deck(side, along), to = Deck(side, along + Span), under = Vector3.Down * 9;
                plain.Tube(from, to, 1.6f, 1.6f, 4, closed: false).Tube(from + under, to + under, 1.2f, 1.2f, 3, closed: false);
                plain.Tube(from + under, (from + to) / 2, 0.9f, 0.9f, 3, closed: false)
                    .Tube((from + to) / 2, to + under, 0.9f, 0.9f, 3, closed: false);
            }
        }
    });
}
