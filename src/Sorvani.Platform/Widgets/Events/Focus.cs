namespace Sorvani.Platform.Widgets;

/// <summary>Finds controls for the focus by where they lie on screen.</summary>
static class Focus
{
    /// <summary>How much more a step aside counts than a step ahead.</summary>
    const float SidewaysCost = 3;

    /// <summary>The top left control, for when the player presses a key and nothing has the focus.</summary>
    public static KeyNavigation? First() =>
        Reachable().OrderBy(control => control.Area.Min.X - SidewaysCost * control.Area.Max.Y).FirstOrDefault().Navigation;

    public static KeyNavigation? Nearest(KeyNavigation from, Vector2 direction)
    {
        if (from.Get<TouchArea>() is not { } touch)
            return null;
        return Nearest(ScreenArea(touch), Reachable().Where(control => control.Navigation != from), direction);
    }

    public static T? Nearest<T>(Area origin, IEnumerable<(T Control, Area Area)> others, Vector2 direction) where T : class => others
        .Where(other => Gap(origin, other.Area, direction) > -Extent(origin, direction) / 2)
        .OrderBy(other => Cost(origin, other.Area, direction))
        .FirstOrDefault().Control;

    /// <summary>The frontmost control that Escape presses.</summary>
    public static KeyNavigation? CancelButton() =>
        WidgetRoot.VisibleAreas().Select(touch => touch.Get<KeyNavigation>()).LastOrDefault(control => control is { Cancels: true, IsUsable: true });

    static float Cost(Area from, Area to, Vector2 direction)
    {
        var across = new Vector2(direction.Y, direction.X);
        var aside = MathF.Max(0, MathF.Max(Gap(from, to, across), Gap(from, to, -across)));
        var misalignment = MathF.Abs(Vector2.Dot(to.Center - from.Center, across));
        return MathF.Max(0, Gap(from, to, direction)) + SidewaysCost * aside + misalignment / 20;
    }

    /// <summary>The clear way from one rectangle to another in a direction; negative when they overlap or it lies behind.</summary>
    static float Gap(Area from, Area to, Vector2 direction) =>
        Vector2.Dot(to.Center - from.Center, direction) - (Extent(from, direction) + Extent(to, direction)) / 2;

    static float Extent(Area area, Vector2 direction) => Vector2.Dot(area.Size, Vector2.Abs(direction));

    static Area ScreenArea(TouchArea touch) =>
        Area.Nothing.Including(WidgetRoot.ToScreen(touch.Transform, touch.Area.Min)).Including(WidgetRoot.ToScreen(touch.Transform, touch.Area.Max));

    /// <summary>The controls that a pointer could press now, or could after scrolling to them.</summary>
    static List<(KeyNavigation Navigation, Area Area)> Reachable()
    {
        var found = new List<(KeyNavigation, Area)>();
        foreach (var touch in WidgetRoot.VisibleAreas())
        {
            if (touch.Get<KeyNavigation>() is { Enabled: true, IsUsable: true } navigation && IsUncovered(touch))
                found.Add((navigation, ScreenArea(touch)));
        }
        return found;
    }

    static bool IsUncovered(TouchArea touch)
    {
        var scroll = touch.Object.GetInParents<ScrollView>();
        var front = WidgetInput.AreaAt(scroll == null ? touch.ScreenCenter : WidgetRoot.ToScreen(scroll.Transform, scroll.View.Center));
        return front != null && front.Transform.IsUnder(scroll?.Transform ?? touch.Transform);
    }
}
