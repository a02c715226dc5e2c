namespace Sorvani.Pilot;

/// <summary>
/// Sheds the height that an ordinary approach cannot, in one steep dive toward the start of the final.
/// A dive turns height into speed by the square of its slope, so it is also how an aircraft without engines gets farthest.
/// </summary>
sealed class Letdown(TestPilot pilot)
{
    /// <summary>Gradients to the runway: where the dive ends, and the steepest approach with an airbrake and without.</summary>
    const float EndGradient = 0.1f, BrakedGradient = 0.33f, UnbrakedGradient = 0.13f;

    /// <summary>A glider keeps this many times the speed that it should need.</summary>
    const float GlideReserve = 1.15f;

    bool diving, needsRoom, over;

    Aircraft Aircraft => pilot.Aircraft;

    Landing Landing => pilot.Landing;

    /// <summary>Degrees. The steeper the dive, the more a jammed rudder turns the aircraft, and the less the bank can do about it.</summary>
    float Dive => IsRudderJammed ? 36 : 50;

    bool IsRudderJammed => Aircraft.damageManager.rudder.isCurrentyDamaged;

    /// <summary>True while it has the controls.</summary>
    public bool Fly(in Runway runway, Glide? glide)
    {
        float toGo = Landing.WayToGo(runway);
        float height = pilot.Position.Y - runway.Marker.Y;
        over |= !pilot.IsFlying || (!diving && toGo < 3 * Landing.SettledDistance);
        bool tooSteep = height > toGo * (Landing.HasAirbrake ? BrakedGradient : UnbrakedGradient);
        diving |= tooSteep || (glide != null && height > toGo * UnbrakedGradient);
        if (over || !diving)
            return false;

        float finalLength = FinalLength(gliding: glide != null);
        Vector3 toFinal = (runway.Marker - runway.Forward * finalLength - pilot.Position).WithY(0);
        float floor = MathF.Max(runway.Marker.Y + EndGradient * toGo, pilot.SafeHeight());
        float drop = MathF.Max(0, pilot.Position.Y - floor);

        float diveLength = drop / MathF.Tan(Dive * Scalar.ToRadians);
        float neededToDive = tooSteep && drop > finalLength / 8 ? diveLength : 0;
        float shortBy = MathF.Max(neededToDive, diveLength + SlowingLength(drop) - finalLength) - toFinal.Length();
        needsRoom = shortBy > (needsRoom ? -pilot.TurnRadius / 2 : 0);
        over = !needsRoom && (drop < 80 || toFinal.Length() < pilot.TurnRadius / 2);
        float track = needsRoom ? runway.Heading + 180 : TestPilot.Bearing(toFinal);
        pilot.HoldTrack(track);

        // The later a glider dives, the slower it is by then, and the more range the same height gives it.
        bool saving = glide != null && !glide.HasSpeedToSpare(SpeedAfter(drop, glide.Drag) / GlideReserve, toGo - diveLength);
        bool waiting = saving && pilot.Speed > 1.15f * pilot.LeastSpeed && diveLength < 0.8f * toFinal.Length();
        bool turningBadly = IsRudderJammed && MathF.Abs(Scalar.DeltaAngle(TestPilot.Bearing(pilot.GroundVelocity), track)) > 20;
        DiveTo(waiting ? pilot.Position.Y : floor, turningBadly ? Dive / 2 : Dive);
        ShedSpeed(!saving, mayRaiseGear: waiting);
        return true;
    }

    /// <summary>Metres of centre line that it takes to turn in and settle.</summary>
    float FinalLength(bool gliding) => (Landing.SettledDistance + (gliding ? 1.2f : 2) * pilot.TurnRadius + Landing.WindAllowance)
        * (Aircraft.damageManager.turn.isCurrentyDamaged ? 1.6f : 1);

    /// <summary>Metres in which the speed of the dive can be lost again.</summary>
    float SlowingLength(float drop) => MathF.Log(SpeedAfter(drop, Landing.FullDrag) / (1.2f * pilot.LeastSpeed)) / Landing.FullDrag;

    /// <summary>A long dive tends to the speed at which the drag takes all that the slope gives.</summary>
    float SpeedAfter(float drop, float drag)
    {
        float slope = Scalar.SinDegrees(Dive);
        float terminal = Physics.Gravity * slope * slope / drag;
        return MathF.Sqrt(terminal + (pilot.Speed * pilot.Speed - terminal) * MathF.Exp(-2 * drag * drop / slope));
    }

    void DiveTo(float height, float degrees)
    {
        float usual = pilot.MaxDive;
        pilot.MaxDive = degrees;
        pilot.HoldHeight(height);
        pilot.MaxDive = usual;
    }

    void ShedSpeed(bool shed, bool mayRaiseGear)
    {
        pilot.Controls.Flaps(shed ? 4 : 0);
        if (shed || mayRaiseGear)
            pilot.Controls.Gear(down: shed);

        if (shed)
            pilot.HoldSpeed(Landing.CruiseSpeed);
        else
            pilot.Controls.Throttle = 1;
    }
}
