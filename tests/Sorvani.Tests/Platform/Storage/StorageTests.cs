namespace Sorvani.Tests.Platform;

public class StorageTests : Harness
{
    [Fact]
    public void SettingsAreTypedAndSaveThemselvesSoonAfterAChange()
    {
        using var folder = new TemporaryFolder();
        Restart(folder.Path);
        SettingsStore.SetText("name", "飞行员");
        SettingsStore.SetInt("count", 3);
        SettingsStore.SetFloat("volume", 1);
        Run(1);

        // A process killed in the middle of a later save leaves only a draft behind.
        File.WriteAllText(folder[SettingsStore.FileName + ".new"], "{ \"texts\": { \"na");
        SettingsStore.Open(folder.Path);

        Assert.Equal(("飞行员", 3, 1f), (SettingsStore.GetText("name"), SettingsStore.GetInt("count"), SettingsStore.GetFloat("volume")));
        Assert.Equal((-1, -1f, "none"), (SettingsStore.GetInt("volume", -1), SettingsStore.GetFloat("count", -1), SettingsStore.GetText("count", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"texts\": { \"a\": \"b\" }, \"integers\": { \"c\"")]
    [InlineData("{ \"texts\": { \"a\": \"b\" }, \"integers\": 7, \"floats\": {} }")]
    [InlineData("[]")]
    public void ADamagedSettingsFileIsSetAsideAndNeverOverwritten(string damaged)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[SettingsStore.FileName + ".damaged1"], "earlier");
        File.WriteAllText(folder[SettingsStore.FileName], damaged);

        Restart(folder.Path);
        Assert.Empty(SettingsStore.Keys);
        SettingsStore.SetInt("fresh", 1);
        SettingsStore.Save();

        Assert.Equal("earlier", File.ReadAllText(folder[SettingsStore.FileName + ".damaged1"]));
        Assert.Equal(damaged, File.ReadAllText(folder[SettingsStore.FileName + ".damaged2"]));
    }

    [Fact]
    public void AnEntryInTheWrongSectionCostsNoOther()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[SettingsStore.FileName], """
            { "texts": { "a": 1, "b": "kept" }, "integers": { "c": 1.5, "d": 99999999999, "e": 2 }, "floats": { "f": 1e99, "g": null, "h": 3 } }
            """);

        Restart(folder.Path);

        Assert.Equal(["b", "e", "h"], SettingsStore.Keys.Order());
    }

    [Fact]
    public void PathsIgnoreCaseAndCannotLeaveTheirFolder()
    {
        using var folder = new TemporaryFolder();
        Restart(folder["data"]);

        Assert.NotNull(Resources.ReadText("TEXTS/English"));
        Assert.Null(Resources.ReadText("../README.md"));
        Assert.Null(Resources.Load<Texture>("no/such/picture"));
        Assert.True(UserFiles.Write("inside.bin", [1]));
        Assert.False(UserFiles.Write("../outside.bin", [1]));
    }
}
