/*
 * Relays control events to one target object. Each handler passes its own flag to TargetIf and, if
 * that returns an object, sends the message name configured for the event, with the event's
 * argument if it has one. A cleared flag or a missing target drops the event silently.
 */
namespace Sorvani.UI;

/// <summary>Passes the chosen events of its control on to another object, each under a message name of its own.</summary>
public class EventForward : Component
{
    public SceneObject? target;
    public bool onHover, onPress, onClick, onDoubleClick, onSelect, onDrag, onDragEnd, onDrop, onInput, onSubmit, onScroll;

    /// <summary>
    /// The names can be set separately: with onClick set and onClickForward changed to "Buy", a
    /// click sends "Buy" to the target.
    /// </summary>
    public string onHoverForward = "OnHover", onPressForward = "OnPress", onClickForward = "OnClick", onDoubleClickForward = "OnDoubleClick",
        onSelectForward = "OnSelect", onDragForward = "OnDrag", onDragEndForward = "OnDragEnd", onDropForward = "OnDrop",
        onInputForward = "OnInput", onSubmitForward = "OnSubmit", onScrollForward = "OnScroll";

    public void OnHover(bool isOver) => TargetIf(onHover)?.Send(onHoverForward, isOver);

    public void OnPress(bool isPressed) => TargetIf(onPress)?.Send(onPressForward, isPressed);

    public void OnClick() => TargetIf(onClick)?.Send(onClickForward);

    public void OnDoubleClick() => TargetIf(onDoubleClick)?.Send(onDoubleClickForward);

    public void OnSelect(bool isSelected) => TargetIf(onSelect)?.Send(onSelectForward, isSelected);

    public void OnDrag(Vector2 delta) => TargetIf(onDrag)?.Send(onDragForward, delta);

    public void OnDragEnd() => TargetIf(onDragEnd)?.Send(onDragEndForward);

    public void OnDrop(SceneObject dropped) => TargetIf(onDrop)?.Send(onDropForward, dropped);

    public void OnInput(string text) => TargetIf(onInput)?.Send(onInputForward, text);

    public void OnSubmit() => TargetIf(onSubmit)?.Send(onSubmitForward);

    public void OnScroll(float delta) => TargetIf(onScroll)?.Send(onScrollForward, delta);

    /// <summary>
    /// One null covers both a cleared flag and a target that Live() does not return, so the
    /// handlers need only the ?. before Send.
    /// </summary>
    SceneObject? TargetIf(bool forwarded) => forwarded ? target.Live() : null;
}
