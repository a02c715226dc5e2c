using static Sorvani.Cockpit.FlightDeck;

namespace Sorvani.Controls;

/// <summary>One controller axis and the lever, or the command of the hub, that it moves.</summary>
public class JoyMapping
{
    public enum JoyMappingType { Brake, Throotle, MultiThrootle, Flap, Rudder }

    const float FullFlaps = 40;

    public string AxisName = "";
    public JoyMappingType MapType;
    public SceneObject? target;

    /// <summary>The levers of a mapping for several engines.</summary>
    public Slider[] SceneSliders = [];

    /// <summary>Below this share of its travel a throttle axis asks for reverse.</summary>
    public float secondZonePosition = 0.3f;

    Slider? SceneSlider;
    float lastValue;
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
        if (!JoypadBridge.player.IsConnected(AxisName))
        {
            LetGo();
            return;
        }
        var value = JoypadBridge.GetAxis(AxisName);
        var moved = connected && value != lastValue;
        (connected, lastValue) = (true, value);
        started |= moved;

        // An axis at rest leaves its command to the keys and the pointer.
        var holds = MapType switch
        {
            JoyMappingType.Brake or JoyMappingType.Rudder => value != 0,
            JoyMappingType.Flap => false,
            _ => value < secondZonePosition,
        };
        if ((moved || (holds && started)) && target is not { IsActive: false })
            Apply(value);
    }

    /// <summary>An unplugged axis leaves power and flaps as they are, and releases brake, rudder and reverse.</summary>
    void LetGo()
    {
        if (started && MapType is JoyMappingType.Brake or JoyMappingType.Rudder)
            Apply(0);
        else if (started && MapType != JoyMappingType.Flap && lastValue < secondZonePosition)
            Apply(secondZonePosition);
        (connected, started) = (false, false);
    }

    void Apply(float value)
    {
        switch (MapType)
        {
            case JoyMappingType.Brake:
                Hold(SceneSlider, GUI_BrakeSlider_Widget.PositionFor(value));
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
        if (SceneSlider != null)
            Hold(SceneSlider, value);
        else if (MapType == JoyMappingType.MultiThrootle)
        {
            foreach (var lever in SceneSliders)
                Hold(lever, value);
        }
        else
        {
            Hub.Potenza = Scalar.Clamp01((value - secondZonePosition) / (1 - secondZonePosition));
            Hub.Inversori = OwnAircraft.canUseInversor() ? Scalar.Clamp01((secondZonePosition - value) / secondZonePosition) : 0;
        }
    }

    static void Hold(Slider? lever, float position)
    {
        if (lever == null)
            return;
        lever.Value = position;
        lever.Object.GetInParents<SingleControlManager>()?.Object.Send("KeyCommand");
    }
}
