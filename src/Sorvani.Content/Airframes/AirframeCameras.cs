namespace Sorvani.Content.Airframes;

/// <summary>The pilot's camera and the onboard camera mounts.</summary>
static class AirframeCameras
{
    public static void AddTo(Airframe airframe)
    {
        AirframeModel shape = airframe.Shape;
        SceneObject cameras = airframe.Root.AddChild("Cameras");
        SceneObject pilot = cameras.AddChild("CockpitCamera", airframe.Local(shape.PilotSeat)).SetActive(false);
        pilot.Add(new Camera { Near = 1, Far = 120_000, FieldOfView = 70, LayerMask = Layers.OutsideMask & ~(1 << Layers.Aircraft) });
        pilot.Add<SoundListener>();

        float size = airframe.Length;
        Mount("TailCamera", airframe.FinTop.WithX(0) + new Vector3(0, 1.2f + size * 0.015f, -size * 0.03f),
            airframe.Nose.WithY(0) * 1.3f, 68);
        Vector3 overWing = airframe.Local(shape.Wing.Point(shape.Wing.Tip * 0.82f, 1, 1)) + new Vector3(0, 1 + size * 0.02f, -size * 0.1f);
        Mount("WingCamera", Sheet.Mirror(overWing), airframe.Nose.WithY(0) * 0.9f, 62);
        Vector3 underBelly = new(airframe.Right.Contact.X * 0.42f, airframe.GroundY + 1.1f, airframe.Right.Contact.Z - size * 0.21f);
        Mount("GearCamera", underBelly, underBelly + Vector3.Forward, 66);

        void Mount(string name, Vector3 position, Vector3 aim, float fieldOfView) =>
            cameras.AddChild(name, position, Quaternion.Looking(aim - position).Angles)
                .Add(new AircraftCamera { FieldOfView = fieldOfView, range = 3 });
    }
}
