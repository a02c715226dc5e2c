using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Controls;

/// <summary>One action and what it does to a control of its panel, or to the hub where the panel has no such control.</summary>
public class KeyMapping
{
    public enum KeyMappingType { Button, Slider, Brake, Rudder, Throotle, Flap, Gear, Switch, Rotor, UIButton, Selector }

    /// <summary>Rates per second.</summary>
    const float BrakeRate = 5, RudderReturnRate = 2, ReverserRate = 0.3f;

    /// <summary>The name of the action.</summary>
    public string KeyCodeString = "";

    public KeyMappingType MapType;
    public SceneObject? target;

    /// <summary>A rate or a direction.</summary>
    public float value;

    /// <summary>How fast the rate grows while the key is held.</summary>
    public float progressionFactor = 0.1f;

    /// <summary>The action's key as it is printed.</summary>
    public string keyCode = "";

    public Slider? slider;

    /// <summary>The number of <see cref="KeyCodeString"/>'s action: every frame reads the button.</summary>
    ActionNumberOf actionNumber;

    SingleControlManager? button;
    GUI_AutopilotRotor? rotor;
    float multiply;
    bool pressing;
    readonly KeyRepeat knobRepeat = new();

    public override string ToString() => $"[KeyMapping] {KeyCodeString} ({value}) {keyCode} {MapType} {target?.Name}";

    /// <summary>The number of the action, for the player's quicker reads by number.</summary>
    public int ActionId => actionNumber.For(KeyCodeString);

    public void FindParts()
    {
        keyCode = JoypadBridge.getKeyCodeOf(KeyCodeString);
        slider = target?.Get<Slider>();
        button = target?.Get<SingleControlManager>();
        rotor = target?.Get<GUI_AutopilotRotor>();
    }

    /// <summary>One frame of the mapping. A control that a mission has hidden does not answer to its key either.</summary>
    public void Run(bool held, bool pressed)
    {
        if (target is { IsActive: false } || button is { ControlsDisabled: true })
            held = pressed = false;
        if (pressed)
            Press();
        switch (MapType)
        {
            case KeyMappingType.Button:
                HoldButton(held);
                break;
            case KeyMappingType.Slider when held && slider!.Steps <= 1:
                MoveSlider(Accelerated());
                break;
            case KeyMappingType.Brake when held || pressing:
                HoldBrake(held);
                break;
            case KeyMappingType.Rudder when held || pressing:
                HoldRudder(held);
                break;
            case KeyMappingType.Throotle when held || pressing:
                HoldThrottle(held);
                break;
            case KeyMappingType.Rotor when (held || pressed) && value != 0:
                TurnKnob(pressed);
                break;
        }
        if (!held)
            multiply = 0;
    }

    /// <summary>Forgets a key that was down when the panel went away.</summary>
    public void Reset() => (pressing, multiply) = (false, 0);

    void Press()
    {
        switch (MapType)
        {
            case KeyMappingType.Slider when slider!.Steps > 1:
                slider.Value += (value > 0 ? 1f : -1f) / slider.Steps;
                break;
            case KeyMappingType.Flap:
                StepFlaps();
                break;
            case KeyMappingType.Gear:
                TryCycleGear();
                break;
            case KeyMappingType.Switch or KeyMappingType.UIButton:
                target!.Send("OnClick");
                break;
            case KeyMappingType.Rotor when value == 0:
                rotor!.OnOff();
                break;
            case KeyMappingType.Selector:
                (button as SingleControlManager_RotatingSwitch)?.OnClick();
                break;
        }
    }

    void TurnKnob(bool pressed)
    {
        for (var steps = knobRepeat.Steps(pressed, holding: true); steps > 0; steps--)
            rotor!.KeyStep(MathF.Sign(value));
    }

    /// <summary>This frame's travel, which grows for as long as the key is held.</summary>
    float Accelerated()
    {
        var travel = (value + multiply) * Clock.DeltaTime;
        multiply += value * Clock.DeltaTime * progressionFactor;
        return travel;
    }

    void HoldButton(bool held)
    {
        if (held != pressing)
            button!.OnPress(pressing = held);
    }

    void MoveSlider(float travel)
    {
        slider!.Object.Send("KeyCommand");
        slider.Transform.Parent?.Object.Send("KeyCommand");
        slider.Value += travel;
    }

    /// <summary>The key lets go of the command once it has run back to rest, so that an axis can have it.</summary>
    void HoldBrake(bool held)
    {
        Hub.Airbrake = CockpitParts.Settle(Hub.Airbrake, held ? 1 : 0, Clock.DeltaTime * BrakeRate);
        pressing = Hub.Airbrake > 0;
    }

    void HoldRudder(bool held)
    {
        Hub.setRudder(held
            ? Scalar.Clamp(Hub.RudderValue + Accelerated(), -1, 1)
            : CockpitParts.Settle(Hub.RudderValue, 0, RudderReturnRate * Clock.DeltaTime));
        pressing = Hub.RudderValue * value > 0;
    }

    void HoldThrottle(bool held)
    {
        if (held)
            Hub.Potenza = Scalar.Clamp01(Hub.Potenza + value * Clock.DeltaTime);
        if (value > 0)
            return;
        var opening = held && Hub.Potenza == 0 && Hub.StatoAereo == eAereoState.ATERRA;
        Hub.Inversori = Scalar.Clamp01(Hub.Inversori + (opening ? ReverserRate : -ReverserRate) * Clock.DeltaTime);
        pressing = Hub.Inversori > 0;
    }

    /// <summary>To the next detent in the key's direction, also from an angle between two that an axis has left.</summary>
    void StepFlaps()
    {
        var detents = FlapDetents;
        var flaps = Hub.Flaps;
        if (value > 0)
        {
            for (var i = 0; i < detents.Count; i++)
            {
                if (detents[i] > flaps)
                {
                    Hub.Flaps = detents[i];
                    return;
                }
            }
        }
        else
        {
            for (var i = detents.Count - 1; i >= 0; i--)
            {
                if (detents[i] < flaps)
                {
                    Hub.Flaps = detents[i];
                    return;
                }
            }
        }
    }
}
