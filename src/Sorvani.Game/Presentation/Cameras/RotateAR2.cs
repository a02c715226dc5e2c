    protected override void OnFrame()
    {
        angle += Clock.DeltaTime * aircraft.CameraRotationDistance.X;
        Orbit();
    }

    // Again for the picture, in which a sliding wreck is between two physics steps.
    protected override void OnBeforeDraw() => Orbit();

    void Orbit()
    {
        target ??= aircraft.Transform;
        var (height, radius) = (aircraft.CameraRotationDistance.Y, aircraft.CameraRotationDistance.Z);
        var position = target.Position + Vector3.AtBearing(angle) * radius + Vector3.Up * height;

        float ground = Physics.Raycast(position with { Y = 0 }, Vector3.Up, out var hit, 10000) ? hit.Point.Y : 0;
        Transform.Position = position.Y < ground + LowestHeight ? position with { Y = ground + LiftedHeight } : position;
        Transform.LookAt(target.Position);
    }
}
