/*
 * Keeps the flap slider and the hub's flap setting in step both ways. Moving the slider writes a
 * detent's angle to the hub, while OnFrame notices a hub value set elsewhere and moves the slider
 * to match.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The flap lever: up at a value of 1, full flap at 0.</summary>
public class GUI_FlapsSlider_Widget : Component
{
    /// <summary>Flap angles in degrees, from the top of the lever down.</summary>
    public static IReadOnlyList<float> Detents => FlapDetents;

    public float requestedFlapsAngle;

    bool lockOnChange;

    Slider slider => field ??= Require<Slider>();

    public static int NearestDetent(float angle)
    {
        var nearest = 0;
        // An angle exactly midway between two detents stays with the earlier one.
        while (nearest < Detents.Count - 1 && angle > (Detents[nearest] + Detents[nearest + 1]) / 2)
            nearest++;
        return nearest;
    }

    public void OnSlideChange()
    {
        if (lockOnChange)
            return;
        // A slider at 0.7 is 0.3 of the way down and picks detent 1; index 4 needs at least five
        // detents.
        var detent = (1 - slider.Value) switch { < 0.125f => 0, < 0.375f => 1, < 0.625f => 2, < 0.785f => 3, _ => 4 };
        Hub.Flaps = requestedFlapsAngle = Detents[detent];
    }

    protected override void OnEnable()
    {
        ShowHubSetting();
        // A hub angle that lies between detents is replaced in the hub by the detent now shown.
        if (requestedFlapsAngle != Detents[NearestDetent(requestedFlapsAngle)])
            OnSlideChange();
    }

    protected override void OnFrame()
    {
        if (Hub.Flaps != requestedFlapsAngle)
            ShowHubSetting();
    }

    void ShowHubSetting()
    {
        requestedFlapsAngle = Hub.Flaps;
        // Makes OnSlideChange ignore the assignment below, which would otherwise write a detent
        // back over the hub's own angle.
        lockOnChange = true;
        slider.Value = 1 - (float)NearestDetent(requestedFlapsAngle) / (Detents.Count - 1);
        lockOnChange = false;
    }
}
