/*
 * Synthesises the sounds of the aircraft's engines, gear, motors and damage, and speaks the height
 * callouts. Bake builds each Wave from Foley's noises and the private helpers below, sets its peak
 * and writes it under "Aircraft/". Add changes the wave it is called on and also returns it, so
 * the helpers can both chain it and call it in loops. The recipe shares the name "sounds" with the
 * cockpit's, so one request bakes both.
 */
using static Sorvani.Bake.Sounds.Foley;
using static Sorvani.Bake.Sounds.Wave;

namespace Sorvani.Bake.Sounds;

sealed class AircraftSounds : IRecipe
{
    static readonly (string Name, string Words)[] Callouts =
    [
        ("2500", "twenty-five hundred"), ("1000", "one thousand"), ("500", "five hundred"), ("400", "four hundred"), ("300", "three hundred"),
        ("200", "two hundred"), ("100", "one hundred"), ("50", "fifty"), ("40", "forty"), ("30", "thirty"), ("20", "twenty"), ("retard", "retard"),
    ];

    public string Name => "sounds";

    public void Bake(BakeContext context)
    {
        var folder = new SoundFolder(context);
        void Write(string name, float peak, Wave wave) => folder.Write("Aircraft/" + name, wave.Peak(peak));

        // Looped sounds are made longer than the length given to Loop, here 7 seconds for 6; keep
        // such a margin when changing either number.
        Write("turbine", 0.8f, JetEngine(7).Loop(6));
        // The speed climbs quickly and then levels off: about 0.47 after 1.8 seconds and 0.70 at
        // the end.
        Write("starter", 0.55f, Turbine(5, t => 0.75f * (1 - MathF.Exp(-t / 1.8f))).Add(Hiss(5).BandPass(2600), 0.3f).Fade(0.5f, 0.4f));
        Write("gear", 0.6f, Gear());
        Write("gear_repair", 0.7f, Crank());
        // Twenty beats in one second start 0.05 seconds apart, and each is 0.05 long, so they
        // follow without gaps.
        Write("stall_alarm", 0.6f, Repeat(1, 20, () => Silence(0.05f).Add(Thump(130, 0.008f), 1).Add(Tick(1100, 0.006f), 0.7f)));
        WriteMotor("flaps", hertz: 190, peak: 0.3f, start: 0.5f, end: 0.6f);
        WriteMotor("door", hertz: 85, peak: 0.55f, start: 1, end: 1.2f);
        Write("fuel_pump", 0.25f, Motor(2.3f, 120, _ => 1).LowPass(900).Loop(2));
        Write("fuel_dump", 0.4f, Hiss(2.4f).BandPass(1700, 0.6f).Flutter(18, 0.3f).Add(Rumble(2.4f, 400), 0.3f).Loop(2));
        // Peak(1) brings the noise to a known level, so that the thump's 0.8 is a share of it
        // whatever the filters left.
        Write("fire_bottle", 0.6f, Hiss(2).BandPass(t => 4200 - 1200 * t, 0.6f).Decay(0.9f).Peak(1).Add(Thump(110, 0.04f), 0.8f));
        Write("engine_burst", 0.9f, Blast(1.5f, 0.28f).Add(Clang(310, 0.12f), 0.3f));
        Write("explosion", 0.95f, Blast(4, 0.95f).Add(Blast(3, 0.6f, seed: 21), 0.5f, at: 0.35f).WithEcho(2, 0.3f));
        Write("crash", 0.95f, Crash());
        Write("skid", 0.7f, Skid());
        Write("rolling", 0.6f, Rumble(2.4f, 170).Flutter(13, 0.55f).Add(Hiss(2.4f).BandPass(700).Flutter(40, 0.8f), 0.15f).Loop(2));
        Write("scrape", 0.8f, Grinding(1).Decay(0.35f).Add(Clunk(70), 1.2f));
        Write("scraping", 0.65f, Grinding(2.4f).Loop(2));
        // Names of two characters, "50" down to "20", are spoken faster, at 235 words a minute;
        // the others get 185.
        foreach ((string name, string words) in Callouts)
            Write("callout_" + name, 0.8f, folder.Speak(words, wordsPerMinute: name.Length == 2 ? 235 : 185, pitch: 28).HighPass(180).Drive(1.5f));

        // Writes three sounds meant to follow each other: the start reaches speed 1 at its end,
        // the loop holds 1, and the end sets out from 1.
        void WriteMotor(string name, float hertz, float peak, float start, float end)
        {
            Write(name + "_start", peak, Motor(start, hertz, t => MathF.Sqrt(t / start)).Add(Clunk(hertz / 1.5f), 0.5f).Fade(0.002f, 0.02f));
            Write(name + "_loop", peak, Motor(2.25f, hertz, _ => 1).Loop(2));
            // The speed reaches zero after two thirds of the time, and Max keeps it from going
            // negative. For the flaps that is at 0.4 seconds, with the clunk at 0.3.
            Write(name + "_end", peak, Motor(end, hertz, t => MathF.Max(1 - 1.5f * t / end, 0)).Add(Clunk(hertz / 1.5f), 0.7f, end / 2).Fade(0.01f, 0.1f));
        }
    }

    /// <summary>Heard for the whole flight, at pitches from a quarter to more than double: mostly a soft roar, with the whine kept low.</summary>
    static Wave JetEngine(float seconds) => Rumble(seconds, 190).Flutter(5, 0.15f)
        .Add(Hiss(seconds, 2).BandPass(480, 0.6f).LowPass(1500), 0.55f)
        .Add(Hiss(seconds, 3).BandPass(2100, 0.8f), 0.08f)
        .Add(Hiss(seconds, 4).BandPass(1250, 45), 0.1f)
        .Add(Hiss(seconds, 5).BandPass(2500, 70), 0.035f)
        .Add(Tone(seconds, 104, 1, 0.4f, 0.25f, 0.1f), 0.07f);

    /// <summary>
    /// The motor is up to speed after half a second and then sags by 1.2 percent a second. It ends
    /// at 8.2 seconds, between the two closing clunks.
    /// </summary>
    static Wave Gear() => Silence(9)
        .Add(Clunk(75), 0.7f)
        .Add(Motor(8, 135, t => MathF.Min(t * 2, 1) * (1 - 0.012f * t)).Fade(0.3f, 0.4f), 0.4f, at: 0.2f)
        .Add(Rumble(8, 260).Fade(2.5f, 1.5f), 0.45f, at: 0.6f)
        .Add(Clunk(62), 0.5f, at: 1.7f)
        .Add(Clunk(55), 1, at: 7.9f).Add(Clunk(68), 0.8f, at: 8.25f);

    /// <summary>
    /// Sixteen ratchet clicks, about 0.14 seconds apart, end before the final clunk at 2.4 seconds.
    /// </summary>
    static Wave Crank() => Silence(3)
        .Add(Repeat(2.2f, 16, () => Clang(720, 0.018f)), 0.4f)
        .Add(Motor(2.3f, 70, t => 0.8f + 0.2f * MathF.Sin(t * 9)).Fade(0.2f, 0.2f), 0.4f)
        .Add(Clunk(52), 1, at: 2.4f);

    static Wave Crash()
    {
        // A fixed seed gives the same debris on each bake. Adding or reordering the draws below
        // changes all the pieces that follow.
        var random = new RandomStream(4);
        Wave crash = Blast(3, 0.4f).Add(Grinding(2.8f).Decay(0.9f), 0.8f, at: 0.08f);
        // Pieces spread out with the square of their number: the last falls at 1.8 seconds plus up
        // to 0.14. Its level is 0.105; from a twentieth piece on, the level would turn negative.
        for (int piece = 0; piece < 16; piece++)
            crash.Add(Clang(random.Range(130f, 900f), random.Range(0.04f, 0.13f)), 0.6f - 0.033f * piece, at: random.Range(0f, 0.14f) + piece * piece * 0.008f);
        return crash;
    }

    static Wave Skid() => Silence(0.8f)
        .Add(Hiss(0.6f).BandPass(t => 1350 - 700 * t, 14).Decay(0.17f), 0.8f)
        .Add(Hiss(0.5f, 2).BandPass(t => 2300 - 1100 * t, 10).Decay(0.1f), 0.3f, at: 0.07f)
        .Add(Thump(58, 0.11f), 1);

    /// <summary>
    /// Calls beat afresh for each repetition. The first falls at 0 and the last one interval before
    /// the end.
    /// </summary>
    static Wave Repeat(float seconds, int times, Func<Wave> beat)
    {
        Wave beats = Silence(seconds);
        for (int i = 0; i < times; i++)
            beats.Add(beat(), 1, at: seconds * i / times);
        return beats;
    }
}
