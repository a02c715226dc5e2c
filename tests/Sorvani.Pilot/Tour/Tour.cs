namespace Sorvani.Pilot;

/// <summary>Clicks and flies its way through the game, and saves numbered pictures on the way.</summary>
public sealed partial class Tour(string folder, string language) : Harness
{
    /// <summary>Long enough for fades and typewriters to finish.</summary>
    const float SettleSeconds = 2;

    int count;

    public void VisitEverything()
    {
        VisitMenus();
        VisitFlights();
    }

    void Shoot(string name, float after = SettleSeconds)
    {
        Run(after);
        var file = Path.Combine(folder, $"{++count:000}-{name}.png");
        Snapshot(file);
        Console.WriteLine(file);
    }

    /// <summary>Clicks a control, and takes a picture of what that shows.</summary>
    void ClickAndShoot(string control, string name)
    {
        this.ClickOn(control);
        Shoot(name);
    }
}
