/*
 * Builds an aircraft's sound sources under one holder object and hands most of them to the
 * aircraft's own fields. The constructor does all of this, so the instance is needed afterwards
 * only for FuelPump, which FlightRig passes to the FuelManager. Attach is static because plumes,
 * engines and wheels carry sources on their own objects, outside the holder.
 */
namespace Sorvani.Content.Airframes;

/// <summary>The sound sources under an aircraft's "Audios" child.</summary>
sealed class AircraftSounds
{
    /// <summary>Metres within which a sound is at full volume: the chase camera of the largest type is inside it.</summary>
    const float Earshot = 110;

    /// <summary>
    /// Each height is both the target in feet and the end of a clip name: 500 loads callout_500, so
    /// a new height needs a clip to match.
    /// </summary>
    static readonly int[] calloutFeet = [2500, 1000, 500, 400, 300, 200, 100, 50, 40, 30, 20];

    readonly SceneObject holder;

    public AircraftSounds(Aircraft aircraft)
    {
        // Set before the first Add, which hangs its object on it.
        holder = aircraft.Object.AddChild("Audios");
        aircraft.goAudioTurbina = Add("turbine", loop: true);
        aircraft.goAudioTurbina.Volume = 0;
        aircraft.SetAudioTurbinaDoppler(0.6f);
        aircraft.goAudioGear = Add("gear");
        aircraft.goAudioRepairGear = Add("gear_repair");
        aircraft.goAudioAlarm = Add("stall_alarm", loop: true);
        (aircraft.goAudioFlap_Start, aircraft.goAudioFlap_Loop, aircraft.goAudioFlap_End) = Motor("flaps");
        aircraft.goAudioCrash = Add("crash");
        aircraft.goAudioExplosion = Add("explosion");
        FuelPump = Add("fuel_pump", loop: true);
        FuelPump.Volume = 0;
        AddDoors(aircraft);
        AddSonicBoom();
        AddCallouts();
    }

    public SoundSource FuelPump { get; }

    /// <summary>Gives an object a positional source of one of the aircraft's clips.</summary>
    public static SoundSource Attach(SceneObject place, string clip, bool loop = false) =>
        place.Add(new SoundSource { Clip = Load(clip), Loop = loop, Positional = true, FullDistance = Earshot });

    static SoundClip? Load(string clip) => Resources.Load<SoundClip>("Audio/Aircraft/" + clip);

    /// <summary>
    /// "gear" gives an object Audio_gear that plays Audio/Aircraft/gear.
    /// </summary>
    SoundSource Add(string clip, bool loop = false) => Attach(holder.AddChild("Audio_" + clip), clip, loop);

    (SoundSource Start, SoundSource Loop, SoundSource End) Motor(string name) =>
        (Add(name + "_start"), Add(name + "_loop", loop: true), Add(name + "_end"));

    /// <summary>
    /// The tests are independent, and an aircraft that passes neither gets no door sources.
    /// </summary>
    void AddDoors(Aircraft aircraft)
    {
        if (aircraft is Freighter freighter)
            (freighter.goAudioNose_Start, freighter.goAudioNose_Loop, freighter.goAudioNose_End) = Motor("door");

        if (aircraft is Aircraft_KN123 withRamp)
            (withRamp.goAudioPedana_Start, withRamp.goAudioPedana_Loop, withRamp.goAudioPedana_End) = Motor("door");
    }

    /// <summary>Not positional: it is heard alike from every camera.</summary>
    void AddSonicBoom()
    {
        SceneObject boom = holder.AddChild("Audio_sonicboom");
        boom.Add(new SoundSource { Clip = Resources.Load<SoundClip>("Audio/sonic_boom") });
        boom.Add<SonicBoom>();
    }

    void AddCallouts()
    {
        SceneObject voice = holder.AddChild("GPWS");
        // This source is given no clip here; the clips go to the GPWS on the same object.
        voice.Add<SoundSource>();
        voice.Add(new GPWS
        {
            RetardClip = Load("callout_retard"),
            landingsAlert = [.. calloutFeet.Select(feet => new GPWS.GPWSLanding { target = feet, clip = Load($"callout_{feet}") })],
        });
    }
}
