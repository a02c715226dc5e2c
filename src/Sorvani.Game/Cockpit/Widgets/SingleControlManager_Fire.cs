/*
 * Runs a fire handle from clicks and draws it from the frame loop. Clicks only move the state on;
 * OnFrame notices the change, compares it with what was last drawn and shows one picture out of
 * six.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>An engine's fire handle under a cover: the first click lifts the cover, the second sends "OnSwitch".</summary>
public class SingleControlManager_Fire : SingleControlManager
{
    public enum State { Unknow, Closed, Open, Pressed }

    public int engineIndex;
    public State state = State.Closed;

    /// <summary>
    /// Starts as Unknow, the enum's zero value, while state starts as Closed, so the first frame
    /// draws.
    /// </summary>
    State lastState;
    bool lastOnEffect;

    public void OnClick()
    {
        PlayClick();
        if (state == State.Closed)
            state = State.Open;
        else if (state != State.Unknow)
        {
            // Once the cover is up, clicks alternate: Open to Pressed sends true, Pressed to Open
            // sends false.
            state = state == State.Open ? State.Pressed : State.Open;
            Object.Send("OnSwitch", state == State.Pressed);
        }
    }

    public void OnClose() => state = State.Closed;

    public override Widget getBoundWidget() => this.Part<Widget>("closeStateOff");

    protected override void OnFrame()
    {
        base.OnFrame();
        var onEffect = BlinkIsLit && EngineAt(engineIndex).state == EngineState.Fired;
        if (state == lastState && onEffect == lastOnEffect)
            return;
        (lastState, lastOnEffect) = (state, onEffect);
        Draw(State.Closed, "closeStateOn", "closeStateOff");
        Draw(State.Open, "openStateOn", "openStateOff");
        Draw(State.Pressed, "pressedStateOn", "pressedStateOff");
    }

    /// <summary>
    /// Reads lastOnEffect, so OnFrame must store the new values before calling this.
    /// </summary>
    void Draw(State pictured, string lit, string dark)
    {
        this.Part<Widget>(lit).SetShown(state == pictured && lastOnEffect);
        this.Part<Widget>(dark).SetShown(state == pictured && !lastOnEffect);
    }
}
