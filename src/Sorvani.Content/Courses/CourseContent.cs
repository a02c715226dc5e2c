namespace Sorvani.Content.Courses;

/// <summary>
/// Everything that the challenges set out. Places are metres from the runway's marker: x to the right, y up, z along the landing.
/// A course is a line that bends toward its corners. It leaves its challenges' start in their direction, turns no tighter than a
/// moderate bank allows, and is short or steep enough to be glided.
/// </summary>
public sealed class CourseContent : IContentSet
{
    /// <summary>From the slanting start, a long S across the final.</summary>
    static readonly CourseLine Sweep = new(
        new(-2063, 707, -7698), new(-1000, 700, -6635), new(500, 560, -5135), new(420, 330, -3600), new(0, 200, -2400), new(0, 110, -1300));

    /// <summary>From the crossing start, a wide left turn and back to the centre line.</summary>
    static readonly CourseLine Hook = new(
        new(-2063, 707, -7698), new(-1220, 707, -8405), new(200, 740, -8850), new(1550, 760, -7900), new(1750, 660, -6300),
        new(650, 480, -4800), new(0, 290, -3300), new(0, 110, -1300));

    /// <summary>From the high start, half a turn of a steep spiral.</summary>
    static readonly CourseLine Spiral = new(
        new(-4907, 5707, -6280), new(-5250, 5707, -7220), new(-5700, 5100, -8700), new(-5000, 4300, -10700), new(-2800, 3450, -11500),
        new(-600, 2600, -10500), new(250, 1750, -8300), new(0, 900, -6000), new(0, 330, -4000), new(0, 130, -1500));

    /// <summary>From the slanting start by the shortest way, for aircraft with neither engines nor stability.</summary>
    static readonly CourseLine Glide = new(
        new(-2063, 707, -7698), new(-1200, 700, -6835), new(-100, 540, -5735), new(60, 340, -3900), new(0, 230, -2700), new(0, 110, -1300));

    /// <summary>From the low downwind start, a weave outward and one turn onto the final.</summary>
    static readonly CourseLine ShortWeave = new(
        new(-996, 97, 0), new(-996, 97, -500), new(-1250, 100, -1100), new(-2000, 130, -1750), new(-2200, 170, -2800),
        new(-1250, 200, -3600), new(-150, 210, -3250), new(100, 170, -2200), new(0, 110, -1400), new(0, 80, -1000));

    static readonly CourseLine LongWeave = new(
        new(-996, 97, 0), new(-996, 97, -500), new(-780, 110, -1150), new(-1250, 90, -1900), new(-2050, 120, -2550), new(-2100, 170, -3600),
        new(-1150, 220, -4250), new(-50, 240, -3800), new(230, 200, -2750), new(-60, 140, -1800), new(0, 80, -1000));

    public void Register()
    {
        Resources.RegisterTemplate("Scene/FlyPath0", root => RingCourse.Build(root, Sweep, rings: 21, leadIn: 1000));
        Resources.RegisterTemplate("Scene/FlyPath1", root => RingCourse.Build(root, Hook, rings: 31, leadIn: 900));
        Resources.RegisterTemplate("Scene/FlyPath2", root => RingCourse.Build(root, Spiral, rings: 40, leadIn: 1100));
        Resources.RegisterTemplate("Scene/FlyPath3", root => RingCourse.Build(root, Glide, rings: 21, leadIn: 1100));
        Resources.RegisterTemplate("Scene/FlyPathLandingCompetition", root => RingCourse.Build(root, Spiral, rings: 24, leadIn: 1100));
        Resources.RegisterTemplate("Scene/Slalom0", root => SlalomCourse.Build(root, ShortWeave, gates: 9, leadIn: 650));
        Resources.RegisterTemplate("Scene/Slalom1", root => SlalomCourse.Build(root, LongWeave, gates: 12, leadIn: 650));

        Resources.RegisterTemplate("Scene/StopHere0", root => StopZone.Build(root, beforeFarMarker: 850, length: 120));
        Resources.RegisterTemplate("Scene/StopHere1", root => StopZone.Build(root, beforeFarMarker: 200, length: 100));
        Resources.RegisterTemplate("Scene/StopHere2", root => StopZone.Build(root, beforeFarMarker: 900, length: 80));
        Resources.RegisterTemplate("Scene/StopHere3", root => StopZone.Build(root, beforeFarMarker: 600, length: 60));

        Resources.RegisterTemplate("Scene/TargetCylinder", LandingTargets.BuildBullseye);
        Resources.RegisterTemplate("HedgeHopping/HedgeHopping0", LandingTargets.BuildHedge);
    }
}
