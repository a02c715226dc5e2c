namespace Sorvani.Pilot;

/// <summary>The curve that a pilot sees through a row of rings or gates, and the skill of keeping the nose on it.</summary>
sealed class Course
{
    /// <summary>Metres between the points of the curve.</summary>
    const float Step = 10;

    /// <summary>Seconds by which a turn and a change of slope are begun early.</summary>
    const float TurnLead = 0.9f, SlopeLead = 0.3f;

    /// <summary>The share of an error that is closed in a second.</summary>
    const float SideGain = 0.3f, HeightGain = 0.8f;

    readonly TestPilot pilot;
    readonly Transform marker, nose;

    /// <summary>In the marker's frame, which moves with the world.</summary>
    readonly List<Vector3> points = [];

    int passed;

    public Course(TestPilot pilot, Transform marker, IEnumerable<Component> gates)
    {
        (this.pilot, this.marker) = (pilot, marker);
        nose = pilot.Aircraft.Object.FindDescendant(AircraftBase.NoseTrigger)!.Transform;
        List<Transform> stations = [nose, .. gates.OrderBy(gate => gate.Object.Path, StringComparer.Ordinal).Select(gate => gate.Transform)];
        foreach ((Transform from, Transform to) in stations.Zip(stations.Skip(1)))
            AddLeg(from, to);
    }

    /// <summary>True once the last gate is behind.</summary>
    public bool Fly(float speed)
    {
        while (passed < points.Count - 1 && Vector3.Dot(nose.Position - Point(passed + 1), Direction(0)) > 0)
            passed++;

        if (passed == points.Count - 1)
            return true;

        Vector3 error = (nose.Position - Point(passed)).Across(Direction(0));
        float lag = Clock.Step / Scalar.Clamp(pilot.Aircraft.LowPassFilterFactorTarget * pilot.Aircraft.FattoreInerzialeVelocita, 0.02f, 1);
        Turn(error, lag);
        Climb(error);
        KeepSpeed(speed);
        return false;
    }

    void Turn(Vector3 error, float lag)
    {
        float track = TestPilot.Bearing(Direction(lag));
        float ahead = TurnLead + lag;
        float turnRate = Scalar.DeltaAngle(TestPilot.Bearing(Direction(ahead - 0.5f)), TestPilot.Bearing(Direction(ahead + 0.5f)));
        Vector3 right = Vector3.AtBearing(track + 90);
        float sideways = -SideGain * Vector3.Dot(error, right) - Vector3.Dot(pilot.Drift, right);
        float level = MathF.Max(pilot.Speed * Scalar.CosDegrees(pilot.Pitch), 30);
        pilot.HoldHeading(track + MathF.Asin(Scalar.Clamp(sideways / level, -0.5f, 0.5f)) * Scalar.ToDegrees, pilot.MaxBank, turnRate);
    }

    void Climb(Vector3 error)
    {
        pilot.MaxDive = 35;
        pilot.HoldVerticalSpeed(Direction(SlopeLead).Y * pilot.GroundVelocity.Length() - HeightGain * error.Y);
    }

    /// <summary>Slows down in time for the landing, and puts out gear and flaps as soon as there is speed to spare for them.</summary>
    void KeepSpeed(float speed)
    {
        Aircraft aircraft = pilot.Aircraft;
        bool gliding = pilot.EngineHealth == 0, airbrake = !aircraft.damageManager.airBrake.isCurrentyDamaged;
        float toGo = (points.Count - passed) * Step + points[^1].Length();
        float least = pilot.LeastSpeed + 5;
        float coasting = least * MathF.Exp(pilot.Landing.DirtyDrag * toGo);
        if (toGo < 2200 || pilot.Speed > (gliding || !airbrake ? 0.95f * coasting : float.MaxValue) || (!airbrake && Direction(10).Y < -0.25f))
        {
            pilot.Controls.Gear(down: true);
            pilot.Controls.Flaps(4);
        }

        pilot.HoldSpeed(gliding ? MathF.Max(coasting, least) : MathF.Min(speed, 1.15f * coasting));
        if (aircraft.LandingGearState == eGearState.UP && toGo < 4000 && pilot.Speed > 148)
            pilot.Controls.Brake = true;
    }

    Vector3 Point(int index) => marker.PointToWorld(points[index]);

    /// <summary>The curve's direction some seconds ahead.</summary>
    Vector3 Direction(float seconds)
    {
        int index = Math.Clamp(passed + (int)(seconds * pilot.Speed / Step), 0, points.Count - 2);
        return marker.DirectionToWorld(points[index + 1] - points[index]).Normalized;
    }

    /// <summary>A cubic that leaves one station and meets the next the way that each faces.</summary>
    void AddLeg(Transform from, Transform to)
    {
        float length = Vector3.Distance(from.Position, to.Position);
        Vector3 start = marker.PointToLocal(from.Position), end = marker.PointToLocal(to.Position);
        Vector3 leaving = marker.DirectionToLocal(from.Forward) * length, arriving = marker.DirectionToLocal(to.Forward) * length;
        int steps = (int)(length / Step);
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps, rest = 1 - t;
            points.Add(start + (end - start) * (t * t * (3 - 2 * t)) + leaving * (t * rest * rest) - arriving * (t * t * rest));
        }
    }
}
