using static Sorvani.Cockpit.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The heading scale, which slides left as the heading grows. Its numbers fade out before the window's edges cut them.</summary>
public class GUI_HUD_Compass : Component
{
    public const float UnitsPerDegree = 20;

    /// <summary>Half the width of the window that the scale slides in, in layout units.</summary>
    public float HalfWindow = 180;

    /// <summary>Half a number's width, and the distance over which it fades, in layout units.</summary>
    const float HalfNumber = 16, FadeUnits = 24;

    Label[] numbers = [];

    protected override void OnStart() => numbers = [.. Object.GetAllInChildren<Label>(includeInactive: true)];

    protected override void OnFrame()
    {
        var offset = -UnitsPerDegree * Scalar.Repeat(Heading, 360);
        Transform.LocalPosition = new Vector3(offset, 0, 0);
        foreach (var number in numbers)
        {
            var x = MathF.Abs(number.Transform.LocalPosition.X + offset);
            number.Alpha = Scalar.Clamp01((HalfWindow - HalfNumber - x) / FadeUnits);
        }
    }
}
