/*
 * Checks the translation tables against the English one: same keys, no duplicates, same
 * placeholders and markup, and letters that both text fonts can draw. The English table runs
 * through the same checks, where the comparisons with itself hold trivially.
 */
using System.Text.RegularExpressions;

namespace Sorvani.Tests.UI;

public partial class LanguageTableTests : Harness
{
    [Theory]
    [InlineData("texts/english")]
    [InlineData("streaming/Chinese")]
    [InlineData("texts/italian")]
    [InlineData("texts/french")]
    [InlineData("texts/german")]
    [InlineData("texts/spanish")]
    [InlineData("texts/russian")]
    public void ATableHasEveryKeyOnceWithItsPlaceholdersInLettersThatTheFontsHave(string path)
    {
        var english = StringTable.Parse(Resources.ReadText("texts/english")!);
        var file = Resources.ReadText(path)!;
        var table = StringTable.Parse(file);
        // Parsed line by line, because a table of the whole file has one entry per key and would
        // hide a repeated one.
        var keysByLine = file.Split('\n').SelectMany(line => StringTable.Parse(line).Keys);

        Assert.Empty(english.Keys.Except(table.Keys));
        Assert.Empty(table.Keys.Except(english.Keys));
        Assert.DoesNotContain(keysByLine.CountBy(key => key), key => key.Value > 1);
        Assert.DoesNotContain(table, text => !MarksOf(text.Value).SequenceEqual(MarksOf(english[text.Key])));
        Assert.DoesNotContain(
            table.Values.SelectMany(text => text).Distinct(),
            letter => letter != '\n' && !(Font.Text.Covers(letter) && Font.TextBold.Covers(letter)));
    }

    /// <summary>
    /// Sorted, since a translation may reorder its words: "{1} of {0}" matches "{0} of {1}", but a
    /// missing or doubled mark does not.
    /// </summary>
    static IEnumerable<string> MarksOf(string text) => Mark().Matches(text).Select(mark => mark.Value).Order();

    /// <summary>A placeholder, a piece of markup or a line feed.</summary>
    [GeneratedRegex(@"\{[^}]*\}|\[[^\]]*\]|\n")]
    private static partial Regex Mark();
}
