/*
 * Builds a course of identical rounded gates at the stations that the course line spaces out under
 * a root. Build hangs one shared frame mesh on each station's opening, with a thin trigger box
 * filling it, a sound and a path collider. The collider gets the gate's number, counted from 1,
 * and the green material for a passed gate.
 */
using static Sorvani.Content.Courses.CourseLook;

namespace Sorvani.Content.Courses;

/// <summary>A row of wide gates: magenta ahead, blinking when next, and green once passed.</summary>
static class SlalomCourse
{
    // In metres.
    const float HalfWidth = 62, HalfHeight = 34, CornerRadius = 16, Thickness = 1.8f;

    static readonly Material Waiting = new("course") { Color = Magenta }, Passed = new("course") { Color = Green };

    static readonly Mesh Frame = new(mesh =>
    {
        // The corner arcs' centres lie 46 m out and 18 m up, so each arc ends where a straight bar
        // begins, as at (46, 34).
        const float Right = HalfWidth - CornerRadius, Top = HalfHeight - CornerRadius;
        foreach (float turn in (float[])[0, 180])
        {
            Quaternion half = Quaternion.FromAngles(0, 0, turn);
            mesh.At(half * new Vector3(Right, Top, 0), half.Angles).Arc(CornerRadius, Thickness, 0, 90);
            mesh.At(half * new Vector3(Right, -Top, 0), half.Angles).Arc(CornerRadius, Thickness, 90, 180);
            // Moves the origin back from the last corner to the gate's centre but keeps the half
            // turn, because the bars are measured from there.
            mesh.At(Vector3.Zero, half.Angles);
            Bar(new(-Right, HalfHeight, 0), new(Right, HalfHeight, 0));
            Bar(new(HalfWidth, -Top, 0), new(HalfWidth, Top, 0));

            // Chevrons at each side point the way in.
            foreach (float tip in (float[])[HalfWidth + 7, HalfWidth + 18])
            {
                Bar(new(tip, -0.8f, 0), new(tip + 11, 14, 0));
                Bar(new(tip, 0.8f, 0), new(tip + 11, -14, 0));
            }
        }

        void Bar(Vector3 from, Vector3 to) => mesh.Tube(from, to, Thickness, Thickness, sides: 6, closed: false);
    });

    public static void Build(SceneObject root, CourseLine line, int gates, float leadIn)
    {
        foreach ((int index, SceneObject gate) in line.AddStations(root, gates, leadIn).Index())
        {
            SceneObject opening = gate.AddOpening();
            opening.AddMesh(Frame, Waiting);
            opening.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * HalfWidth, 2 * HalfHeight, 1) });
            opening.Add(new SoundSource { Clip = Resources.Load<SoundClip>("Audio/gate_passed") });
            opening.Add(new SlalomPathCollider { index = index + 1, total = gates, passMaterial = Passed });
        }
    }
}
