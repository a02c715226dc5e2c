namespace Sorvani.Content.Airframes;

/// <summary>The triggers whose touch is a crash, as rods along the fuselage, the wings and the fin, and the solid body inside them.</summary>
static class CrashHull
{
    /// <summary>
    /// Metres kept over the ground in any attitude that the wheels and skids allow: their travel, a flat tyre, and some to spare.
    /// </summary>
    const float Clearance = 0.65f;

    public static void Fit(Airframe airframe)
    {
        SceneObject triggers = airframe.Root.AddChild(AircraftBase.TriggerColliders);
        float radius = 0.36f * MathF.Min(airframe.FuselageWidth, airframe.FuselageDepth);
        float thin = airframe.Span / 80;
        Vector3 waist = Vector3.Up * (airframe.BellyY + radius);
        Vector3 neck = airframe.Nose + Vector3.Back * 3 * radius;
        Vector3 tip = airframe.Nose + Vector3.Back * radius / 2;

        AddTrigger(Rod(airframe, triggers, "NoseTrigger", tip, tip, radius / 2));
        AddTrigger(Rod(airframe, triggers, "FrontTrigger", waist, neck, radius));
        AddTrigger(Rod(airframe, triggers, "TailTrigger", waist, airframe.Tail + Vector3.Forward * radius, radius * 0.6f));
        AddTrigger(Rod(airframe, triggers, "LeftWingTrigger", Sheet.Mirror(airframe.WingRoot), Sheet.Mirror(airframe.WingTip), thin));
        AddTrigger(Rod(airframe, triggers, "RightWingTrigger", airframe.WingRoot, airframe.WingTip, thin));
        AddTrigger(Rod(airframe, triggers, "FinTrigger", airframe.FinTop.WithY(airframe.Tail.Y), airframe.FinTop, thin));

        // Gates know the aircraft by this one. It stays on in a replay, so it must not be able to crash it.
        Rod(airframe, airframe.Root, "FuseCollider", waist, waist, radius).IsTrigger = true;
        Rod(airframe, airframe.Root.AddChild(AircraftBase.SolidColliders), "Fuselage", waist, neck, radius).Radius *= 0.6f;
    }

    static void AddTrigger(Collider rod)
    {
        rod.IsTrigger = true;
        rod.Object.Add(new Collisione { IgnoreColliders = Wheel.PieceName });
    }

    static CapsuleCollider Rod(Airframe airframe, SceneObject parent, string name, Vector3 from, Vector3 to, float radius)
    {
        from.Y = MathF.Max(from.Y, LowestAllowed(airframe, from) + radius);
        to.Y = MathF.Max(to.Y, LowestAllowed(airframe, to) + radius);
        SceneObject rod = parent.AddChild(name, (from + to) / 2);
        rod.Transform.LocalRotation = from == to ? Quaternion.Identity : Quaternion.Between(Vector3.Forward, to - from);
        return rod.Add(new CapsuleCollider { Axis = 2, Radius = radius, Height = Vector3.Distance(from, to) + 2 * radius });
    }

    /// <summary>The height of the ground at a point when the aircraft leans on its nose, its tail or a wing, or lies on its belly.</summary>
    static float LowestAllowed(Airframe airframe, Vector3 point)
    {
        float pivot = Undercarriage.RearWheelsZ(airframe);
        Vector3 nose = Undercarriage.NoseSkid(airframe);
        Vector3 tail = Undercarriage.TailSkid(airframe);
        Vector3 side = Undercarriage.SideSkid(airframe);
        float pitched = (airframe.BellyY - airframe.GroundY) * MathF.Max(1, (point.Z - pivot) / ((point.Z > pivot ? nose : tail).Z - pivot));
        float banked = (side.Y - airframe.GroundY) * MathF.Abs(point.X) / side.X;
        return airframe.GroundY + MathF.Max(pitched, banked) + Clearance;
    }
}
