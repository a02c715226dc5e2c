namespace Sorvani.Aircrafts;

/// <summary>Shows a light in three short flashes and a pause.</summary>
public class AircraftLightFlashing : UpdateEveryBase
{
    const int Cycle = 15;

    public SceneObject target = null!;

    int count = 5;

    public override void UpdateEvery()
    {
        count = (count + 1) % Cycle;
        target.SetActive(count is 1 or 3 or 5);
    }

    /// <summary>The lights of one aircraft blink out of step.</summary>
    protected override void OnStart() => count = Dice.Range(0, 10);
}
