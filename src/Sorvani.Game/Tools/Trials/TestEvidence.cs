namespace Sorvani.Tools;

/// <summary>Starts the tutorial highlight of the cockpit control on its object.</summary>
public class TestEvidence : DelayedTrial
{
    protected override void Act() => Object.Send("Evidence", "down");
}
