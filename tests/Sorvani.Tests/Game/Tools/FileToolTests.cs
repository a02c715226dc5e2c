/*
 * Runs the language, input and property list tools on short texts and compares the files or values
 * they produce. Place gives a language tool its tables from a dictionary and sends its output to a
 * temporary folder.
 */
namespace Sorvani.Tests.Tools;

public class FileToolTests : Harness
{
    readonly TemporaryFolder folder = new();

    /// <summary>
    /// The game is closed before the folder its tools write to is removed.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A table that is not in the dictionary reads as null.
    /// </summary>
    T Place<T>(Dictionary<string, string> tables) where T : LanguageTool, new() =>
        new SceneObject("Tool").Add(new T { ReadText = tables.GetValueOrDefault, OutputFolder = folder.Path });

    [Fact]
    public void AMergeTakesTheSiblingsWordingOfSharedKeysAndReportsWhatIsMissing()
    {
        List<string> warnings = [];
        Log.Listener = (text, _, level) => warnings.AddRange(level == LogLevel.Warning ? [text] : []);
        Place<LanguageBrontelCompare>(new()
        {
            ["Italian"] = "gear = carrello\nflaps = ipersostentatori",
            ["French"] = "// notes\nb = un\\ndeux\ngear = roues\nlandingcompetition = x\nflaps =\nb = un\\ntrois",
            ["brontel/French"] = "gear = train\nlandingcompetition = y\nnew = neuf",
        }).Start("French");

        // The sibling's word wins for gear, but landingcompetition keeps its own. The later b
        // wins, the empty flaps is left out with a warning, and new is not taken over.
        Assert.Equal("b=un\\ntrois\ngear=train\nlandingcompetition=x\n", File.ReadAllText(folder["LANGUAGE_French"]));
        Assert.Equal("French gear brontel:train SV:roues ITA:carrello\n", File.ReadAllText(folder["LOGGERFrench"]));
        Assert.Equal(["French non contiene flaps"], warnings);
    }

    [Fact]
    public void TheSplitterPutsKnownKeysAtTheStartOfALine()
    {
        Place<LanguageSplitter>(new() { ["Italian_Reference"] = "a=1\nb=1\nc=1", ["French_full"] = "a=Un. b=Deux.c =Trois abc=x" });
        Frame();

        // The one character before a known key, a space or a full stop, becomes the line break.
        // The c in abc follows a letter, so it stays.
        Assert.Equal("a=Un.\nb=Deux\nc =Trois abc=x", File.ReadAllText(folder["LANGUAGE_SPLIT"]));
    }

    [Fact]
    public void TheAxisCleanerDropsOnlyDefaults()
    {
        var text = "  - serializedVersion: 3\r\n    m_Name: Roll\r\n    positiveButton: \r\n    gravity: 0\r\n    dead: 0.2\r\n    axis: 0\r\n";
        new SceneObject("Tool").Add(new ParseInput { text = text, OutputFolder = folder.Path });
        Frame();

        // Lines with an empty or zero value vanish whole, but the version line leaves its line
        // break behind, hence the empty start.
        Assert.Equal("\r\n    m_Name: Roll\r\n    dead: 0.2\r\n", File.ReadAllText(folder["ParseInputResult.txt"]));
    }

    [Fact]
    public void APropertyListGivesItsStrings()
    {
        File.WriteAllText(folder["a.plist"],
            "<dict><key>Version</key>\n<string>1</string><key>Count</key><integer>3</integer><key>Version</key><string>2</string></dict>");
        var list = new PListManager(folder["a.plist"]);

        // The later Version replaces the first. Count is an integer, so it reads as empty and adds
        // no key.
        Assert.Equal(("2", "", 1), (list["Version"], list["Count"], list.keys.Count));
    }
}
