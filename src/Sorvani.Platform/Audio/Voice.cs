/*
 * Resamples one clip into stereo output, at the volume, pan and pitch of its source. FollowSource
 * copies the source's state into fields, and MixInto works from those, gliding from the last
 * block's gains to the wanted ones. A stop takes effect in the mix: the next block fades to
 * silence and sets Ended.
 */
namespace Sorvani.Platform.Audio;

/// <summary>One clip being mixed. The main thread sets its controls and the sound thread reads them, both under the mixer's lock.</summary>
sealed class Voice(SoundSource source, SoundClip clip, float from, float volume, bool oneShot)
{
    double frame = from * clip.SampleRate;
    Vector2 gains, wantedGains;
    float pitch, lastDistance, parting;
    bool looping, waiting = true, heard;
    volatile bool stopping;

    public bool Ended { get; private set; }

    public void Stop() => stopping = true;

    public void FollowSource()
    {
        stopping |= !source.IsRunning;
        if (stopping)
            return;
        // A one-shot plays on while its source is held, and waits only for the listener's pause.
        waiting = source.IsSilencedByPause || source.IsHeld && !oneShot;
        wantedGains = source.Gains() * volume;
        pitch = MathF.Abs(source.Pitch) * DopplerShift();
        looping = source.Loop && !oneShot;
    }

    /// <summary>Adds to interleaved stereo. Gains glide across the block, so that a change or a stop does not click.</summary>
    public void MixInto(Span<float> stereo)
    {
        Vector2 target = stopping || waiting ? Vector2.Zero : wantedGains;
        Ended = stopping;
        // Once silent, a waiting voice returns before frame moves, so it resumes where its fade
        // ended.
        if (clip.Samples is not { } samples || (waiting || stopping) && gains == Vector2.Zero)
            return;
        if (!heard)
            (gains, heard) = (target, true);
        Vector2 glide = (target - gains) / (stereo.Length / 2);
        double advance = (double)pitch * clip.SampleRate / Mixer.SampleRate;
        for (int i = 0; i < stereo.Length; i += 2, frame += advance, gains += glide)
        {
            if (frame >= clip.Frames)
            {
                if (!looping || clip.Frames == 0)
                {
                    Ended = true;
                    break;
                }
                // The remainder keeps the overshoot: frame 100.5 of a 100-frame loop becomes 0.5.
                frame %= clip.Frames;
            }
            stereo[i] += SampleAt(samples, 0) * gains.X;
            stereo[i + 1] += SampleAt(samples, clip.Channels - 1) * gains.Y;
        }
        // Rounding could leave the glide just off zero, and the silence test above needs exactly
        // zero.
        gains = target;
    }

    float DopplerShift()
    {
        const float SpeedOfSound = 340, FastestHeard = 200, Smoothing = 4;
        if (source.Doppler == 0 || SoundListener.Ears is not { } ears || Clock.DeltaTime <= 0)
            return 1;
        float distance = Vector3.Distance(source.Transform.Position, ears.Position);
        float speed = (distance - lastDistance) / Clock.DeltaTime;
        lastDistance = distance;
        // Anything faster is a cut to another camera.
        if (MathF.Abs(speed) < 4 * FastestHeard)
            parting = Scalar.Lerp(parting, speed, Smoothing * Clock.DeltaTime);
        // The clamp keeps the divisor at 140 or more, so the factor stays between 340/540 (0.63)
        // and 340/140 (2.43).
        return SpeedOfSound / (SpeedOfSound + Scalar.Clamp(parting * source.Doppler, -FastestHeard, FastestHeard));
    }

    float SampleAt(short[] samples, int channel)
    {
        // The last frame blends into the first when looping, else into itself.
        int whole = (int)frame, next = whole + 1 < clip.Frames ? whole + 1 : looping ? 0 : whole;
        float a = samples[whole * clip.Channels + channel], b = samples[next * clip.Channels + channel];
        return (a + (b - a) * (float)(frame - whole)) / short.MaxValue;
    }
}
