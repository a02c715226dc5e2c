/*
 * Sets rings along a CourseLine and links their triggers in the order of flight. Build takes the
 * stations from AddStations and gives each opening the shared ring mesh and a flat trigger made
 * from Rim and Fan.
 */
using static Sorvani.Content.Courses.CourseLook;

namespace Sorvani.Content.Courses;

/// <summary>A chain of rings, each with four pointers to its centre.</summary>
static class RingCourse
{
    // In metres.
    const float Radius = 24, Thickness = 1.3f, PointerLength = 8, Opening = Radius + Thickness;

    const int OpeningSides = 12;

    static readonly Mesh Ring = new(mesh =>
    {
        // White from -9 to 9 and orange from 9 to 81 fill 90 degrees, so four turns close the
        // ring.
        for (int quarter = 0; quarter < 4; quarter++)
        {
            mesh.At(Vector3.Zero, new Vector3(0, 0, 90 * quarter));
            mesh.Tint(Orange).Arc(Radius, Thickness, 9, 81);
            mesh.Tint(Color.White).Arc(Radius, Thickness, -9, 9);
            mesh.Tube(Vector3.Up * Radius, Vector3.Up * (Radius - PointerLength), Thickness, 0, sides: 6, closed: false);
        }
    });

    static readonly Vector3[] Rim =
        [.. Enumerable.Range(0, OpeningSides).Select(i => Quaternion.FromAngles(0, 0, 360f * i / OpeningSides) * Vector3.Up * Opening)];

    /// <summary>
    /// Ten triangles share corner 0, from (0, 1, 2) to (0, 10, 11), and cover the twelve-sided
    /// opening.
    /// </summary>
    static readonly int[] Fan = [.. Enumerable.Range(1, OpeningSides - 2).SelectMany(i => (int[])[0, i, i + 1])];

    /// <summary>
    /// Needs at least two rings, since AddStations divides by the count less one.
    /// </summary>
    public static void Build(SceneObject root, CourseLine line, int rings, float leadIn)
    {
        FlyPathCollider? previous = null;
        foreach (SceneObject ring in line.AddStations(root, rings, leadIn))
        {
            SceneObject opening = ring.AddOpening();
            opening.AddMesh(Ring, Luminous);
            opening.Add(new MeshCollider { IsTrigger = true }).SetTriangles(Rim, Fan);
            var trigger = opening.Add<FlyPathCollider>();
            // Skipped for the first ring, which has none before it; the last ring's next stays
            // unset.
            previous?.next = trigger;
            previous = trigger;
        }
    }
}
