/*
 * Lays out an airport's buildings along its apron and turns them into one mesh and a set of
 * obstacle boxes. Add calls Arrange, which picks the buildings by the airport's kind and the
 * apron's length. The building methods only queue a drawing step in parts and a box in solids; Add
 * then hands over a mesh that replays parts and adds one obstacle per box, so Arrange has to come
 * first.
 */
using Sorvani.Content.Scenery;

namespace Sorvani.Content.Airports;

/// <summary>The row of buildings beside the apron, in the row's frame: z runs along it, and the apron lies towards -x.</summary>
sealed class AirportBuildings(AirportPlan plan)
{
    /// <summary>Height of the apron's floodlights, in metres.</summary>
    public const float MastHeight = 24;

    /// <summary>
    /// The row's edge against the apron, at x = -55; buildings are placed at Front plus a distance
    /// that grows away from the apron.
    /// </summary>
    const float Front = -AirportPlan.BuildingDepth / 2;

    static readonly Color Cladding = Color.Hex(0xe4e6e6);
    static readonly Color Metal = Color.Hex(0xb4bcc2);
    static readonly Color Glass = Color.Hex(0x2f5670);
    static readonly Color Olive = Color.Hex(0x7c7a58);

    readonly List<Action<MeshBuilder>> parts = [];
    readonly List<(Vector3 Foot, Vector3 Size)> solids = [];

    public static void Add(SceneObject node, AirportPlan plan)
    {
        var buildings = new AirportBuildings(plan);
        buildings.Arrange();
        node.AddBuildings(new Mesh(mesh => buildings.parts.ForEach(part => part(mesh))), seenFrom: 18000);
        foreach (var (foot, size) in buildings.solids)
            node.AddObstacle("Building", foot, size);
    }

    void Arrange()
    {
        float length = plan.Apron.Length;
        if (plan.Kind == AirportKind.DesertStrip)
        {
            Hangar(-45, 50, Olive);
            Hangar(15, 50, Olive);
            Tower(65, 18);
            return;
        }

        bool large = length > 600;
        Terminal(length * 0.58f, large ? 19 : 13);
        // The tower stands 28 m past the terminal's end, since 0.29 is half of 0.58: on a 500 m
        // apron the terminal ends at 145 and the tower is at 173.
        Tower(length * 0.29f + 28, large ? 58 : 34);
        FuelTanks(length * 0.44f);
        Hangar(-length / 2 + 42, 76, Metal);
        if (large)
            Hangar(-length / 2 + 130, 84, Color.Hex(0x9cb0c4));
        foreach (float stand in AirportGround.Stands(plan.Apron))
            parts.Add(mesh => Stand(mesh, stand));
    }

    void Terminal(float length, float height)
    {
        var foot = new Vector3(Front + 38, 0, 0);
        var size = new Vector3(56, height, length);
        solids.Add((foot, size));
        parts.Add(mesh =>
        {
            mesh.Solid(Cladding, foot, size);
            foreach (Vector3 outward in new[] { Vector3.Left, Vector3.Forward, Vector3.Back })
            {
                // Multiplying by the outward axis keeps only the half size on that axis, so the
                // glass sits 0.4 m in front of whichever wall is meant.
                Vector3 wall = foot + outward * (size / 2 + new Vector3(0.4f)) + Vector3.Up * (height / 2 + 1);
                mesh.Glazing(wall, Vector3.Cross(outward, Vector3.Up) * size * 0.49f, Vector3.Up * (height / 2 - 2.5f));
            }

            // A terminal of 290 m gets 4 vaults of 72.5 m; one under 62 m gets none, and the loop
            // body with its divisions is not entered.
            int bays = (int)(length / 62);
            for (int bay = 0; bay < bays; bay++)
                mesh.Vault(Cladding, foot + new Vector3(0, height, length * ((bay + 0.5f) / bays - 0.5f)),
                    new Vector3(size.X + 10, 6, length / bays));
            mesh.Solid(Cladding.Shaded(0.9f), foot + Vector3.Up * (height - 1), new Vector3(size.X + 10, 1, length));
            mesh.Block(Color.Hex(0xcac6bc), Color.Hex(0x8a8c8e), new Vector3(Front + 92, 0, 0),
                new Vector3(30, height * 0.7f, length * 0.6f));
        });
    }

    /// <summary>A jet bridge on the left of a stand, and the floodlight between it and the next.</summary>
    static void Stand(MeshBuilder mesh, float along)
    {
        // The bridge spans Front - 19 to Front + 11, so its inner end sinks 1 m into the terminal,
        // whose wall is at Front + 10.
        mesh.Solid(Cladding, new Vector3(Front - 4, 3.2f, along + 7), new Vector3(30, 3, 3.2f));
        mesh.Solid(Metal.Shaded(0.7f), new Vector3(Front - 17, 2.9f, along + 5.6f), new Vector3(4.4f, 3.6f, 6));
        mesh.Solid(Metal.Shaded(0.5f), new Vector3(Front - 13, 0, along + 7), new Vector3(1, 3.2f, 2.4f));
        // AirportLights.Masts puts its lamps at the apron's right edge, half a stand further
        // along; that is this same spot, so move both together.
        var mast = new Vector3(Front, 0, along + AirportGround.StandWidth / 2);
        mesh.Solid(Metal, mast, new Vector3(0.6f, MastHeight - 1, 0.6f)).Solid(Metal, mast.WithY(MastHeight - 1), new Vector3(0.8f, 0.8f, 4));
    }

    void Tower(float along, float height)
    {
        var foot = new Vector3(Front + 30, 0, along);
        solids.Add((foot, new Vector3(12, height + 8, 12)));
        parts.Add(mesh =>
        {
            void Drum(Color colour, float from, float to, float fromRadius, float toRadius) =>
                mesh.Plain(colour, plain => plain.Tube(foot.WithY(from), foot.WithY(to), fromRadius, toRadius, sides: 10));
            mesh.Block(Cladding, Metal, foot, new Vector3(22, 7, 22));
            Drum(Cladding, 0, height - 5, 4.6f, 3.2f);
            Drum(Cladding, height - 5, height, 3.2f, 7);
            Drum(Glass, height, height + 4.5f, 6.2f, 7.6f);
            Drum(Cladding, height + 4.5f, height + 6, 8.2f, 6);
            Drum(Color.Hex(0xc8402c), height + 6, height + 15, 0.45f, 0.2f);
        });
    }

    void Hangar(float along, float span, Color colour)
    {
        // Half the depth is span * 0.45, so the front wall stays at Front + 6 for any span, just
        // behind the doors, which stand at fixed distances.
        var foot = new Vector3(Front + 6 + span * 0.45f, 0, along);
        var size = new Vector3(span * 0.9f, span * 0.2f, span);
        solids.Add((foot, size));
        parts.Add(mesh => mesh
            .Solid(colour, foot, size)
            .Vault(colour.Shaded(1.1f), foot.WithY(size.Y), size.WithY(span * 0.12f))
            .Solid(colour.Shaded(0.62f), new Vector3(Front + 5.5f, 0, along), new Vector3(1, size.Y * 0.88f, span * 0.9f))
            .Solid(Color.Hex(0x1c2024), new Vector3(Front + 5, 0, along), new Vector3(1.2f, size.Y * 0.86f, span * 0.3f)));
    }

    void FuelTanks(float along)
    {
        // One box holds all three tanks: centres at Front + 32, 60 and 88 with a radius of 10
        // reach from 22 to 98, which is 76 m about Front + 60.
        solids.Add((new Vector3(Front + 60, 0, along), new Vector3(76, 13, 20)));
        parts.Add(mesh => mesh.Plain(Cladding, plain =>
        {
            for (int tank = 0; tank < 3; tank++)
                plain.Tube(new Vector3(Front + 32 + tank * 28, 0, along), new Vector3(Front + 32 + tank * 28, 13, along), 10, 10);
        }));
    }
}
