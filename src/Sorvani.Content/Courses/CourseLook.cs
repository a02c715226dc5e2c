using Sorvani.Content.Props;

namespace Sorvani.Content.Courses;

/// <summary>The colours and materials that all courses and targets share.</summary>
static class CourseLook
{
    public static readonly Color Orange = Color.Hex(0xFF7A14), Amber = MissionProps.Amber, Green = Color.Hex(0x35E07A);

    /// <summary>For gates, and for what stands on a runway, where orange would look like a fire.</summary>
    public static readonly Color Magenta = Color.Hex(0xFF2FB4);

    public static readonly Material Luminous = new("course");

    /// <summary>Paint on a runway, over its own markings.</summary>
    public static readonly Material Paint = new("unlit") { Blend = BlendMode.Alpha, TwoSided = true, DepthLayer = 8 };

    /// <summary>The trigger of a ring or a gate, where the path recorder too looks for it.</summary>
    public static SceneObject AddOpening(this SceneObject gate)
    {
        SceneObject opening = gate.AddChild("Lod1").AddChild("3dRect");
        opening.Tag = gate.Tag = MissionProps.HarmlessTag;
        return opening;
    }

    /// <summary>A piece of a ring around the z axis, in degrees clockwise from the top.</summary>
    public static MeshBuilder Arc(this MeshBuilder mesh, float radius, float thickness, float from, float to) =>
        mesh.Surface(Math.Max(2, (int)((to - from) / 9)), 6, (u, v) =>
        {
            float angle = from + (to - from) * u;
            var spoke = new Vector3(Scalar.SinDegrees(angle), Scalar.CosDegrees(angle), 0);
            return spoke * (radius + thickness * MathF.Cos(v * MathF.Tau)) + Vector3.Forward * (thickness * MathF.Sin(v * MathF.Tau));
        });
}
