using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The outside temperature, from a probe that wavers by a degree.</summary>
public class GUI_TempLabel : GUI_UpdateEvery_Label
{
    /// <summary>Degrees Celsius lost per metre of height.</summary>
    public float deltaEvery100M = 0.0065f;

    public override void UpdateEvery()
    {
        var celsius = (int)(Level.ActiveLevel!.TempAtSeaLevel - deltaEvery100M * OwnAircraft.Transform.Position.Y + Dice.Range(-1, 1));
        Span<char> text = stackalloc char[32];
        text.TryWrite($"{celsius}°C / {(int)(celsius * 9 / 5f + 32)}°F", out int length);
        label.SetText(text[..length]);
    }
}
