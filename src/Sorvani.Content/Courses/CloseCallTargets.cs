using Sorvani.Content.Props;
using Sorvani.Content.Scenery;
using static Sorvani.Content.Courses.CourseLook;

namespace Sorvani.Content.Courses;

/// <summary>The targets in the air near three airports: a bright ball inside two hoops, which hangs there only for a close call.</summary>
static class CloseCallTargets
{
    /// <summary>By runway end, in metres from its marker: x to the right, y up, z along the landing.</summary>
    static readonly Dictionary<string, Vector3> Places = new()
    {
        ["KEWR_0_1"] = new(-4600, 330, -6700),
        ["HECA_0_0"] = new(-3900, 3300, -29500),
        ["RJBB_0_0"] = new(700, 220, -2600),
    };

    static readonly Mesh Target = new(mesh =>
    {
        mesh.Tint(Amber).Ellipsoid(Vector3.Zero, new Vector3(2.5f));
        foreach (float turn in (float[])[0, 90])
        {
            mesh.At(Vector3.Zero, new Vector3(0, turn, 0));
            for (int eighth = 0; eighth < 8; eighth++)
                mesh.Tint(eighth % 2 == 0 ? Orange : Color.White).Arc(14, 0.7f, 45 * eighth, 45 * eighth + 45);
        }
    });

    public static void AddTo(KW_ILS marker)
    {
        bool wanted = Master.currentPlayBox?.challenge?.challengerType == ChallengerBase.ChallengerType.CloseCall;
        if (!wanted || !Places.TryGetValue(marker.ILS_ID, out Vector3 place))
            return;

        SceneObject target = marker.Object.AddChild("CloseCallTarget", place);
        target.Tag = MissionProps.HarmlessTag;
        target.AddMesh(Target, Luminous);
        Halos.Add(target, "Glow", lights => lights.Halo(Vector3.Zero, 16, Amber));
        target.Add<ChallengerCloseCallTarget>();
    }
}
