namespace Sorvani.Pilot.Novice;

// The landing as it is taught, and the hands on the levers.
sealed partial class Piloting
{
    /// <summary>The path down, in degrees.</summary>
    const float Slope = 3;

    const float MetresPerKnot = 0.5144f;

    void Land(Sight sight, float speed, float height)
    {
        rollHeading = float.NaN;
        bool seen = SeeRunway(sight, height);
        if (!seen && onFinal && sight.Heading is { } heading)
        {
            // Close in, the runway's end slips under the nose: the approach goes on from where it was last seen.
            courseRight = Scalar.DeltaAngle(0, courseRight - Scalar.DeltaAngle(lastHeading, heading));
            before -= speed * MetresPerKnot * Dt;
            offset += offsetRate * Dt;
            seen = true;
        }
        else if (!seen && sight is { Heading: { } nowHeading, RunwayCourse: { } course } && sight.Time - runwaySeenAt < RunwayMemory)
        {
            // Further out, with the runway's line on the compass but no needle to point to it, the runway is where it was last
            // seen, less the way flown since.
            float turn = Scalar.DeltaAngle(lastHeading, nowHeading);
            Vector2 threshold = Along(courseRight) * before - Across(courseRight) * offset;
            threshold = threshold.Length() * Along(Bearing(threshold) - turn) - new Vector2(0, speed * MetresPerKnot * Dt);
            courseRight = course;
            (before, offset) = (Vector2.Dot(threshold, Along(courseRight)), -Vector2.Dot(threshold, Across(courseRight)));
            seen = true;
        }
        else if (seen)
        {
            runwaySeenAt = sight.Time;
        }

        lastHeading = sight.Heading ?? lastHeading;
        if (!seen)
        {
            // Lost, a person turns to look for the runway, and for the compass that points to it, once done with the keys that
            // the crew asked for: the panel that they named stays until then.
            if (sight.TargetBearing == null && sight.Time > nextLookAround && !novice.IsOnAnErrand)
                (nextLookAround, _) = (sight.Time + 20, hands.Tap(panels.FlyingPanel));
            // Without a runway in sight or on the compass, the target's needle is all there is to follow.
            FlyPath(sight, speed, AwayFromGround(height, Scalar.Clamp(2 * (JoiningHeight - height), -1500, 1000)), sight.TargetBearing ?? 30, maxBank: 25);
            HoldSpeed(sight, speed, 200, full: false);
            Thought("looking for the runway");
            return;
        }

        // Far too high, the approach is given up for a circle down to where it begins.
        bool reachable = AbovePath(sight, height) < 600 + 0.1f * MathF.Max(before, 0);
        bool touchingDown = onFinal && (height < 50 || sight.HeightFailed && before < 0) && before > -2500;
        onFinal = touchingDown || (onFinal ? reachable && before > -600 && MathF.Abs(offset) < 0.8f * MathF.Max(before, 0) + 400 && MathF.Abs(courseRight) < 120
            : reachable && before > (sight.RaceTarget != null ? ShortestHurriedFinal : 3000) && MathF.Abs(offset) < 0.5f * before && MathF.Abs(courseRight) < 75);
        if (onFinal)
            FlyFinal(sight, speed, height);
        else
            Join(sight, speed, height);
    }

    /// <summary>
    /// Where the runway is: its course from the compass, or from how its two ends lie in the view; its near end from the view, or from
    /// the compass needle and the distance beside it. Gives the metres before the runway and to the right of its centre line.
    /// </summary>
    bool SeeRunway(Sight sight, float height)
    {
        float metresUp = MathF.Max(height, 5) / FeetPerMetre;
        Vector2? near = sight.RunwayNear is { Up: < -0.8f } seen ? Ground(seen, metresUp) : null;
        Vector2? far = sight.RunwayFar is { Up: < -0.5f } seenFar ? Ground(seenFar, metresUp) : null;
        if (near is { } close && close.Length() > 7000)
            near = null;
        // The distance beside the target is measured through the air: over the ground it is shorter by the height.
        near ??= sight is { TargetBearing: { } bearing, Distance: { } miles } ? Along(bearing) * OverTheGround(miles * MetresPerMile, metresUp) : null;
        float? course = sight.RunwayCourse ?? (near is { } n && far is { } f ? Bearing(f - n) : null);
        if (near is not { } threshold || course is not { } runway)
            return false;

        Vector2 forward = Along(runway), right = new(forward.Y, -forward.X);
        float newOffset = -Vector2.Dot(threshold, right), newBefore = Vector2.Dot(threshold, forward);
        // One look is rough: the side-step and its drift are judged over a few seconds.
        float smoothed = 0.85f * offset + 0.15f * newOffset;
        offsetRate = 0.9f * offsetRate + 0.1f * (smoothed - offset) / Dt;
        (offset, before, courseRight) = (smoothed, newBefore, runway);
        return true;
    }

    float courseRight, lastHeading, nextLookAround, offsetSum, runwaySeenAt = float.MinValue;

    /// <summary>Seconds for which a person keeps in mind where the runway was, once it is out of sight.</summary>
    const float RunwayMemory = 120;

    /// <summary>
    /// In a race against the clock: feet over the ground above which the dive goes on, metres before the runway where its final
    /// begins, the bank of its turns and the steepest path in degrees, and the speed in knots that the airbrake keeps to.
    /// </summary>
    const float HurryingHeight = 2500, HurryingEntry = 2000, HurryingBank = 30, HurryingPath = 60, HurryingSpeed = 340;

    /// <summary>Feet over the ground at which a hurried approach joins its short final, and the metres before the runway that it needs at the least.</summary>
    const float HurriedJoiningHeight = 1000, ShortestHurriedFinal = 1500;

    /// <summary>Degrees a second that a turn at <see cref="HurryingBank"/> comes round by, as a pilot learns it; and the degrees off the way out at which room for it is made.</summary>
    const float HurryingTurnRate = 6, TeardropAngle = 30;

    /// <summary>Flies to a point on the centre line well out, and turns in there.</summary>
    void Join(Sight sight, float speed, float height)
    {
        Vector2 forward = Along(courseRight), right = new(forward.Y, -forward.X);
        Vector2 threshold = forward * before - right * offset;
        // Against the clock and far above, the way down is a steep dive at idle with the airbrake, in tight turns, to a short final.
        bool hurry = sight.RaceTarget != null;
        Vector2 entry = threshold - forward * (hurry ? HurryingEntry : EntryDistance);
        float toEntry = Bearing(entry);
        // Flying away from the runway, a tight turn back needs room to the side: out to the width of the turn (or in to it, from
        // further out), along the runway's line as far as the entry, and round onto the final there.
        float turnWidth = 2 * speed * MetresPerKnot / (HurryingTurnRate * Scalar.ToRadians);
        float side = offset < 0 ? -1 : 1;
        if (hurry && MathF.Abs(courseRight) > 90 && MathF.Abs(offset) < turnWidth)
            toEntry = Scalar.DeltaAngle(0, courseRight + 180 - TeardropAngle * side);
        else if (hurry && MathF.Abs(courseRight) > 90 && before < HurryingEntry)
            toEntry = Scalar.DeltaAngle(0, courseRight + 180 + TeardropAngle * side * Scalar.Clamp01((MathF.Abs(offset) - turnWidth) / turnWidth));
        float steepest = hurry ? (height > HurryingHeight ? float.MinValue : -5000) : height > 10_000 ? -12_000 : height > 5000 ? -5000 : -1500;
        float climb = AwayFromGround(height, hurry ? Scalar.Clamp(6 * (HurriedJoiningHeight - height), steepest, 1000)
            : Scalar.Clamp(2 * (JoiningHeight - height), steepest, 1000));
        FlyPath(sight, speed, climb, toEntry, maxBank: hurry ? HurryingBank : 25, steepestPath: hurry ? HurryingPath : 30);
        HoldSpeed(sight, speed, hurry && height > HurryingHeight ? HurryingSpeed : 200, full: false);
        WorkFlaps(sight, novice.Asked.Flaps ?? (speed < 210 ? 1 : 0));
        Thought($"joining: {entry.Length():0} m to the entry, {toEntry:0} deg right; before {before:0} right {offset:0}");
    }

    /// <summary>
    /// Metres past the runway's near end where a marked spot asks to be touched, as it is seen on the runway, less a little for the
    /// float; never short of the near end itself. Null while no spot is seen.
    /// </summary>
    void SpotTarget(Sight sight, float height)
    {
        if (sight.Target is not { Up: < -0.8f } spot)
            return;
        Vector2 forward = Along(courseRight), right = new(forward.Y, -forward.X);
        Vector2 threshold = forward * before - right * offset;
        float along = Vector2.Dot(Ground(spot, MathF.Max(height, 5) / FeetPerMetre) - threshold, forward);
        float aim = Scalar.Clamp(along - SpotAllowance, SpotNearEnd, 2000);
        spotPast = spotPast is { } past ? 0.9f * past + 0.1f * aim : aim;
    }

    float? spotPast;

    /// <summary>Metres short of a spot at which to aim, for what little float is left; and past the runway's near end at the least.</summary>
    const float SpotAllowance = 40, SpotNearEnd = 15;

    /// <summary>
    /// Feet under the approach display's path that are flown toward a spot at the runway's near end; and metres past that end within
    /// which a spot, as well as the eye can judge it from out on the approach, counts as there.
    /// </summary>
    const float UnderThePath = 35, NearTheEnd = 300;

    /// <summary>Metre seconds of side-step that are leaned against with a degree more into the wind; m/s of drift under which a side-step counts as steady.</summary>
    const float WindLean = 200, SteadySideStep = 4;

    /// <summary>
    /// Metres off the centre line within which a steady side-step is taken for the wind's: wide enough that a crosswind which holds
    /// the aircraft off to the side on a long final is leaned against while there is room to close.
    /// </summary>
    const float WindLeanWidth = 250;

    /// <summary>Feet above the path from which the sink may be steeper, by a foot a minute for every foot more, up to the most.</summary>
    const float FarAbove = 300, SteeperFromFarAbove = 1500;

    /// <summary>Feet under the path from which the sink stops until the path is back.</summary>
    const float LevelUnderThePath = 100;

    void FlyFinal(Sight sight, float speed, float height)
    {
        SpotTarget(sight, height);

        // A steady side-step that will not close is the wind's: it is leaned against a little more every second.
        if (MathF.Abs(offset) < WindLeanWidth && MathF.Abs(offsetRate) < SteadySideStep)
            offsetSum = Scalar.Clamp(offsetSum + offset * Dt, -10 * WindLean, 10 * WindLean);
        // Far off to the side, the centre line is joined at a wider angle, so that it is met well before the runway.
        float widest = 30 + 15 * Scalar.Clamp01((MathF.Abs(offset) - 300) / 300);
        float intercept = Scalar.Clamp(-offset / 12 - 0.45f * offsetRate - offsetSum / WindLean, -widest, widest);
        float headingRight = courseRight + intercept;
        float above = AbovePath(sight, height);
        // For a spot the flare is short and shallow: the wheels go on where the path meets the runway, firmly.
        float flare = spotPast != null ? Scalar.Clamp(-(sight.VerticalSpeed ?? 0) / 100, 5, 15) : Scalar.Clamp(-(sight.VerticalSpeed ?? 0) / 14, 25, 150);
        // Against the clock a short final that starts high is dived back onto the path at once, as steeply as it takes.
        bool hurry = sight.RaceTarget != null;
        float steepestSink = hurry ? -2500 - 3 * Scalar.Clamp(above, 0, SteeperFromFarAbove) : -2500 - Scalar.Clamp(above - FarAbove, 0, SteeperFromFarAbove);
        float climb = height < flare ? (spotPast != null ? -MathF.Max(600, 40 * height) : -MathF.Max(400, 5 * height))
            : Scalar.Clamp(PathClimb(sight, speed, above) - (spotPast != null || hurry ? 6 : 3) * above, steepestSink, 800);
        // Well under the path, the aircraft is held level until it comes back up to it, whatever the sink that the path asks for.
        if (height >= flare && above < -LevelUnderThePath)
            climb = MathF.Max(climb, 0);
        float maxBank = height > 500 ? 25 : height > 150 ? 12 : height > 40 ? 6 : 2;
        FlyPath(sight, speed, climb, headingRight, maxBank);

        // On the approach the display shows the speed wanted for the distance; else the speed falls off toward the runway.
        float wanted = sight.OverSpeed is { } over ? speed - over : approachSpeed + Scalar.Clamp((before - 4000) / 100, 0, 50);
        if (sight.OverSpeed != null && before < 3000)
            approachSpeed = wanted;
        // Without the height's read-out, the runway under the aircraft is the time to close the throttle and hold the brakes, which
        // bring down a float and stop the roll.
        bool overRunway = sight.HeightFailed && before < 0;
        if (overRunway && height < flare)
            hands.Hold(Key.B, Dt + Hands.ShortestPress);
        if (height < 50 || overRunway)
            SetLever(sight, 0);
        else
            HoldSpeed(sight, speed, wanted, full: false);
        WorkGear(sight, novice.Asked.GearDown ?? (before < 12000 || height < 2000 ? true : null));
        WorkFlaps(sight, novice.Asked.Flaps ?? (speed < wanted + 20 && before < 6000 ? 4 : speed < wanted + 50 ? 2 : null));
        Thought($"final: aim {spotPast:0} before {before:0} right {offset:0.0} above {above:0} ft, sink to {climb:0}, speed to {wanted:0}, head {headingRight:0.0}");
    }

    /// <summary>
    /// How fast the path itself comes down, in feet a minute: three degrees, or as steep as the approach display shows it to be,
    /// judged by how the distance above it changes while the aircraft climbs or sinks.
    /// </summary>
    float PathClimb(Sight sight, float speed, float above)
    {
        if (sight is { AbovePath: { } shown, VerticalSpeed: { } climb } && lastAbove is { } previous)
            pathClimb = Scalar.Clamp(0.95f * pathClimb + 0.05f * (climb - (shown - previous) * 60 / Dt), -4000, 0);
        else if (sight.AbovePath == null)
            pathClimb = 0.95f * pathClimb + 0.05f * -SinkPerKnot * speed;
        lastAbove = sight.AbovePath;
        return pathClimb;
    }

    float pathClimb = -800;
    float? lastAbove;

    /// <summary>Feet above the path: as the approach display shows it, or as the runway's near end looks below the horizon.</summary>
    float AbovePath(Sight sight, float height)
    {
        // The approach display's path ends some thirty feet over the runway's near end: for a spot there, a little under it.
        // A spot further along is aimed at by the view.
        float past = spotPast ?? 0;
        if (sight.AbovePath is { } shown && MathF.Abs(past) < NearTheEnd)
            return shown + (spotPast != null ? UnderThePath : 0);
        if (sight.RunwayNear is { Up: < 0 } near && before < 5000 && MathF.Abs(past) < NearTheEnd)
            return (MathF.Tan(-near.Up * Scalar.ToRadians) - MathF.Tan(Slope * Scalar.ToRadians)) * MathF.Max(before, 0) * FeetPerMetre
                - (sight.HeightFailed ? EyeOverWheels : 0);
        return height - MathF.Max(before + past, 0) * MathF.Tan(Slope * Scalar.ToRadians) * FeetPerMetre - 50;
    }

    /// <summary>
    /// Feet by which the view looks down on the runway from above the aircraft's wheels. Without the height's read-out the path is
    /// judged from the view alone, and flown that much higher, so that the wheels do not come down short of the runway.
    /// </summary>
    const float EyeOverWheels = 50;

    /// <summary>Away from the runway, ground that comes up under the aircraft is climbed away from.</summary>
    static float AwayFromGround(float height, float climb) => height < 1000 ? MathF.Max(climb, 1500) : climb;

    /// <summary>Feet a minute at which the vertical speed's read-out reaches the end of its scale.</summary>
    const float VerticalSpeedScale = 5990, OffScaleLag = 6;

    float offScaleUntil = float.MinValue;

    /// <summary>Holds a climb or sink by the nose, and a heading by the bank.</summary>
    void FlyPath(Sight sight, float speed, float climb, float headingRight, float maxBank, float steepestPath = 30)
    {
        // With the throttle up and the speed still short, only the nose gives speed: it goes down, as after a stall or without thrust.
        if ((sight.Altitude ?? 0) > NoseForSpeedHeight)
            climb -= NosePerKnot * speedShort;
        float shown = sight.VerticalSpeed ?? 0;
        // A read-out at the end of its scale tells only that the aircraft climbs or sinks at least that fast, and for a while after
        // it comes off the end it lags behind the nose.
        if (MathF.Abs(shown) >= VerticalSpeedScale)
            offScaleUntil = sight.Time + OffScaleLag;
        bool pinned = sight.Time < offScaleUntil;
        float feetPerMinute = MathF.Max(speed, 60) * 101.3f;
        float path = MathF.Asin(Scalar.Clamp(shown / feetPerMinute, -0.5f, 0.5f)) * Scalar.ToDegrees;
        if (!pinned)
            angleOfAttack = Scalar.Clamp(0.9f * angleOfAttack + 0.1f * (sight.Pitch - path), -2, 12);
        float steepest = Scalar.SinDegrees(steepestPath);
        float wantedPath = MathF.Asin(Scalar.Clamp(climb / feetPerMinute, -steepest, steepest)) * Scalar.ToDegrees;
        float pitch = Scalar.Clamp(angleOfAttack + wantedPath + (pinned ? 0 : 0.002f * (climb - shown)), climb < -3000 ? -steepestPath : -12, 18);
        float bank = Scalar.Clamp(1.2f * headingRight, -maxBank, maxBank);
        stick.Hold(sight, pitch, bank);
    }

    /// <summary>Knots under the wanted speed, with the throttle at full, that the nose is lowered for.</summary>
    float speedShort;

    /// <summary>
    /// The lever's place taken for full, the knots of shortfall that full throttle is given before the nose helps, the most knots that
    /// are made good by the nose, the feet a minute of sink added for each, and the feet over the ground under which the nose is left
    /// to the landing.
    /// </summary>
    const float FullLever = 0.9f, SpeedMargin = 10, MostShort = 40, NosePerKnot = 60, NoseForSpeedHeight = 300;

    /// <summary>Moves the throttle for a speed, with the airbrake when idle is not enough.</summary>
    void HoldSpeed(Sight sight, float speed, float wanted, bool full)
    {
        if (novice.Asked.BrakeBelow is { } brakeBelow && speed > brakeBelow)
            hands.Hold(Key.B, Dt + Hands.ShortestPress);
        if (novice.Asked.Throttle is { } asked)
        {
            SetLever(sight, asked);
            return;
        }

        float lever = sight.Throttle ?? lastLever;
        if (full)
        {
            SetLever(sight, 1);
            return;
        }

        speedShort = lever > FullLever && speed < wanted - SpeedMargin && acceleration < 0 ? MathF.Min(wanted - SpeedMargin - speed, MostShort)
            : MathF.Max(speedShort - SpeedMargin * Dt, 0);
        float change = Scalar.Clamp(0.008f * (wanted - speed) - 0.04f * acceleration, -0.15f, 0.15f);
        SetLever(sight, Scalar.Clamp(lever + change, 0, 1));
        if (speed > wanted + 15 && lever < 0.05f && (sight.Altitude ?? 0) > 200)
            hands.Hold(Key.B, Dt + Hands.ShortestPress);
    }

    /// <summary>Moves the throttle lever toward a place by holding Q or A, as long as the lever seems to need for that.</summary>
    void SetLever(Sight sight, float wanted)
    {
        float lever = sight.Throttle ?? lastLever;
        // Held back past idle the lever shows reverse, and it springs back to idle by itself once let go.
        if (lever < -ReverseSeen && wanted >= 0)
        {
            hands.Release(Key.A);
            (pressedFor, lastLever) = (0, 0);
            return;
        }

        if (sight.Throttle is { } seen && sight.Time < nextLever + Dt && seen != lastLever && pressedFor > 0 && MathF.Min(seen, lastLever) > -ReverseSeen)
            leverRate = Scalar.Clamp(0.7f * leverRate + 0.3f * MathF.Abs(seen - lastLever) / pressedFor, 0.1f, 3);
        pressedFor = 0;
        lastLever = lever;
        float change = wanted - lever;
        if (MathF.Abs(change) < (wanted is > 0 and < 1 ? 0.03f : 0.01f) || sight.Time < nextLever)
            return;

        float seconds = Scalar.Clamp(MathF.Abs(change) / leverRate, Hands.ShortestPress, wanted is 0 or 1 ? 1 : 0.3f);
        hands.Release(change > 0 ? Key.A : Key.Q);
        hands.Hold(change > 0 ? Key.Q : Key.A, seconds);
        (pressedFor, nextLever) = (seconds, sight.Time + seconds);
        lastLever = Scalar.Clamp(lever + MathF.Sign(change) * seconds * leverRate, 0, 1);
    }

    float pressedFor;

    /// <summary>How far below idle the lever must be seen to be taken for held in reverse, beyond a misjudged idle.</summary>
    const float ReverseSeen = 0.1f;

    void WorkGear(Sight sight, bool? down)
    {
        bool? seen = sight.GearDown ?? knownGear;
        if (down is not { } wanted || seen == wanted || sight.Time < nextGear)
            return;
        hands.Tap(Key.G);
        (knownGear, nextGear) = (wanted, sight.Time + 6);
    }

    void WorkFlaps(Sight sight, int? notch)
    {
        int seen = sight.Flaps ?? knownFlaps ?? 0;
        if (notch is not { } wanted || seen == wanted || sight.Time < nextFlaps)
            return;
        hands.Tap(wanted > seen ? Key.Minus : Key.Plus);
        (knownFlaps, nextFlaps) = (seen + Math.Sign(wanted - seen), sight.Time + 2);
    }

    /// <summary>A seen direction laid on the ground from the eye's height: metres right and ahead.</summary>
    static Vector2 Ground(Sighting seen, float metresUp) =>
        Along(seen.Right) * (metresUp / MathF.Tan(-seen.Up * Scalar.ToRadians));

    static Vector2 Along(float degreesRight) => new(Scalar.SinDegrees(degreesRight), Scalar.CosDegrees(degreesRight));

    static float OverTheGround(float slant, float height) => MathF.Sqrt(MathF.Max(slant * slant - height * height, 0));

    /// <summary>To the right of a line that runs that many degrees right of the nose.</summary>
    static Vector2 Across(float degreesRight) => new(Scalar.CosDegrees(degreesRight), -Scalar.SinDegrees(degreesRight));

    static float Bearing(Vector2 way) => MathF.Atan2(way.X, way.Y) * Scalar.ToDegrees;
}
