using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The heading scale, which slides left as the heading grows.</summary>
public class GUI_HUD_Compass : Component
{
    public const float UnitsPerDegree = 20;

    protected override void OnFrame() => Transform.LocalPosition = new Vector3(-UnitsPerDegree * Scalar.Repeat(Heading, 360), 0, 0);
}
