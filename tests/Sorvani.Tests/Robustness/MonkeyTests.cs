namespace Sorvani.Tests.Robustness;

/// <summary>A short sample of what ./dev monkey does for as long as it is let.</summary>
public class MonkeyTests : Harness
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomPlayBreaksNothingAndAlwaysLeadsHome(int seed)
    {
        using var folder = new TemporaryFolder();
        var monkey = new Monkey(this, seed, folder.Path);

        monkey.Run();

        Assert.True(monkey.Visited.Count > 3, "The monkey got nowhere.");
        Restart();
    }
}
