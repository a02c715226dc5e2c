/*
 * Stores the pilot's engine, fuel and panel settings and hands each on to the aircraft as it is
 * set. Most getters answer from the stored copy, but the autopilot has none and is read and
 * written on the aircraft itself. Commands that go through Aircraft need a running flight, while
 * power and fuel transfer use AircraftIfAny and tolerate its absence. Power is kept per engine,
 * yet a change to one engine sends the whole set.
 */
namespace Sorvani.Controls;

// Engines, fuel, the panel switches and the autopilot.
public partial class InputManager
{
    /// <summary>
    /// Sizes the per-engine arrays and matches the four values that SendPower passes, so change
    /// them together.
    /// </summary>
    const int MaxEngines = 4;

    /// <summary>As an engine index: the engine chosen with <see cref="setCurrentSelectedStartEngine"/>.</summary>
    public const int SelectedEngine = -1;

    readonly bool[] _EngineSwitch = new bool[MaxEngines];
    readonly bool[] _EngineFuel = new bool[MaxEngines];
    readonly bool[] _EngineManualStarter = new bool[MaxEngines];
    /// <summary>
    /// Kept apart from the requested power: storing a lever position here sends nothing to the
    /// aircraft.
    /// </summary>
    readonly float[] _EngineThrootlePosition = new float[MaxEngines];
    readonly float[] _EngineRequestPower = new float[MaxEngines];
    /// <summary>
    /// Starts at 0, so SelectedEngine means the first engine until another is chosen.
    /// </summary>
    int _currentSelectedStartEngine;
    float _moveFuelValue;
    bool _defuelLeft, _defuelRight, _ApuOn, _AntiIceOn, _AircraftOptionA, _AircraftOptionB;
    bool _AsmOn = true;

    public bool isDefuelingLeft => _defuelLeft;
    public bool isDefuelingRight => _defuelRight;
    public bool isApuOn => _ApuOn;
    public bool isAsmOn => _AsmOn;
    public bool isAntiIceOn => _AntiIceOn;

    /// <summary>The cargo types' nose door.</summary>
    public bool isAircraftOptionAOn => _AircraftOptionA;

    /// <summary>The cargo types' rear ramp.</summary>
    public bool isAircraftOptionBOn => _AircraftOptionB;

    public bool isAutoPilot_ALT_On => Aircraft.AutoPilot.altOn;
    public bool isAutoPilot_HDG_On => Aircraft.AutoPilot.hdgOn;
    public bool isAutoPilot_VS_On => Aircraft.AutoPilot.vsOn;
    public bool isAutoPilot_SPD_On => Aircraft.AutoPilot.spdOn;

    /// <summary>Requested power, 0 to 1: reads the mean over the aircraft's engines and writes all of them.</summary>
    public float Potenza
    {
        get
        {
            // Slots past the aircraft's engines must stay out of the mean. With two engines at 0.8
            // and 0.4 it is 1.2 / 2 = 0.6, whatever slots 2 and 3 hold. EngineCount needs an
            // aircraft, hence the test first.
            int count = AircraftIfAny == null ? MaxEngines : EngineCount;
            float sum = 0;
            for (int i = 0; i < count; i++)
                sum += _EngineRequestPower[i];
            return sum / count;
        }
        set => SetPotenza(value);
    }

    /// <summary>Fuel transfer between the wing tanks, -1 to 1.</summary>
    public float moveFuelValue { get => _moveFuelValue; set => setMoveFuel(value); }

    static int EngineCount => Aircraft.goEngineManager.engines.Length;

    public void SetPotenza(float value)
    {
        // Without an aircraft the request is dropped, not stored, so Potenza still reads its
        // earlier value. SetEngineRequestPower differs: it stores the value either way.
        if (AircraftIfAny == null)
            return;

        Array.Fill(_EngineRequestPower, value);
        SendPower();
    }

    public void SetEngineRequestPower(int engineIndex, float value)
    {
        _EngineRequestPower[engineIndex] = value;
        SendPower();
    }

    public float getEngineRequestPower(int engineIndex) => _EngineRequestPower[engineIndex];

    /// <summary>Remembers where a lever stands, reverse zone included, for the 3D cockpit to show.</summary>
    public void SetEngineThrootlePosition(int engineIndex, float value) => _EngineThrootlePosition[engineIndex] = value;

    public float GetEngineThrootlePosition(int engineIndex) => _EngineThrootlePosition[engineIndex];

    public void setEngineSwitch(int engineIndex, bool value) =>
        Aircraft.goEngineManager[engineIndex].EngineSwitch = _EngineSwitch[engineIndex] = value;

    public bool getEngineSwitch(int engineIndex) => _EngineSwitch[engineIndex];

    /// <summary>
    /// The same value lands in _EngineFuel, so true in that array means that anti-fire is on.
    /// </summary>
    public void setAntiFire(int engineIndex, bool value) => Aircraft.goEngineManager[engineIndex].AntiFire = _EngineFuel[engineIndex] = value;

    /// <summary>Whether the engine's fire handle is pulled.</summary>
    public bool getEngineFuel(int engineIndex) => _EngineFuel[engineIndex];

    public void setCurrentSelectedStartEngine(int engineIndex) => _currentSelectedStartEngine = engineIndex;

    public void setEngineManualStarter(int engineIndex, bool value)
    {
        // Resolved once, so that the aircraft and the stored copy change for the same engine. With
        // engine 2 selected, an index of -1 writes slot 2 in both.
        int index = StarterIndex(engineIndex);
        Aircraft.goEngineManager[index].StarterRunnig = _EngineManualStarter[index] = value;
    }

    public bool getEngineManualStarter(int engineIndex) => _EngineManualStarter[StarterIndex(engineIndex)];

    public void setMoveFuel(float value)
    {
        // Stored before the aircraft is looked for, so the value is remembered even without one.
        // It is not clamped here.
        _moveFuelValue = value;
        AircraftIfAny?.FuelMoveValue = value;
    }

    public void setDefuelLeft(bool on) => Aircraft.DefuelLeft = _defuelLeft = on;
    public void setDefuelRight(bool on) => Aircraft.DefuelRight = _defuelRight = on;
    public void setApu(bool on) => Aircraft.ApuOn = _ApuOn = on;
    public void setAsm(bool on) => Aircraft.AsmOn = _AsmOn = on;
    public void setAntiIce(bool on) => Aircraft.AntiIceOn = _AntiIceOn = on;
    public void setAircraftOptionA(bool on) => Aircraft.OptionA = _AircraftOptionA = on;
    public void setAircraftOptionB(bool on) => Aircraft.OptionB = _AircraftOptionB = on;

    public void setAutoPilot_ALT_On(bool on) => Aircraft.AutoPilot.altOn = on;
    public void setAutoPilot_HDG_On(bool on) => Aircraft.AutoPilot.hdgOn = on;
    public void setAutoPilot_VS_On(bool on) => Aircraft.AutoPilot.vsOn = on;
    public void setAutoPilot_SPD_On(bool on) => Aircraft.AutoPilot.spdOn = on;
    /// <summary>
    /// Sets the target only; the mode is switched on separately. The autopilot targets take metres,
    /// degrees and metres per second, so convert feet or knots before calling.
    /// </summary>
    public void setAutoPilot_ALT_Value(float metres) => Aircraft.AutoPilot.altTarget = metres;
    public void setAutoPilot_HDG_Value(float degrees) => Aircraft.AutoPilot.hdgTarget = degrees;
    public void setAutoPilot_SPD_Value(float metresPerSecond) => Aircraft.AutoPilot.spdTarget = metresPerSecond;
    public void setAutoPilot_VS_Value(float metresPerSecond) => Aircraft.AutoPilot.vsTarget = metresPerSecond;

    /// <summary>
    /// Only the starter methods resolve SelectedEngine. The other per-engine methods index their
    /// arrays directly and need a real index from 0 to 3.
    /// </summary>
    int StarterIndex(int engineIndex) => engineIndex == SelectedEngine ? _currentSelectedStartEngine : engineIndex;

    /// <summary>
    /// Passes all four slots whatever the engine count. Without an aircraft it does nothing.
    /// </summary>
    void SendPower() =>
        AircraftIfAny?.setPotenza(_EngineRequestPower[0], _EngineRequestPower[1], _EngineRequestPower[2], _EngineRequestPower[3]);
}
