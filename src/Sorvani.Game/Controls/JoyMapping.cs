using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Controls;

/// <summary>One controller axis and the lever, or the command of the hub, that it moves.</summary>
public class JoyMapping
{
    public enum JoyMappingType { Brake, Throotle, MultiThrootle, Flap, Rudder }

    const float FullFlaps = 40;

    /// <summary>Travel of a throttle lever that counts as a move of the hand rather than a tremor of it or of the lever.</summary>
    public const float MoveDeadBand = 0.01f;

    /// <summary>The bottom of a throttle lever's travel, below its idle band, where it pulls reverse.</summary>
    public const float ReverseStop = 0.05f;

    /// <summary>Real seconds after a throttle lever's last move in which it is still followed to where it comes to rest.</summary>
    public const float SettleSeconds = 0.3f;

    public string AxisName = "";
    public JoyMappingType MapType;
    public SceneObject? target;

    /// <summary>The levers of a mapping for several engines.</summary>
    public Slider[] SceneSliders = [];

    /// <summary>The idle position of the throttle: above it the axis asks for power, and reverse lies below it on a lever.</summary>
    public float secondZonePosition = 0.3f;

    Slider? SceneSlider;

    /// <summary>The number of <see cref="AxisName"/>'s action: every frame reads the axis.</summary>
    ActionNumberOf axisNumber;

    float lastValue, restingAt;
    double followUntil;
    bool connected, started;

    public override string ToString() => $"[KeyMapping] {AxisName} ({lastValue}) {MapType} {target?.Name} {JoypadBridge.GetAxis(AxisName)}";

    /// <summary>Takes the axis as it stands for its rest: it commands nothing until it is moved.</summary>
    public void Restart()
    {
        SceneSlider = target?.Get<Slider>();
        (connected, started) = (false, false);
    }

    public void Run()
    {
        var player = JoypadBridge.player;
        int axisId = axisNumber.For(AxisName);
        if (!player.IsConnected(axisId))
        {
            LetGo();
            return;
        }
        var value = player.GetAxis(axisId);
        var moved = connected && (IsThrottle ? LeverMoved(value) : value != lastValue);
        if (!connected)
            restingAt = value;
        (connected, lastValue) = (true, value);
        started |= moved;

        // An axis at rest leaves its command to the keys and the pointer; a lever at the reverse stop holds the reversers out.
        var holds = MapType switch
        {
            JoyMappingType.Brake or JoyMappingType.Rudder => value != 0,
            JoyMappingType.Flap => false,
            _ => value < ReverseStop,
        };
        if ((moved || (holds && started)) && target is not { IsActive: false })
            Apply(value);
    }

    bool IsThrottle => MapType is JoyMappingType.Throotle or JoyMappingType.MultiThrootle;

    /// <summary>
    /// A lever moves once it leaves the dead band around where it last rested, and is then followed until it has rested a moment,
    /// so that it ends exactly where the hand left it.
    /// </summary>
    bool LeverMoved(float value)
    {
        if (MathF.Abs(value - restingAt) > MoveDeadBand)
        {
            restingAt = value;
            followUntil = Clock.RealTime + SettleSeconds;
            return true;
        }
        return value != lastValue && Clock.RealTime < followUntil;
    }

    /// <summary>An unplugged axis leaves power and flaps as they are, and releases brake, rudder and reverse.</summary>
    void LetGo()
    {
        if (started && MapType is JoyMappingType.Brake or JoyMappingType.Rudder)
            Apply(0);
        else if (started && IsThrottle && lastValue < ReverseStop)
            Apply(secondZonePosition);
        (connected, started) = (false, false);
    }

    void Apply(float value)
    {
        switch (MapType)
        {
            case JoyMappingType.Brake:
                Hold(SceneSlider, BrakeLeverPosition(value));
                Hub.Airbrake = value;
                break;
            case JoyMappingType.Flap:
                Hub.Flaps = value * FullFlaps;
                SceneSlider?.Value = 1 - value;
                break;
            case JoyMappingType.Rudder:
                Hold(SceneSlider, (value + 1) / 2);
                Hub.setRudder(value);
                break;
            default:
                ApplyThrottle(value);
                break;
        }
    }

    void ApplyThrottle(float value)
    {
        var lever = LeverPosition(value);
        if (SceneSlider != null)
            Hold(SceneSlider, lever);
        else if (MapType == JoyMappingType.MultiThrootle)
        {
            foreach (var slider in SceneSliders)
                Hold(slider, lever);
        }
        else
        {
            Hub.Potenza = Scalar.Clamp01((lever - secondZonePosition) / (1 - secondZonePosition));
            Hub.Inversori = OwnAircraft.canUseInversor() ? Scalar.Clamp01((secondZonePosition - lever) / secondZonePosition) : 0;
        }
    }

    /// <summary>
    /// Where the throttle stands for a position of the axis: idle through all of the travel below idle, which is a detent, down to
    /// the reverse stop at the bottom, past which the last of the travel pulls the reversers from none to full.
    /// </summary>
    float LeverPosition(float value) => value >= secondZonePosition ? value
        : value > ReverseStop ? secondZonePosition
        : secondZonePosition * value / ReverseStop;

    static void Hold(Slider? lever, float position)
    {
        if (lever == null)
            return;
        lever.Value = position;
        lever.Object.GetInParents<SingleControlManager>()?.Object.Send("KeyCommand");
    }
}
