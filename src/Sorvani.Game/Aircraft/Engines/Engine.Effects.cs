/*
 * Drives the engine's smoke, fire, explosion, fan and sound from its state, rotation and health.
 * Live, one-off events leave their name in LastEventOccuredForReplay, and RecordReplayFrame stores
 * it with the state and the last noise. In a replay, Restore puts those values back and shows the
 * event again, and SetReplayFrame then turns the fan and matches the smoke.
 */
namespace Sorvani.Aircrafts;

// What an engine looks and sounds like, live and in a replay.
public partial class Engine
{
    const string FireEvent = "FireEngine";
    const string PuffEvent = "SmokePuff";
    const string BottleEvent = "AntiFireSmokePuff";
    const int PuffParticles = 300;

    public SceneObject FireEffect = null!, SmokeEffect = null!, EngineExplosion = null!;

    Particles fireParticles = null!, smokeParticles = null!;
    EngineNoiseData lastNoiseData;
    /// <summary>
    /// The eased sound values, used only when NoiseOnEngineStart is false.
    /// </summary>
    float lastPitch, lastVolume;
    /// <summary>
    /// Holds one event, so a second one before the next recorded frame replaces the first.
    /// </summary>
    string? LastEventOccuredForReplay;

    protected override void OnCreate()
    {
        FireEffect = Object.Child("Engine_Fire");
        SmokeEffect = Object.Child("Engine_Smoke");
        EngineExplosion = Object.Child("Engine_Explosion");
        fireParticles = FireEffect.Require<Particles>();
        smokeParticles = SmokeEffect.Require<Particles>();
    }

    public virtual void RenderRotation(float rotation, EngineState currentState) => Spin(fan, rotation);

    public void Stop()
    {
        ShowSmoke(false);
        fireParticles.Stop();
        EngineExplosion.SetActive(false);
    }

    /// <summary>
    /// A broken engine does not smoke; a running one does as soon as its health drops below 1.
    /// </summary>
    public void AlignSmokeEffectState() => ShowSmoke(_state == EngineState.Fired || (Running && efficency < 1));

    public EngineNoiseData getNoiseData()
    {
        // The replay has no starter timing to work from, so it returns the recorded noise.
        if (Master.Replay)
            return lastNoiseData;

        float volume = Scalar.Clamp01(currentRotation / minRPM);
        // The pitch is 0 at minRPM, 1 at maxRPM and negative below idle; at half health it is 1.5
        // times as far from 0. The two limits must differ.
        float pitch = StarterWarble() * (currentRotation - minRPM) / (maxRPM - minRPM) * (2 - efficency);
        if (!NoiseOnEngineStart)
        {
            float dt = Clock.DeltaTime;
            // In this mode an engine that is off fades out and has no pitch, even while the
            // starter turns it.
            bool off = _state == EngineState.Off;
            volume = lastVolume = off ? Scalar.Lerp(lastVolume, 0, 5 * dt) : Scalar.Lerp(lastVolume, volume, 10 * dt);
            pitch = lastPitch = off ? 0 : Scalar.Lerp(lastPitch, pitch, dt);
        }

        return lastNoiseData = new EngineNoiseData { volume = volume, pitch = pitch, pan = balanceFactor * volume * (pitch + 1) / 4 };
    }

    public override ObjectFrame RecordReplayFrame(ObjectFrame? earlier = null)
    {
        var frame = Reuse<ObjectFrameEngine>(earlier);
        frame.currentRotation = currentRotation;
        frame.state = _state;
        frame.efficency = efficency;
        frame.noise = lastNoiseData;
        frame.effectName = LastEventOccuredForReplay;
        // Cleared once stored, so that the event plays in one frame only.
        LastEventOccuredForReplay = null;
        return frame;
    }

    public override void InitReplay(ObjectFrame Frame)
    {
        // Must come before Restore, which may start a fire that Stop would put out again.
        Stop();
        Restore((ObjectFrameEngine)Frame);
    }

    public override void SetReplayFrame(ObjectFrame Frame)
    {
        var frame = (ObjectFrameEngine)Frame;
        Restore(frame);
        RenderRotation(frame.currentRotation, frame.state);
        AlignSmokeEffectState();
    }

    protected void Spin(Transform part, float rotation) => part.LocalRotation *= Quaternion.Around(axis, Clock.DeltaTime * rotation * 60);

    /// <summary>
    /// While cranking, a sawtooth from 0 to 0.5 four times a second, with 7 added once the starter
    /// is held too long: 5.1 s gives 7.2.
    /// </summary>
    float StarterWarble() => !Cranking ? 1 : 2 * (starterRunningTime % 0.25f) + (starterRunningTime > timeForFailStarter ? 7 : 0);

    void Restore(ObjectFrameEngine frame)
    {
        // Goes through the property, so StateChanged runs as it does live.
        state = frame.state;
        efficency = frame.efficency;
        lastNoiseData = frame.noise;
        // Calls the bare effects and not SmokePuff or FireEngine, which would jolt the aircraft
        // and record the event again.
        switch (frame.effectName)
        {
            case BottleEvent:
                EmitBottlePuff();
                fireParticles.Stop();
                AlignSmokeEffectState();
                break;
            case PuffEvent:
                EmitSmokePuff();
                break;
            case FireEvent:
                ShowFire();
                break;
        }
    }

    void ShowFire()
    {
        EngineExplosion.SetActive(true);
        EngineExplosion.Get<Particles>()?.Play();
        FireEffect.SetActive(true);
        fireParticles.Play();
    }

    void ShowSmoke(bool smoking)
    {
        smokeParticles.SetEmitting(smoking);
        // The smoke object needs at least one child, and the first is switched with the smoke.
        SmokeEffect.Transform.Children[0].Object.SetActive(smoking);
    }

    void EmitSmokePuff() => smokeParticles.Emit(PuffParticles, speed: 30, size: 7);

    void EmitBottlePuff()
    {
        smokeParticles.Emit(PuffParticles, speed: 45, size: 20);
        SmokeEffect.Get<SoundSource>()?.Play();
    }
}
