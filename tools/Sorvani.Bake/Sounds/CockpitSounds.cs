/*
 * Synthesises the cockpit's clicks, chimes and system sounds, the radio's voices, and a few loud
 * noises from outside. Bake composes each Wave from Foley's parts, sets its peak and writes it
 * straight into the sound folder, without the "Aircraft/" prefix of the other "sounds" recipe.
 * Speech goes through OverRadio before it is mixed or written, which lengthens it, so later
 * timings are taken from the finished call.
 */
using static Sorvani.Bake.Sounds.Foley;
using static Sorvani.Bake.Sounds.Wave;

namespace Sorvani.Bake.Sounds;

/// <summary>Switches, chimes, the radio and the weather.</summary>
sealed class CockpitSounds : IRecipe
{
    const string Attendant = "Captain, a passenger has collapsed in the cabin. We think it is his heart. He needs a hospital as soon as possible.";
    const string Mayday = "Mayday, mayday, mayday. Gibraltar tower, Sorvani three four zero, medical emergency on board. Request immediate return and an ambulance.";

    public string Name => "sounds";

    public void Bake(BakeContext context)
    {
        var folder = new SoundFolder(context);
        void Write(string name, float peak, Wave wave) => folder.Write(name, wave.Peak(peak));

        Write("ui_click", 0.3f, Tone(0.06f, 1320).Decay(0.011f).Add(Tick(3000, 0.003f), 0.3f));
        Write("button", 0.35f, Silence(0.08f).Add(Tick(1300), 1).Add(Thump(240, 0.01f), 0.6f));
        // Two clicks 25 milliseconds apart, the second stronger, make a knob that lifts and then
        // seats; the switch below is built alike.
        Write("selector", 0.35f, Silence(0.08f).Add(Tick(2400, 0.004f), 0.6f).Add(Tick(1500, 0.006f), 1, at: 0.025f));
        Write("switch", 0.45f, Silence(0.1f).Add(Tick(2900, 0.004f), 0.7f).Add(Clang(640, 0.012f), 1, at: 0.018f));
        Write("fire_handle", 0.5f, Silence(0.15f).Add(Tick(1000), 0.7f).Add(Tick(2100, 0.01f), 1, at: 0.06f));
        Write("gear_lever", 0.55f, Silence(0.25f).Add(Tick(1400), 0.4f).Add(Clunk(115), 1, at: 0.04f).Fade(0.001f, 0.06f));
        // Each buzz lasts 0.15 seconds, so starting the second at 0.21 leaves a gap of 0.06 that
        // keeps the two apart.
        Write("control_refused", 0.35f, Silence(0.4f).Add(Buzz(), 1).Add(Buzz(), 1, at: 0.21f));
        // The speed rises from 0.4 to 1 over the 0.6 seconds, and system_off runs the same range
        // downwards. Changing the length of either moves its final speed.
        Write("system_on", 0.35f, Motor(0.6f, 210, t => 0.4f + t).Fade(0.05f, 0.25f).Add(Tick(1700), 0.8f));
        Write("system_off", 0.35f, Motor(0.6f, 210, t => 1 - t).Fade(0.02f, 0.35f).Add(Tick(1400), 0.8f));
        // Turbine does not grow quieter as it slows, so the fades bring these sounds in and out.
        Write("apu_on", 0.4f, Turbine(3, t => t / 3).Fade(0.6f, 0.9f));
        Write("apu_off", 0.4f, Turbine(3, t => MathF.Exp(-t / 1.3f)).Fade(0.1f, 2.2f));
        // The same two notes rise for on and fall for off.
        Write("ils_on", 0.35f, TwoNotes(659, 880, 0.6f));
        Write("ils_off", 0.35f, TwoNotes(880, 659, 0.6f));
        Write("master_caution", 0.45f, Silence(1.5f).Add(Chime(932, 0.22f), 1));
        Write("timer_beep", 0.35f, Tone(0.15f, 1175, 1, 0.15f).Fade(0.008f, 0.04f));
        Write("timer_end", 0.4f, Tone(0.7f, 880, 1, 0.3f, 0.15f).Fade(0.008f, 0.15f));
        Write("gate_passed", 0.4f, TwoNotes(988, 1319, 0.5f));
        Write("radio_noise", 0.1f, Hiss(2.3f).BandPass(1600).Flutter(30, 0.3f).Loop(2));
        Write("radio_click", 0.25f, Hiss(0.12f).BandPass(2000).Decay(0.04f).Peak(0.5f).Add(Tick(1700, 0.004f), 1));

        string[] acknowledgements = ["Roger.", "Okay.", "Copy.", "Affirm."];
        // The files are numbered from one, ok1 to ok4, so the order of the list decides which
        // words each holds.
        for (int i = 0; i < acknowledgements.Length; i++)
            Write($"ok{i + 1}", 0.55f, OverRadio(folder.Speak(acknowledgements[i])));
        Wave call = OverRadio(folder.Speak(Attendant, "en-us+f3", pitch: 55));
        // The silence is sized to hold the whole call after its delay. The chime lasts 1.2 seconds
        // and the call enters at 1.1, just as it dies away.
        Write("sick", 0.65f, Silence(call.Seconds + 1.1f).Add(TwoNotes(587, 494, 1.2f), 0.6f).Add(call, 1, at: 1.1f));
        Write("sick_mayday", 0.65f, OverRadio(folder.Speak(Mayday)));

        Write("engineOff", 0.85f, Silence(2.5f).Add(Blast(1, 0.15f), 1).Add(Turbine(2.5f, t => MathF.Exp(-t / 1.2f)).Fade(0.02f, 1.6f), 0.6f));
        // Two bangs 0.17 seconds apart. The second has its own seed, as the default would repeat
        // the noise of the first.
        Write("sonic_boom", 0.95f, Silence(2.6f).Add(Blast(2, 0.2f), 1).Add(Blast(2.4f, 0.35f, seed: 17), 1, at: 0.17f).WithEcho(1.8f, 0.35f));
        Write("thunder", 0.9f, Rumble(4.5f, 210).Flutter(5, 0.85f).Fade(0.15f, 3.4f).Add(Blast(2, 0.3f).Flutter(35, 0.6f), 0.75f).WithEcho(2.5f, 0.4f));
    }

    /// <summary>
    /// Every second level is zero, which leaves only odd harmonics and a hollow, harsh tone.
    /// </summary>
    static Wave Buzz() => Tone(0.15f, 165, 1, 0, 0.4f, 0, 0.22f, 0, 0.1f).Fade(0.01f, 0.03f);

    /// <summary>
    /// The times scale with the length: at 0.6 seconds the second note enters at 0.18, over the
    /// first one's tail, and the closing fade takes 0.15.
    /// </summary>
    static Wave TwoNotes(float first, float second, float seconds) =>
        Silence(seconds).Add(Chime(first, seconds / 5), 1).Add(Chime(second, seconds / 4), 1, at: seconds * 0.3f).Fade(0.001f, seconds / 4);
}
