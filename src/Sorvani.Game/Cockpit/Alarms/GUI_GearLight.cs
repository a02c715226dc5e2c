/*
 * Turns the aircraft's gear state and this leg's own failure into a State, then turns that State
 * and the blink phase into the widget's colour. With checkOnlyAllarm set, every state but UNLOCK
 * falls through to GearUpColor.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The light of one gear leg.</summary>
public class GUI_GearLight : UpdateEveryBase
{
    public enum State { UNKNOW, UP, MOVING, DOWN, UNLOCK }

    /// <summary>Seconds per blink.</summary>
    public float blinkCicleTime = 0.5f;

    public Color GearUpColor = Color.White, GearDownColor = new(0, 1, 0, 1), GearMovingColor = new(1, 0.92f, 0.016f, 1);
    public Color AllarmColor = new(1, 0, 0, 1);

    /// <summary>Shows nothing but the failure of the leg, blinking.</summary>
    public bool checkOnlyAllarm;

    public DamagesManager.GearInvolved gearInvolved;

    Widget widget => field ??= Require<Widget>();

    public override void UpdateEvery()
    {
        // True in the second half of each cycle: with 0.5 seconds, from just after 0.25 up to 0.5.
        var currentBlinkState = Clock.Time % blinkCicleTime > blinkCicleTime / 2;
        // UNLOCK blinks only with checkOnlyAllarm set and is otherwise steady; the dark half of a
        // blink shows GearUpColor.
        widget.Color = LegState() switch
        {
            State.UNLOCK when currentBlinkState || !checkOnlyAllarm => AllarmColor,
            State.MOVING when currentBlinkState && !checkOnlyAllarm => GearMovingColor,
            State.DOWN when !checkOnlyAllarm => GearDownColor,
            _ => GearUpColor,
        };
    }

    State LegState()
    {
        // A gear failure counts only for the leg it names, so the other lights keep their normal
        // colours.
        var failed = Failures.gear.isCurrentyDamaged && Failures.gearInvolved == gearInvolved;
        return OwnAircraft.LandingGearState switch
        {
            eGearState.UP => State.UP,
            eGearState.TODOWN or eGearState.TOUP => State.MOVING,
            eGearState.DOWN => failed ? State.UNLOCK : State.DOWN,
            eGearState.UNLOCK => failed ? State.MOVING : State.DOWN,
            _ => State.UNKNOW,
        };
    }
}
