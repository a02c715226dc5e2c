/*
 * Places the pilot's camera and three onboard mounts under one "Cameras" object on the root, with
 * offsets that scale with the airframe, so that a single set of numbers serves small and large
 * types.
 */
namespace Sorvani.Content.Airframes;

/// <summary>The pilot's camera and the onboard camera mounts.</summary>
static class AirframeCameras
{
    public static void AddTo(Airframe airframe)
    {
        AirframeModel shape = airframe.Shape;
        SceneObject cameras = airframe.Root.AddChild("Cameras");
        // Starts inactive. The mask takes the aircraft's own layer out of the outside view, so
        // this camera does not draw the exterior model around the seat.
        SceneObject pilot = cameras.AddChild("CockpitCamera", airframe.Local(shape.PilotSeat)).SetActive(false);
        pilot.Add(new Camera { Near = 1, Far = 120_000, FieldOfView = 70, LayerMask = Layers.OutsideMask & ~(1 << Layers.Aircraft) });
        pilot.Add<SoundListener>();

        float size = airframe.Length;
        // A 60 m aircraft puts it 2.1 m above the fin top and 1.8 m behind.
        Mount("TailCamera", airframe.FinTop.WithX(0) + new Vector3(0, 1.2f + size * 0.015f, -size * 0.03f),
            airframe.Nose.WithY(0) * 1.3f, 68);
        Vector3 overWing = airframe.Local(shape.Wing.Point(shape.Wing.Tip * 0.82f, 1, 1)) + new Vector3(0, 1 + size * 0.02f, -size * 0.1f);
        Mount("WingCamera", Sheet.Mirror(overWing), airframe.Nose.WithY(0) * 0.9f, 62);

        // Ahead of the main wheels, so that raising the nose never takes it into the ground.
        Vector3 besideBelly = new(
            airframe.FuselageWidth / 2 + 1.3f,
            MathF.Max(airframe.GroundY + 0.9f, airframe.BellyY - 0.5f),
            airframe.Front.Contact.Z * 0.45f);
        // The aim lies one metre ahead and 0.06 inwards, which turns the view about 3.4 degrees
        // towards the belly.
        Mount("GearCamera", besideBelly, besideBelly + new Vector3(-0.06f, 0, 1), 62);

        // Position and aim are both points measured from the root; only their difference sets the
        // angle.
        void Mount(string name, Vector3 position, Vector3 aim, float fieldOfView) =>
            cameras.AddChild(name, position, Quaternion.Looking(aim - position).Angles)
                .Add(new AircraftCamera { FieldOfView = fieldOfView, range = 3 });
    }
}
