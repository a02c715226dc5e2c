namespace Sorvani.Pilot.Novice;

/// <summary>
/// The novice's flying, from the read-outs and the view alone: the take-off and climb, a wide circle while it waits, and the landing
/// as it is taught. Speeds are knots, heights feet and vertical speeds feet a minute, as the screen shows them.
/// </summary>
sealed partial class Piloting(Hands hands, Stick stick, Panels panels, Novice novice)
{
    const float Dt = Novice.DecisionInterval;

    /// <summary>Feet a minute of sink per knot of ground speed on a path of three degrees.</summary>
    const float SinkPerKnot = 5.3f;

    const float FeetPerMetre = 3.28f, MetresPerMile = 1852;

    /// <summary>The read-out of height shows about this much while the wheels roll.</summary>
    const float GroundHeight = 15;

    /// <summary>Speeds a person picks without being told, in knots.</summary>
    const float DefaultApproach = 150, DefaultRotation = 150, CruiseSpeed = 220;

    /// <summary>Feet over the ground at which the novice circles, and from which it sets up an approach.</summary>
    const float CircleHeight = 3000, JoiningHeight = 2000;

    /// <summary>
    /// Seconds for which a panel that the crew asked for is kept, unless the crew asks for another; and in the air, without the speed
    /// and height in sight, seconds after the crew's last line that a person waits on it before looking back at them.
    /// </summary>
    const float PanelTime = 90, LookingAway = 20;

    /// <summary>Feet taken for the height before any read-out has shown it: in the air, to be safe.</summary>
    const float UnknownHeight = 1000;

    /// <summary>Metres before the runway where the approach begins.</summary>
    const float EntryDistance = 6500;

    bool hasFlown, departing, onFinal, crewSpoke;
    float angleOfAttack = 3, lastSpeed, acceleration, leverRate = 0.6f, lastLever, nextLever, nextGear, nextFlaps, missingSince = -1;
    float lastHeight = UnknownHeight, groundTime, offset, offsetRate, before, approachSpeed = DefaultApproach, rollHeading = float.NaN;
    int? knownFlaps;
    bool? knownGear;

    public void Reset()
    {
        (hasFlown, departing, onFinal, crewSpoke) = (false, false, false, false);
        (angleOfAttack, groundTime, approachSpeed, rollHeading, missingSince, lastHeight) = (3, 0, DefaultApproach, float.NaN, -1, UnknownHeight);
        (knownFlaps, knownGear, offsetSum, spotPast, heightGuess, runwaySeenAt) = (null, null, 0, null, float.NaN, float.MinValue);
        (lastMiles, timedSpeed, distanceSteps, speedShort) = (float.NaN, float.NaN, 0, 0);
    }

    public void Fly(Sight sight)
    {
        Request asked = novice.Asked;
        crewSpoke |= sight.Message.Length > 0;
        departing = asked.Land ? false : departing || asked.TakeOff;
        if (asked.Land && asked.Speed is { } spoken)
            approachSpeed = spoken;

        // Parked and asked for idle, the throttle is brought back whichever panel shows.
        bool parked = !departing && !hasFlown && lastHeight < GroundHeight;
        if (parked && asked.Throttle == 0 && sight.Throttle > 0.06f)
            hands.Tap(Key.A);
        if (parked)
            hands.Hold(Key.B, Dt + Hands.ShortestPress);

        panels.Note(sight);
        if (hasFlown && lastHeight > GroundHeight && !novice.IsOnAnErrand && sight.Time - novice.PanelAskedAt > PanelTime)
            panels.Seek(sight);
        sight = WithoutFailedSensors(sight);
        if (sight.Speed is not { } speed || sight.Altitude is not { } height)
        {
            LookForInstruments(sight);
            return;
        }

        (missingSince, lastHeight) = (-1, height);
        acceleration = sight.SpeedFailed ? 0 : 0.7f * acceleration + 0.3f * (speed - lastSpeed) / Dt;
        lastSpeed = speed;
        float climb = sight.VerticalSpeed ?? 0;
        // Without the height's read-out, the wheels on the runway are felt: at idle over it, the speed falls as only brakes make it.
        bool felt = sight.HeightFailed && onFinal && before < 0 && height < FeltHeight && (sight.Throttle ?? lastLever) < IdlePower && acceleration < -FeltDeceleration;
        groundTime = height < GroundHeight && MathF.Abs(climb) < 300 || felt ? groundTime + Dt : 0;
        hasFlown |= height > 60;
        bool onGround = groundTime > 0.5f || groundTime > 0 && speed < 80;

        if (onGround && hasFlown)
            RollOut(sight, speed);
        else if (onGround)
            Depart(sight, speed, asked);
        else if (departing)
            Climb(sight, speed, height);
        else
            Land(sight, speed, height);
    }

    /// <summary>
    /// A read-out that shows ERR is flown without: the speed is timed by the distance read-out, or taken as it was last seen, and the
    /// height and the sink as the runway's near end looks below the horizon at the compass's distance, or as they were going since.
    /// The approach display's height deviation comes from the same failed sensor, and is not believed.
    /// </summary>
    Sight WithoutFailedSensors(Sight sight)
    {
        if (sight.SpeedFailed)
            TimeTheDistance(sight);
        if (sight.SpeedFailed && sight.Speed == null && lastSpeed > 0)
            sight = sight with { Speed = float.IsNaN(timedSpeed) ? lastSpeed : timedSpeed, OverSpeed = null };
        if (!sight.HeightFailed || sight.Altitude != null)
            return sight;

        // The nose against the horizon tells how the aircraft climbs or sinks, a little above its path as it flies.
        float climb = MathF.Max(lastSpeed, 60) * 101.3f * Scalar.SinDegrees(sight.Pitch - angleOfAttack);
        // At idle nothing climbs, whatever the nose does in the flare.
        if ((sight.Throttle ?? lastLever) < IdlePower)
            climb = MathF.Min(climb, 0);
        float guess = float.IsNaN(heightGuess) ? lastHeight : MathF.Max(heightGuess + climb * Dt / 60, 0);
        if (sight is { RunwayNear: { Up: < -0.5f } near, Distance: >= 0.5f and < 12 } && sight.Distance is { } miles)
            guess = 0.8f * guess + 0.2f * miles * MetresPerMile * MathF.Tan(-near.Up * Scalar.ToRadians) * FeetPerMetre;
        // Near the ground, the gap under the wheels is seen from outside, and trusted over the reckoning.
        if (sight.WheelsHeight is { } gap)
            guess = 0.5f * guess + 0.5f * gap;
        heightGuess = guess;
        // Down on the ground by that reckoning, the aircraft sinks no further, whatever the nose shows.
        if (guess <= 0)
            climb = MathF.Max(climb, 0);
        return sight with { Altitude = heightGuess, VerticalSpeed = climb, AbovePath = null };
    }

    float heightGuess = float.NaN;

    /// <summary>The throttle below which the aircraft is taken to climb no more.</summary>
    const float IdlePower = 0.2f;

    /// <summary>Feet of reckoned height under which a sudden slowing over the runway is taken for the wheels braking, not the airbrake.</summary>
    const float FeltHeight = 40;

    /// <summary>Knots a second by which the speed falls once the wheels brake on the runway, faster than it does in the air.</summary>
    const float FeltDeceleration = 3.5f;

    /// <summary>
    /// The speed over the ground timed by the steps of the distance read-out, while the aircraft flies toward the target or away
    /// from it: a tenth of a mile in so many seconds.
    /// While the read-out stands still, the aircraft is slower than a tenth of a mile in the time since its last step, as it is
    /// when it rolls out and stops.
    /// </summary>
    void TimeTheDistance(Sight sight)
    {
        if (sight.Distance is not { } miles)
            return;
        float bearing = sight.TargetBearing ?? Bearing(Along(courseRight) * before - Across(courseRight) * offset);
        float toward = MathF.Abs(Scalar.CosDegrees(bearing));
        if (miles == lastMiles)
        {
            float most = DistanceStep * MetresPerMile / (sight.Time - milesAt) / MathF.Max(toward, 0.7f) / MetresPerKnot;
            if (distanceSteps > 0 && toward > 0.7f && most < (float.IsNaN(timedSpeed) ? lastSpeed : timedSpeed))
                timedSpeed = most;
            return;
        }

        if (distanceSteps > 1 && toward > 0.7f)
        {
            float knots = MathF.Abs(miles - lastMiles) * MetresPerMile / (sight.Time - milesAt) / toward / MetresPerKnot;
            timedSpeed = float.IsNaN(timedSpeed) ? knots : 0.6f * timedSpeed + 0.4f * knots;
        }

        (lastMiles, milesAt, distanceSteps) = (miles, sight.Time, toward > 0.7f ? distanceSteps + 1 : 0);
    }

    float lastMiles = float.NaN, milesAt, timedSpeed = float.NaN;

    /// <summary>Nautical miles of one step of the distance read-out.</summary>
    const float DistanceStep = 0.1f;
    int distanceSteps;

    /// <summary>The fly panel shows speed and height; a person goes back to it when another panel hides them.</summary>
    void LookForInstruments(Sight sight)
    {
        if (missingSince < 0)
            missingSince = sight.Time;
        Thought("looking for speed and height");
        // In the air without the numbers, the aircraft is kept level by the view until the crew's errand on the other panel is done.
        if (lastHeight > 50)
            stick.Hold(sight, pitch: 2, bank: 0);
        bool panelAsked = sight.Time - novice.PanelAskedAt < PanelTime && sight.Time - MathF.Max(novice.PanelAskedAt, novice.LastLineAt) < LookingAway;
        if (sight.Time - missingSince > 3 && !panelAsked && !novice.IsOnAnErrand && lastHeight > 50)
            (missingSince, _) = (sight.Time, hands.Tap(panels.FlyingPanel));
    }

    void Depart(Sight sight, float speed, Request asked)
    {
        if (!departing)
        {
            stick.LetGo(sight.Time);
            WorkFlaps(sight, asked.Flaps);
            Thought($"waiting, flaps to {asked.Flaps}");
            return;
        }

        rollHeading = float.IsNaN(rollHeading) ? sight.Heading ?? 0 : rollHeading;
        // The take-off is flown at the power the crew names, full power when it names none.
        SetLever(sight, asked.Throttle is > 0 and var share ? share : 1);
        WorkFlaps(sight, asked.Flaps ?? 2);
        float rotation = asked.Speed ?? DefaultRotation;
        if (speed >= rotation)
            stick.Hold(sight, pitch: 8, bank: 0);
        else
            stick.Steer(Scalar.DeltaAngle(sight.Heading ?? rollHeading, rollHeading), sight.Time);
        Thought($"take-off roll to {rotation:0} kt");
    }

    /// <summary>Climbs away, and then circles the target until the crew asks for a landing.</summary>
    void Climb(Sight sight, float speed, float height)
    {
        float climb = height < CircleHeight - 300 ? 1500 : 2 * (CircleHeight - height);
        float headingRight = sight.TargetBearing is { } bearing && height > 1000
            ? Scalar.DeltaAngle(0, bearing - 90 + Scalar.Clamp(((sight.Distance ?? 5) - 6) * 20, -60, 60))
            : Scalar.DeltaAngle(sight.Heading ?? 0, rollHeading is float heading && !float.IsNaN(heading) ? heading : sight.Heading ?? 0);
        FlyPath(sight, speed, climb, headingRight, maxBank: height < 400 ? 5 : 25);
        HoldSpeed(sight, speed, CruiseSpeed, full: height < 1500);
        if (height > 400)
            WorkGear(sight, novice.Asked.GearDown ?? false);
        WorkFlaps(sight, novice.Asked.Flaps ?? (speed > 190 ? 0 : null));
        Thought($"climb to {CircleHeight:0} ft, {headingRight:0} deg right");
    }

    void RollOut(Sight sight, float speed)
    {
        bool reverse = novice.Asked.Reverse || !crewSpoke;
        // On the ground the throttle only ever comes back: into reverse while fast, else just to idle.
        // Reverse is stowed at a walking pace, unless the brakes are felt to do too little.
        bool weakBrakes = speed < 60 && acceleration > -1.5f;
        if (speed > (weakBrakes ? 8 : 40) && reverse || sight.Throttle > 0.08f)
            hands.Hold(Key.A, Dt + Hands.ShortestPress);
        else if (sight.Throttle > 0.01f && speed > 0)
            hands.Tap(Key.A);
        if (speed > 0)
            hands.Hold(Key.B, Dt + Hands.ShortestPress);

        rollHeading = float.IsNaN(rollHeading) ? sight.Heading ?? 0 : rollHeading;
        float steer = sight.RunwayFar is { } far ? far.Right : Scalar.DeltaAngle(sight.Heading ?? rollHeading, rollHeading);
        stick.Steer(steer, sight.Time);
        Thought($"roll-out at {speed:0} kt, steer {steer:0.0}");
    }

    void Thought(string text) => novice.Thought = $"{text} {novice.LastSight}";
}
