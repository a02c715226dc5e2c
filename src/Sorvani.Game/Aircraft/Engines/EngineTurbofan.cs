/*
 * Draws a turbofan's rotor and plays its starter effects. StateChanged swaps the two fan objects
 * when the state moves, so RenderRotation just turns the one that is showing. The start
 * notifications run the optional puff and the sound on its object; without the effect both are
 * skipped.
 */
namespace Sorvani.Aircrafts;

/// <summary>An engine with a blurred fan while it runs, a slow uneven windmill while it does not, and a puff from its starter.</summary>
public class EngineTurbofan : Engine
{
    public Transform fanBlured = null!;
    public Particles? engineStartEffect;

    SoundSource? StarterSound => engineStartEffect?.Object.Get<SoundSource>();

    public override void StateChanged(EngineState _state, EngineState value)
    {
        fanBlured.Object.SetActive(value == EngineState.Started);
        fan.Object.SetActive(value != EngineState.Started);
        base.StateChanged(_state, value);
    }

    public override void RenderRotation(float rotation, EngineState currentState)
    {
        if (currentState == EngineState.Started)
        {
            Spin(fanBlured, rotation);
            return;
        }

        // The cosine's size lies between 0 and 1, so 0.01 to 1.01 percent of the rotation gets
        // through: 100 degrees turn the fan by 0.01 to 1.01.
        float compression = MathF.Abs(MathF.Cos(float.DegreesToRadians(rotation) + randomCompressionAngle));
        Spin(fan, rotation * (0.0001f + 0.01f * compression));
    }

    public override void NotifyEngineStartBegan()
    {
        engineStartEffect?.Play();
        if (StarterSound is not { } sound)
            return;

        sound.Pitch = state switch
        {
            EngineState.Broken or EngineState.Fired => 0.4f,
            EngineState.Started => 2.4f,
            _ => 1,
        };
        sound.Play();
    }

    public override void NotifyEngineStartEnd()
    {
        engineStartEffect?.Stop();
        StarterSound?.Stop();
    }
}
