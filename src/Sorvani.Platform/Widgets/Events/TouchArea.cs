namespace Sorvani.Platform.Widgets;

/// <summary>
/// Makes its object take the pointer while enabled. The object then gets the messages "OnHover" (bool), "OnPress" (bool), "OnClick",
/// "OnDoubleClick", "OnDrag" (Vector2, pixels), "OnDragEnd", "OnDrop" (SceneObject) and "OnScroll" (float).
/// </summary>
public class TouchArea : Component
{
    /// <summary>The rectangle in the object's own units; that of the widget on the same object unless set.</summary>
    public Area? Custom { get; set; }

    /// <summary>A further object that gets the same messages, such as the control that this area is part of.</summary>
    public SceneObject? Relay { get; set; }

    public Area Area => Custom ?? Get<Widget>()?.Area ?? default;

    /// <summary>The middle of the area in screen pixels.</summary>
    public Vector2 ScreenCenter => WidgetRoot.ToScreen(Transform, Area.Center);

    internal void Notify(string message) => Notify<object?>(message, null);

    internal void Notify<TArgument>(string message, TArgument argument)
    {
        Object.Send(message, argument);
        Relay.Live()?.Send(message, argument);
    }
}
