using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The needle to the navigation target, which also tells the missions whether the aircraft is heading for it.</summary>
public class GUI_Compass_Target : Component
{
    /// <summary>The target's angle from the nose in degrees: 0 ahead, growing to the left up to 360.</summary>
    public static float EffectiveAngle;

    public float TargetAngle;

    /// <summary>The needle is pinned at these angles while the target lies between them.</summary>
    public float compassLimitLow = 65, compassLimitHigh = 295;

    public static bool hasCorrectHeading() => EffectiveAngle is not (> 65 and < 295);

    public static bool hasCorrectHeadingToEscape() => EffectiveAngle is > 155 and < 205;

    protected override void OnPhysicsStep()
    {
        if (StateManager.ActiveStateManager == null || Level.ActiveLevel?.ActiveAircraft is not { } aircraft)
            return;
        if (Failures.radar.isCurrentyDamaged)
            Object.SetActive(false);
        TargetAngle = EffectiveAngle = Scalar.Repeat(aircraft.Transform.Angles.Y - Navigation.Heading, 360);
        if (TargetAngle > compassLimitLow && TargetAngle < compassLimitHigh)
            TargetAngle = TargetAngle > 180 ? compassLimitHigh : compassLimitLow;
        Transform.TurnTo(TargetAngle);
    }
}
