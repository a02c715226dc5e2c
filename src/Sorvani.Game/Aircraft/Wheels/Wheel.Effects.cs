/*
 * Drives the wheel's particles and two sounds, and carries them through a recording. Live calls to
 * Skid, Deflate and OnTerrain start the effects and keep their sizes in the last… fields, which
 * RecordReplayFrame copies out. SetReplayFrame feeds those sizes back through the same methods,
 * then sets the dust and the broken wheel to match the frame. FindEffects must have run first,
 * since it fetches the particles and sounds that the rest relies on.
 */
namespace Sorvani.Aircrafts;

// A wheel's smoke, dust and sounds, live and in a replay.
public partial class Wheel
{
    Particles smokeParticle = null!, terrianParticle = null!;
    SoundSource skidAudio = null!, terrianParticleAudio = null!;

    /// <summary>The sizes of the last effects, for the recording.</summary>
    float lastSkidVelocity, lastDeflateVelocity, lastTerrainVelocity;

    float onTerrainStartTime, onTerrainBaseVolume;

    public void Skid(float size)
    {
        skidAudio.KeepPlaying();
        SkidParticle(size);
    }

    public void SkidParticle(float size) => Smoke(lastSkidVelocity = size);

    public void Deflate(float size)
    {
        // A point of the airframe has no tyre to deflate, so it neither smokes nor records a size
        // here.
        if (simulateFuseSkid)
            return;

        Smoke(lastDeflateVelocity = size);
        Rumble(size);
    }

    public void OnTerrain(float size)
    {
        RaiseDust(lastTerrainVelocity = size);
        Rumble(size);
    }

    public override ObjectFrame RecordReplayFrame(ObjectFrame? earlier = null)
    {
        var frame = Reuse<WheelObjectFrame>(earlier);
        frame.Position = WheelMesh.LocalPosition;
        frame.EulerAngles = WheelRMesh?.Angles ?? Vector3.Zero;
        frame.aircraftVelocity = aircraft.RigidBody.Velocity;
        frame.broken = BrokenWheel != null;
        frame.skidVelocity = lastSkidVelocity;
        frame.terrainVolume = terrianParticleAudio.Volume;
        frame.lastTerrainVelocity = lastTerrainVelocity;
        frame.deflateVelocity = lastDeflateVelocity;
        // Cleared once recorded, so a skid shows in one frame only unless Skid or SkidParticle is
        // called again before the next.
        lastSkidVelocity = 0;
        return frame;
    }

    public override void InitReplay(ObjectFrame Frame)
    {
        terrianParticle.Clear();
        smokeParticle.Clear();
        SetReplayFrame(Frame);
    }

    public override void SetReplayFrame(ObjectFrame Frame)
    {
        var frame = (WheelObjectFrame)Frame;
        // Broke hid the renderers, whereas a replay hides a broken wheel by deactivating its mesh
        // object, so the renderers must be back on for frames before the break.
        if (broken)
            ShowMeshes(true);

        if (frame.skidVelocity > 0)
            Skid(frame.skidVelocity);

        if (frame.deflateVelocity > 0)
            Deflate(frame.deflateVelocity);

        // Placed before ReplayBreakage, which starts a broken-off piece from where the mesh now
        // is.
        WheelMesh.LocalPosition = frame.Position;
        WheelRMesh?.Angles = frame.EulerAngles;
        WheelR2Mesh?.Angles = frame.EulerAngles;
        ReplayDust(frame);
        ReplayBreakage(frame);
    }

    void FindEffects()
    {
        SceneObject dust = Object.Child("TerrianEffect");
        smokeParticle = Object.Child("SmokeEffect").Require<Particles>();
        terrianParticle = dust.Require<Particles>();
        terrianParticleAudio = dust.Require<SoundSource>();
        terrianParticleAudio.Volume = 0;
        skidAudio = Object.Require<SoundSource>();
    }

    void Smoke(float size)
    {
        smokeParticle.SetSize(size);
        smokeParticle.SetEmitting(true);
    }

    void RaiseDust(float size)
    {
        terrianParticle.SetSize(size / 3);
        terrianParticle.SetEmitting(true);
    }

    void Rumble(float size)
    {
        onTerrainStartTime = Clock.Time;
        // Full volume is reached at a size of 15; a size of 6 gives 0.4.
        onTerrainBaseVolume = Scalar.Clamp01(size / 15);
        terrianParticleAudio.KeepPlaying();
    }

    void FadeRollingSound()
    {
        if (!terrianParticleAudio.IsPlaying)
            return;

        // Falls by half the base volume each second, reaching silence two seconds after the last
        // Rumble: a base of 0.8 is down to 0.4 after one second. Every new Rumble restarts the
        // fade.
        float volume = (1 - 0.5f * (Clock.Time - onTerrainStartTime)) * onTerrainBaseVolume;
        terrianParticleAudio.Volume = volume < 0.01f ? 0 : volume;
        if (volume < 0.01f)
            terrianParticleAudio.Stop();
    }

    void ShowMeshes(bool shown)
    {
        foreach (MeshView renderer in WheelMesh.Object.GetAllInChildren<MeshView>())
            renderer.Enabled = shown;
    }

    void ReplayDust(WheelObjectFrame frame)
    {
        if (frame.terrainVolume == 0)
        {
            terrianParticle.Stop();
            terrianParticleAudio.Stop();
            return;
        }

        if (!terrianParticle.IsEmitting && !simulateFuseSkid)
        {
            terrianParticle.Object.SetActive(true);
            RaiseDust(frame.lastTerrainVelocity);
        }

        terrianParticleAudio.Volume = frame.terrainVolume;
    }

    void ReplayBreakage(WheelObjectFrame frame)
    {
        // The piece is built only when none exists, so a run of broken frames keeps one piece
        // moving instead of dropping a new one each time.
        if (!frame.broken)
            DestroyBrokenWheel();
        else if (BrokenWheel == null)
            BuildBrokenWheel(frame.aircraftVelocity);

        // The mesh is active exactly when the wheel is whole, so unequal values mean that it
        // already matches the frame: active and not broken, or inactive and broken.
        if (WheelMesh.Object.ActiveSelf != frame.broken)
            return;

        WheelMesh.Object.SetActive(!frame.broken);
        terrianParticle.Object.SetActive(!frame.broken);
        wheelCollider.Enabled = !frame.broken;
    }
}
