using Side = Sorvani.PanelControls.SingleControlManager.Side;

namespace Sorvani.Content.Panels;

/// <summary>Puts controls on a panel. All are drawn at their natural size, always fully visible.</summary>
static class Mounting
{
    /// <summary>The height of a control that fills the panel strip, and the room around it.</summary>
    public const float Tall = 224, Margin = 8;

    const float PulseSeconds = 0.9f;

    /// <summary>Adds a control whose bound widget has this height. It stays where it is unless it is then docked.</summary>
    public static T Control<T>(this SceneObject owner, float height) where T : SingleControlManager, new() => owner.Add(new T
    {
        manageSizeAndPos = false,
        ForceShow = true,
        phoneHeight = height / SingleControlManager.WIDGET_CAMERA_HEIGHT,
        tabletHeight = height / SingleControlManager.WIDGET_CAMERA_HEIGHT,
        timeForPulseOnEvidence = PulseSeconds,
    });

    /// <summary>Places the middle of a control at an offset from a side of the screen.</summary>
    public static T Dock<T>(this T control, Side side, float x, float y = Margin + Tall / 2) where T : SingleControlManager
    {
        control.manageSizeAndPos = true;
        control.side = side;
        control.phonePosition = control.tabletPosition = new Vector2(x, y);
        return control;
    }

    /// <summary>Places a control midway between two others, so that a wide window spreads them out.</summary>
    public static T DockBetween<T>(this T control, SingleControlManager left, SingleControlManager right) where T : SingleControlManager
    {
        (control.relativeTo, control.relativeFrom) = (left, right);
        return control.Dock(Side.BetweenOrizontal, 0, 0);
    }

    public static void InCockpitView(this SingleControlManager control, float x, float y) =>
        control.Object.Add(new GUI_CockpitViewPosition { inCockpit = new Vector2(x, y) });

    /// <summary>A control that only holds others: on a face plate, or on nothing.</summary>
    public static SingleControlManager Group(this SceneObject parent, string name, Vector2 size, bool plate = true)
    {
        var group = parent.Node(name);
        if (plate)
            group.Plate(size);
        else
            group.Figure("Background", size: size);
        return group.Control<SingleControlManager>(size.Y);
    }

    /// <summary>An object that slides its one control, made by <paramref name="content"/>, in from the edge of the screen.</summary>
    public static SingleControlManager_Hider Sliding(
        this SceneObject owner, SingleControlManager_Hider.HideDirection direction, Func<SceneObject, SingleControlManager> content)
    {
        var target = content(owner);
        return owner.Add(new SingleControlManager_Hider { target = target, hideDirection = direction, hideVelocity = 4 });
    }
}
