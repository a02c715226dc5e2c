using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Controls;

/// <summary>Rumbles the controllers on the runway, near the stall, in a tumble and while the gear moves.</summary>
public class JoyVibration : Component
{
    /// <summary>The buffet begins this many m/s above the stall.</summary>
    const float BuffetMargin = 20;

    /// <summary>Rates of turn in rad/s: where a tumble begins to be felt, and how much more adds <see cref="TumbleLevel"/>.</summary>
    const float TumbleStart = 2, TumbleRange = 2.5f, TumbleLevel = 0.6f;

    protected override void OnFrame()
    {
        var (fine, coarse) = PilotHasControl && Level.ActiveLevel?.ActiveAircraft is { } aircraft ? Levels(aircraft) : default;
        JoypadBridge.Vibrate(fine, coarse);
    }

    static (float Fine, float Coarse) Levels(Aircraft aircraft)
    {
        if (aircraft.Stato != eAereoState.INVOLO)
        {
            var ratio = Snapshot.Speed / aircraft.StallSpeed;
            return (Scalar.Clamp01(ratio - 1), Scalar.Clamp01(ratio - 0.75f));
        }
        var gearMoves = aircraft.LandingGearState is eGearState.TODOWN or eGearState.TOUP;
        var buffet = Scalar.Clamp01(1 - (Snapshot.Speed - aircraft.StallSpeed) / BuffetMargin) + (gearMoves ? 0.2f : 0);
        var tumble = (aircraft.RigidBody.AngularVelocity.Length() - TumbleStart) / TumbleRange * TumbleLevel;
        var shake = tumble + (aircraft.Stallo ? 1 : 0) + (gearMoves ? 0.5f : 0);
        var swell = MathF.Cos(Clock.RealTime) * 0.25f + 0.75f;
        return (Scalar.Clamp01(buffet) * swell, Scalar.Clamp01(shake) * swell);
    }
}
