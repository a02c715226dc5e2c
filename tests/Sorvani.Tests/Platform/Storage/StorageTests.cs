/*
 * Runs the settings store and the user files against real temporary folders and checks what ends
 * up on disk. The usual path is to write a settings file by hand, call Restart to load it, change
 * a value, save, and then look at the file or at the store after another Restart. Saving runs on
 * another thread, so SaveAndWait comes before a file is read straight after a change, and
 * FramesUntil serves where a save is to fail or be repeated on its own. Content that cannot be
 * used is expected under a numbered `.damaged` name.
 */
using System.Diagnostics;
using System.Text.Json;
using Sorvani.Tests.Desktop;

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
        // No save is asked for: within this second the store must write the changes by itself.
        Run(1);

        // A process killed in the middle of a later save leaves only a draft behind, which the next start clears away.
        string draft = folder[SettingsStore.FileName + ".0123456789abcdef.draft"];
        File.WriteAllText(draft, "{ \"texts\": { \"na");
        Restart(folder.Path);

        Assert.Equal(("飞行员", 3, 1f), (SettingsStore.GetText("name"), SettingsStore.GetInt("count"), SettingsStore.GetFloat("volume")));
        // A number is not turned into a text on reading, so GetText gives the fallback for both
        // keys.
        Assert.Equal(("none", "none"), (SettingsStore.GetText("count", "none"), SettingsStore.GetText("volume", "none")));
        Assert.False(File.Exists(draft));
    }

    /// <summary>
    /// In order: an empty file, one that is cut off, a section that is no object, and a root that
    /// is no object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"texts\": { \"a\": \"b\" }, \"integers\": { \"c\"")]
    [InlineData("{ \"texts\": { \"a\": \"b\" }, \"integers\": 7, \"floats\": {} }")]
    [InlineData("[]")]
    public void ADamagedSettingsFileIsSetAsideAndNeverOverwritten(string damaged)
    {
        using var folder = new TemporaryFolder();
        // The number 1 is taken beforehand, so the damaged file must go to 2 and leave the earlier
        // copy alone.
        File.WriteAllText(folder[SettingsStore.FileName + ".damaged1"], "earlier");
        File.WriteAllText(folder[SettingsStore.FileName], damaged);

        Restart(folder.Path);
        // The whole file is given up, even the readable "a" in the texts section before the
        // damage.
        Assert.Empty(SettingsStore.Keys);
        SettingsStore.SetInt("fresh", 1);
        SettingsStore.SaveAndWait();

        Assert.Equal("earlier", File.ReadAllText(folder[SettingsStore.FileName + ".damaged1"]));
        Assert.Equal(damaged, File.ReadAllText(folder[SettingsStore.FileName + ".damaged2"]));
        Assert.Equal(folder[SettingsStore.FileName + ".damaged2"], SettingsStore.SetAsideCopy);
    }

    /// <summary>Opening a named pipe waits for a writer: the start would wait for good, with the folder locked.</summary>
    [Fact]
    public async Task ASettingsFileThatIsNoRegularFileIsSetAsideUnread()
    {
        using var folder = new TemporaryFolder();
        // Both names become pipes, since the settings and the cached pictures are read by
        // different calls.
        Assert.Equal(0, Shell.Run("mkfifo", folder[SettingsStore.FileName], folder["banner.png"]).ExitCode);

        // A start that waits for a writer fails here.
        await Task.Run(() => UserFiles.Open(folder.Path)).WaitAsync(TimeSpan.FromSeconds(20));
        SettingsStore.SetInt("fresh", 1);
        SettingsStore.SaveAndWait();

        Assert.Equal(folder[SettingsStore.FileName + ".damaged1"], SettingsStore.SetAsideCopy);
        Assert.Contains("not a regular file", Assert.Single(Warnings));
        Assert.Contains("\"fresh\": 1", File.ReadAllText(folder[SettingsStore.FileName]));
        // The second pipe counts as absent, and reading it must return null instead of waiting.
        Assert.False(UserFiles.Exists("banner.png"));
        Assert.Null(UserFiles.Read("banner.png"));
    }

    /// <summary>Stands for a text one character longer than the writer takes, which is made only when the test runs.</summary>
    const string TooLong = "<too long>";

    /// <summary>Each entry that no save could write back, beside progress that must stay: with the old rule, the whole file went.</summary>
    public static TheoryData<string, string> Unkeepable => new()
    {
        { "a text too long for the writer", $$""" "texts": { "PilotName": "{{TooLong}}" } """ },
        { "half a character in a text", """ "texts": { "PilotName": "Ace\ud83d" } """ },
        { "half a character in a name", """ "texts": { "Pilot\udc00": "Ace" } """ },
        { "half a character in an entry of another kind", """ "integers": { "odd": ["\ud800"] } """ },
        { "half a character in a section of another game", """ "records": { "best": "\ud800" } """ },
    };

    [Theory]
    [MemberData(nameof(Unkeepable))]
    public void AnEntryThatCannotBeKeptIsRefusedAloneAndACopyKeepsIt(string what, string entry)
    {
        using var folder = new TemporaryFolder();
        // The odd entry sits beside good progress. The placeholder grows to 166,666,667 characters
        // only in the case that holds it; Replace leaves the other cases as they are.
        string original = $$"""{ "texts": { "Language": "english" }, "integers": { "sv_mission_0100_Success": 1 }, "floats": {}, {{entry}} }"""
            .Replace(TooLong, new string('x', 166_666_667));
        File.WriteAllText(folder[SettingsStore.FileName], original);

        Restart(folder.Path);
        Assert.Equal((1, "english"), (SettingsStore.GetInt("sv_mission_0100_Success"), SettingsStore.GetText("Language")));
        Assert.False(SettingsStore.Has("PilotName"), what);
        SettingsStore.SaveAndWait();
        // The second start reads what the save wrote. Having nothing to set aside shows that the
        // refused entry is out of the file, and the single warning is the first start's.
        Restart(folder.Path);

        Assert.Equal((1, "english"), (SettingsStore.GetInt("sv_mission_0100_Success"), SettingsStore.GetText("Language")));
        Assert.Null(SettingsStore.SetAsideCopy);
        Assert.Equal(original, File.ReadAllText(folder[SettingsStore.FileName + ".damaged1"]));
        Assert.Contains($"copied to {folder[SettingsStore.FileName + ".damaged1"]}", Assert.Single(Warnings));
        Assert.DoesNotContain("\\ud8", File.ReadAllText(folder[SettingsStore.FileName]));
    }

    /// <summary>A value set in the game that no save could write back is not stored, so that the saves go on.</summary>
    [Fact]
    public void ATextTooLongToSaveIsNotStored()
    {
        using var folder = new TemporaryFolder();
        Restart(folder.Path);
        // One character over the limit: the call must drop the value without throwing, or the
        // later saves would fail on it.
        SettingsStore.SetText("PilotName", new string('x', 166_666_667));
        SettingsStore.SetInt("fresh", 1);
        SettingsStore.SaveAndWait();

        Assert.False(SettingsStore.Has("PilotName"));
        Assert.False(SettingsStore.CannotSave);
        Assert.Contains("\"fresh\": 1", File.ReadAllText(folder[SettingsStore.FileName]));
    }

    /// <summary>Another game's section, and a key given in two sections by hand or by another version, are saved as they were.</summary>
    [Fact]
    public void WhatTheGameDoesNotUseInTheFileIsSavedAsItWas()
    {
        using var folder = new TemporaryFolder();
        // "Twice" has a text and an integer, "Thrice" an entry in all three typed sections, and
        // "records" is a section that the store does not use.
        File.WriteAllText(folder[SettingsStore.FileName], """
            { "version": 3, "texts": { "Twice": "text", "Thrice": "a" }, "records": { "best": [1, "two"] },
              "integers": { "Twice": 2, "Thrice": 3 }, "floats": { "Thrice": 3.5 } }
            """);

        Restart(folder.Path);
        Assert.Equal((2, 3.5f), (SettingsStore.GetInt("Twice"), SettingsStore.GetFloat("Thrice")));
        SettingsStore.SetInt("fresh", 1);
        SettingsStore.SaveAndWait();
        using (var saved = JsonDocument.Parse(File.ReadAllBytes(folder[SettingsStore.FileName])))
        {
            JsonElement root = saved.RootElement;
            // Order matters here: the sections must come out in the order they had, the unknown
            // one in its place.
            Assert.Equal(["version", "texts", "records", "integers", "floats"], root.EnumerateObject().Select(section => section.Name));
            Assert.Equal(("text", 2), (root.GetProperty("texts").GetProperty("Twice").GetString(), root.GetProperty("integers").GetProperty("Twice").GetInt32()));
            Assert.Equal(("a", 3, 3.5f), (root.GetProperty("texts").GetProperty("Thrice").GetString(),
                root.GetProperty("integers").GetProperty("Thrice").GetInt32(), root.GetProperty("floats").GetProperty("Thrice").GetSingle()));
            // GetRawText keeps the file's spacing, which a save may change, so it is stripped
            // before comparing.
            Assert.Equal("""[1,"two"]""", root.GetProperty("records").GetProperty("best").GetRawText().Replace(" ", "").Replace("\n", ""));
            Assert.Equal(3, root.GetProperty("version").GetInt32());
        }
        Restart(folder.Path);
        Assert.Equal((2, 3.5f, 1), (SettingsStore.GetInt("Twice"), SettingsStore.GetFloat("Thrice"), SettingsStore.GetInt("fresh")));

        // A value that the game sets replaces the key's every entry.
        SettingsStore.SetText("Twice", "new");
        Restart(folder.Path);
        // The integer 2 is gone and "new" does not convert, so GetInt gives its fallback of -1.
        // The restart alone was enough to bring the change to disk.
        Assert.Equal(("new", -1), (SettingsStore.GetText("Twice"), SettingsStore.GetInt("Twice", -1)));
        Assert.DoesNotContain("\"Twice\": 2", File.ReadAllText(folder[SettingsStore.FileName]));
    }

    /// <summary>
    /// A byte order mark, trailing commas and comments, all outside strict JSON, must be accepted
    /// without loss.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{ \"texts\": { \"a\": \"b\" }, \"integers\": { \"c\": 2 }, \"floats\": {} }")]
    [InlineData("{ \"texts\": { \"a\": \"b\", }, \"integers\": { \"c\": 2, }, \"floats\": {}, }")]
    [InlineData("// the pilot's progress\n{ \"texts\": { /* name */ \"a\": \"b\" }, \"integers\": { \"c\": 2 }, \"floats\": {} }")]
    public void AFileEditedByHandIsRead(string edited)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[SettingsStore.FileName], edited);

        Restart(folder.Path);

        Assert.Equal(("b", 2), (SettingsStore.GetText("a"), SettingsStore.GetInt("c")));
        Assert.Null(SettingsStore.SetAsideCopy);
        Assert.Single(Directory.GetFiles(folder.Path, SettingsStore.FileName + "*"));
    }

    /// <summary>Each entry as it is in the file, and what it reads as an integer, a float and a text.</summary>
    public static TheoryData<string, string, int, float, string> OtherKinds => new()
    {
        { "integers", "1.0", 1, 1, "-" },
        { "floats", "1.0", 1, 1, "-" },
        { "texts", "\"1\"", 1, 1, "1" },
        { "texts", "\"30314\"", 30314, 30314, "30314" },
        { "floats", "\"30314.5\"", -1, 30314.5f, "-" },
        { "integers", "1.5", -1, 1.5f, "-" },
        { "integers", "99999999999", -1, 99999999999, "-" },
        { "texts", "7", 7, 7, "-" },
        { "floats", "1e99", -1, -1, "-" },
        { "integers", "true", -1, -1, "-" },
        { "texts", "null", -1, -1, "-" },
        { "floats", "[1, { \"a\": \"b\" }]", -1, -1, "-" },
    };

    /// <summary>
    /// The readings use -1 and "-" as fallbacks, so in the table these mean that the entry does not
    /// convert. 99999999999 overflows an int but fits a float, 1e99 is too large for a float as
    /// well, and the bare number 7 under texts reads as 7 but not as a text.
    /// </summary>
    [Theory]
    [MemberData(nameof(OtherKinds))]
    public void AnEntryOfAnotherKindReadsAsWhatItConvertsToAndIsNeverLost(string section, string json, int integer, float real, string text)
    {
        using var folder = new TemporaryFolder();
        // The section's name comes twice in the file, once with the entry and once without, so
        // both must be merged: for "texts", "kept" and "entry" are in different objects.
        File.WriteAllText(folder[SettingsStore.FileName], $$"""
            { "texts": { "kept": "yes" }, "integers": {}, "floats": {}, "{{section}}": { "entry": {{json}} } }
            """);

        Restart(folder.Path);
        Assert.Equal((integer, real, text), (SettingsStore.GetInt("entry", -1), SettingsStore.GetFloat("entry", -1), SettingsStore.GetText("entry", "-")));
        // Changing another key forces the file to be written anew, so the entry has to survive a
        // save and a load.
        SettingsStore.SetInt("fresh", 1);
        Restart(folder.Path);

        Assert.Equal((integer, real, text), (SettingsStore.GetInt("entry", -1), SettingsStore.GetFloat("entry", -1), SettingsStore.GetText("entry", "-")));
        Assert.True(SettingsStore.Has("entry"));
        Assert.Equal(("yes", 1), (SettingsStore.GetText("kept"), SettingsStore.GetInt("fresh")));
        Assert.Null(SettingsStore.SetAsideCopy);
    }

    /// <summary>Neither a planted link nor a file of the old draft's name is written through, by the settings or by a cached picture.</summary>
    [Fact]
    public void ASaveWritesNothingOutsideTheDataFolder()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["data"]);
        string[] victims = [folder["victim1"], folder["victim2"], folder["victim3"]];
        foreach (string victim in victims)
            File.WriteAllText(victim, "the player's own file");
        // Three links lead out of the data folder: two at names made by adding ".new" to a saved
        // file's name, and one in the place of the picture itself.
        File.CreateSymbolicLink(folder["data/" + SettingsStore.FileName + ".new"], victims[0]);
        File.CreateSymbolicLink(folder["data/banner.png.new"], victims[1]);
        File.CreateSymbolicLink(folder["data/banner.png"], victims[2]);

        Restart(folder["data"]);
        SettingsStore.SetInt("fresh", 1);
        SettingsStore.SaveAndWait();
        Assert.True(UserFiles.Write("banner.png", [1, 2, 3]));

        Assert.All(victims, victim => Assert.Equal("the player's own file", File.ReadAllText(victim)));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(folder["data/banner.png"]));
        Assert.Null(new FileInfo(folder["data/banner.png"]).LinkTarget);
        Assert.Empty(Directory.GetFiles(folder["data"], "*.draft"));
    }

    [Fact]
    public void AFailedSaveIsReportedAndTriedAgain()
    {
        using var folder = new TemporaryFolder();
        Restart(folder.Path);
        // A directory under the settings file's name makes the save fail, as a file cannot be put
        // in its place.
        Directory.CreateDirectory(folder[SettingsStore.FileName]);
        SettingsStore.SetInt("fresh", 1);
        FramesUntil(() => SettingsStore.CannotSave);
        Assert.Single(Errors, error => error.Contains("could not be saved"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.draft"));

        Directory.Delete(folder[SettingsStore.FileName]);
        // Nothing is changed again here; the store has to repeat the save by itself.
        FramesUntil(() => File.Exists(folder[SettingsStore.FileName]) && !SettingsStore.CannotSave);

        // RealTime is moved on by the harness's frames, so half a minute of it can pass within the
        // 20 s that FramesUntil waits.
        Assert.InRange(Clock.RealTime, 30, 40);
        Assert.Contains("\"fresh\": 1", File.ReadAllText(folder[SettingsStore.FileName]));
    }

    /// <summary>A store of a million keys takes seconds to write: the frame that starts the save must not wait for it.</summary>
    [Fact]
    public void ASaveGoesOnWhileTheFramesDo()
    {
        using var folder = new TemporaryFolder();
        using (var file = new StreamWriter(folder[SettingsStore.FileName]))
        {
            file.Write("{ \"texts\": {}, \"floats\": {}, \"integers\": { ");
            file.Write(string.Join(", ", Enumerable.Range(0, 1_000_000).Select(key => $"\"grp.sorvani.challenge_{key}\": {key}")));
            file.Write(" } }");
        }
        Restart(folder.Path);

        SettingsStore.SetInt("fresh", 1);
        var frame = Stopwatch.StartNew();
        // 0.6 s covers the delay before a change is saved, so the save starts within these frames.
        Run(0.6f);
        frame.Stop();

        // A save asked for while one is written follows it with no frame between.
        SettingsStore.SetInt("later", 2);
        SettingsStore.Save();
        var rest = Stopwatch.StartNew();
        // No Frame is called while waiting, so the second save has to follow from the end of the
        // first.
        Assert.True(SpinWait.SpinUntil(() => !SettingsStore.IsSaving, TimeSpan.FromMinutes(1)));
        rest.Stop();

        // The limit is a ratio of two times from one run rather than a fixed figure, which a slow
        // machine would break. Frames that waited for the save would take far more than a quarter.
        Assert.True(frame.Elapsed < rest.Elapsed / 4, $"The frames took {frame.ElapsedMilliseconds} ms, the save {rest.ElapsedMilliseconds} ms more.");
        using var saved = JsonDocument.Parse(File.ReadAllBytes(folder[SettingsStore.FileName]));
        JsonElement integers = saved.RootElement.GetProperty("integers");
        Assert.Equal((1, 2, 999_999), (integers.GetProperty("fresh").GetInt32(), integers.GetProperty("later").GetInt32(),
            integers.GetProperty("grp.sorvani.challenge_999999").GetInt32()));
    }

    /// <summary>Frames at no more than a thousand a second, for a save on another thread to end.</summary>
    void FramesUntil(Func<bool> condition)
    {
        // The condition is tested before the first frame, so none runs if it already holds. The 20
        // s are actual time and keep a save that does not end from hanging the test.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, "Still waiting for a save.");
            Frame();
        }
    }

    [Fact]
    public void PathsIgnoreCaseAndCannotLeaveTheirFolder()
    {
        using var folder = new TemporaryFolder();
        // The data folder lies one level down, so "../outside.bin" would still land in the
        // temporary folder.
        Restart(folder["data"]);

        Assert.NotNull(Resources.ReadText("TEXTS/English"));
        // A path out of the folder and a missing file both give null, not an exception.
        Assert.Null(Resources.ReadText("../README.md"));
        Assert.Null(Resources.Load<Texture>("no/such/picture"));
        Assert.True(UserFiles.Write("inside.bin", [1]));
        Assert.False(UserFiles.Write("../outside.bin", [1]));
    }
}
