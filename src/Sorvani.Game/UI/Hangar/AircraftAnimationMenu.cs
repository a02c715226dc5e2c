/*
 * Animates a displayed aircraft from OnFrame, with two timers that work apart from each other. One
 * picks new random targets for the rudder, elevators, ailerons and airbrakes, and MoveSurfaces
 * eases the parts towards them on each frame. The other plays the gear and flap clips, alternating
 * between forwards and backwards.
 */
namespace Sorvani.UI;

/// <summary>Brings a showcase model to life: fans spin, surfaces move at random, and now and then the gear and flaps do.</summary>
public class AircraftAnimationMenu : Component
{
    const float FanDegreesPerSecond = 360, SurfaceRate = 4, SnapDegrees = 0.1f, GearInterval = 15;

    public Transform[] engines = [];

    /// <summary>The airbrake panels.</summary>
    public Transform[] freni = [];

    public Transform? rudder, elevatorA, elevatorB, ailA, ailB;
    public string[] gears = ["gear_f", "gear_c", "gear_r", "gear_l"];

    /// <summary>The direction of the next gear and flap animation.</summary>
    public bool gearsOn = true, flapsOn;

    float rudderTarget, elevatorTarget, ailTarget, freniTarget;
    float nextTimeGuide, nexttime;

    /// <param name="verso">True plays the clip forwards, false backwards from its end.</param>
    public void goAnimation(string anim, bool verso)
    {
        // A model without a clip player or without this clip is skipped, so the gear list may name
        // clips that it lacks.
        if (Get<ClipPlayer>() is not { } player || player[anim] is not { } clip)
            return;
        player.Sample(anim, verso ? 0 : clip.Length);
        clip.NormalizedTime = verso ? 0 : 1;
        // Backwards play needs the clip placed at its end first; from time 0 it would have nothing
        // left to run.
        clip.Speed = verso ? 1 : -1;
        player.Blend(anim);
    }

    protected override void OnStart() => (nexttime, nextTimeGuide) = (Clock.Time + 8, Clock.Time + 2);

    protected override void OnFrame()
    {
        foreach (var engine in engines)
            engine.Turn(0, 0, FanDegreesPerSecond * Clock.DeltaTime);
        MoveSurfaces();
        if (Clock.Time > nextTimeGuide)
            ChooseDeflections();
        if (Clock.Time > nexttime)
            CycleGearAndFlaps();
    }

    void MoveSurfaces()
    {
        rudder?.LocalAngles = new Vector3(0, Approach(rudder.LocalAngles.Y, rudderTarget), 0);
        // Both elevators take the angle worked out from the first, and the ailerons below do the
        // same with opposite signs.
        var elevator = Pitched(elevatorA, elevatorTarget);
        elevatorA?.LocalAngles = elevator;
        elevatorB?.LocalAngles = elevator;
        var aileron = Pitched(ailA, ailTarget);
        ailA?.LocalAngles = aileron;
        ailB?.LocalAngles = -aileron;
        var airbrake = Pitched(freni.Length > 0 ? freni[0] : null, freniTarget);
        foreach (var panel in freni)
            panel.LocalAngles = airbrake;
    }

    void ChooseDeflections()
    {
        if (RollsAbove(50))
            rudderTarget = Dice.Range(-25f, 25f);
        if (RollsAbove(50))
            elevatorTarget = Dice.Range(-15f, 15f);
        if (RollsAbove(30))
            ailTarget = Dice.Range(-35f, 35f);
        // Airbrakes that are out go back to 0; those that are in get a target between 5 and 45
        // degrees on the negative side.
        if (RollsAbove(30))
            freniTarget = freniTarget != 0 ? 0 : Dice.Range(-45f, -5f);
        nextTimeGuide = Clock.Time + Dice.Range(1.6f, 2.4f);
    }

    void CycleGearAndFlaps()
    {
        if (RollsAbove(50))
        {
            foreach (var gear in gears)
                goAnimation(gear, gearsOn);
            gearsOn = !gearsOn;
        }

        if (RollsAbove(50))
        {
            goAnimation("flaps", flapsOn);
            flapsOn = !flapsOn;
        }
        nexttime = Clock.Time + GearInterval;
    }

    static bool RollsAbove(int threshold) => Dice.Range(0, 100) > threshold;

    static Vector3 Pitched(Transform? surface, float target) => new(Approach(surface?.LocalAngles.X ?? 0, target), 0, 0);

    static float Approach(float angle, float target)
    {
        // A 0.02 s frame covers 8% of the way, so from 0 towards 25 the angle first reaches 2.
        // Such easing only nears its target, hence the snap within 0.1 degrees.
        angle = Scalar.LerpAngle(angle, target, Clock.DeltaTime * SurfaceRate);
        return MathF.Abs(Scalar.DeltaAngle(angle, target)) < SnapDegrees ? target : angle;
    }
}
