namespace Sorvani.Tests.Presentation;

public sealed class DisplayIdentifierTests : Harness
{
    static SceneObject Screen(string name)
    {
        var screen = new SceneObject(name);
        screen.Add(new Camera { Enabled = false, Target = new RenderTexture(8, 8) });
        screen.Add(new DisplayIdentifier { DisplayName = name });
        return screen;
    }

    /// <summary>A cockpit that is gone leaves no picture behind, and one that has taken a name keeps it when an older one goes.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenThatIsGoneNoLongerPublishesItsPicture(bool builtAgain)
    {
        const string Name = "PFD";
        SceneObject first = Screen(Name);
        SceneObject? second = builtAgain ? Screen(Name) : null;
        first.Destroy();
        Frame();

        RenderTexture? expected = second?.Get<Camera>()!.Target;
        Assert.Equal(expected, DisplayIdentifier.mapping.GetValueOrDefault(Name));
        Assert.Equal(builtAgain, DisplayIdentifier.mapping.ContainsKey(Name));
    }
}
