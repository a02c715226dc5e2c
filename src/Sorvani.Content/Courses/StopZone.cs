/*
 * Builds the stopping area: a trigger box, painted markings with a fading fence, a detector,
 * corner lights and a column. Build lays out four corners once, and the fill, edges, fence and
 * lights all use them. The markings come before the detector, which takes their view.
 */
using Sorvani.Content.Props;
using Sorvani.Content.Scenery;
using static Sorvani.Content.Courses.CourseLook;

namespace Sorvani.Content.Courses;

/// <summary>A hatched box on the runway inside a fence of light. The level sets it over the far marker, with +x along the landing.</summary>
static class StopZone
{
    // In metres.
    const float Lift = 5.7f, HalfWidth = 24, FenceHeight = 12, Line = 1.6f, HatchPitch = 20;

    public static void Build(SceneObject root, float beforeFarMarker, float length)
    {
        // The quarter turn lays the zone's z axis, and so its length, along the root's x axis. The
        // markings lie 5.6 m below the root, while the trigger is centred 0.1 m above it.
        SceneObject zone = root.AddChild("StopZone", new Vector3(-beforeFarMarker, 0.1f - Lift, 0), new Vector3(0, 90, 0));
        zone.Tag = root.Tag = MissionProps.HarmlessTag;
        zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * Lift, Size = new Vector3(2 * HalfWidth, 3 * Lift, length) });
        float end = length / 2;
        // In order around the box, since each edge joins a corner to the next and the last wraps
        // to the first.
        Vector3[] corners = [new(-HalfWidth, 0, -end), new(-HalfWidth, 0, end), new(HalfWidth, 0, end), new(HalfWidth, 0, -end)];
        MeshView markings = zone.AddMesh(new Mesh(mesh => AddMarkings(mesh, corners, length)), Paint);
        zone.Add(new StopZoneDetector { renderes = [markings] });
        Halos.Add(zone, "Lights", lights => Array.ForEach(corners, corner => lights.Halo(corner + Vector3.Up, 3, Green)));
        LandingTargets.AddColumn(zone, Vector3.Zero, Green);
    }

    static void AddMarkings(MeshBuilder mesh, Vector3[] corners, float length)
    {
        mesh.Tint(Green.WithAlpha(0.22f)).Quad(corners[0], corners[1], corners[2], corners[3]);
        mesh.Tint(Color.White.WithAlpha(0.8f));
        // With a length of 100, chevrons start at z = -45, -25, -5, 15 and 35, each with its tip
        // 10 m further on. A length of 15 or less gets none.
        for (float z = HatchPitch / 4 - length / 2; z + HatchPitch / 2 < length / 2; z += HatchPitch)
        {
            float tip = z + HatchPitch / 2;
            foreach (float side in (float[])[-HalfWidth, HalfWidth])
                mesh.Quad(new(side, 0, z), new(side, 0, z + 2 * Line), new(0, 0, tip + 2 * Line), new Vector3(0, 0, tip));
        }

        for (int i = 0; i < corners.Length; i++)
            AddEdge(mesh, corners[i], corners[(i + 1) % corners.Length]);
    }

    static void AddEdge(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        mesh.Tint(Green).Panel((from + to) / 2, (to - from) / 2, Vector3.Cross(Vector3.Up, to - from).Normalized * Line / 2);
        // A vertex keeps the tint set when it is made, so the fence fades from 0.6 at the ground
        // to clear at 12 m.
        mesh.Tint(Green.WithAlpha(0.6f));
        (int left, int right) = (mesh.Vertex(from, Vector3.Up), mesh.Vertex(to, Vector3.Up));
        mesh.Tint(Green.WithAlpha(0));
        mesh.Quad(left, mesh.Vertex(from.WithY(FenceHeight), Vector3.Up), mesh.Vertex(to.WithY(FenceHeight), Vector3.Up), right);
    }
}
