/*
 * Checks the path of texts from table to screen: parsing, translation, typing out letter by
 * letter, and the grid that places items. The parsers are called directly on short strings, while
 * the other tests build real widgets. The language is shared state in Strings, so the translation
 * test sets it between building its two sets of labels.
 */
using Sorvani.Content.Screens;
using Sorvani.Tests.Platform;

namespace Sorvani.Tests.UI;

public class TextTests : WidgetFixture
{
    [Fact]
    public void TheTablesReadOnlyWellFormedLines()
    {
        // Only the first equals sign splits a line, so A keeps its second one. Comments, lines
        // without a sign and lines with an empty key or value are dropped, and a repeated key
        // takes its last value.
        Assert.Equal(
            new Dictionary<string, string> { ["A"] = "two\nlines = more", ["B"] = "later" },
            StringTable.Parse("// C = no\nA = two\\nlines = more\r\nB=first\nno sign\nD =\n= e\nB = later"));
        // Here the first value of a repeated key stays, unlike above. Lines without exactly two
        // fields are dropped, and the space that ends "Speed " is part of the key.
        Assert.Equal(
            new Dictionary<string, string> { ["Speed "] = "速度", ["Gear"] = "起落架" },
            LabelTranslationLayer.ParseExtraTable("a,b,c\r\nalone\r\nSpeed ,速度\r\nGear,起落架\r\nGear,second\r\n"));
    }

    [Theory]
    [InlineData("chinese", "慢车", "载入中...", "返回")]
    [InlineData("english", "IDLE", "Loading...", "Back")]
    [InlineData("Klingon", "IDLE", "Loading...", "Back")]
    public void LiteralTextsAreTranslatedInChineseAloneAndFromTheFirstFrame(string language, params string[] expected)
    {
        LabelTranslationLayer.Install();
        // Built before the language is set, so this label must follow the change; the two literals
        // below are built after it. An unknown language falls back to English.
        var bound = Build(screen => screen.AddText("ui_back", 20, 200));
        Strings.Language = language;
        var (literal, loading) = Build(screen =>
            (screen.Add(new Label { Text = "IDLE" }), screen.AddLabel("Wait", "Loading...", 20, 200)));

        Assert.Equal(expected, new[] { literal.Text, loading.Text, bound.Text });
    }

    [Theory]
    [InlineData("Cleared to [ff0000]land[-] on runway two")]
    [InlineData("An open [ bracket never hangs the text")]
    public void ATypewriterShowsNoHalfTagAndFinishes(string text)
    {
        var writer = Build(screen => screen.AddLabel("Label", "", 20, 600).Typed());
        writer.setText(text, animate: true);
        HashSet<string> seen = [];
        // Add is true only for a text not seen before, so every state on the way is collected and
        // the run stops when the full text first appears.
        RunUntil(() => seen.Add(writer.label.Text) && writer.label.Text == text, seconds: 1.2f);

        Assert.True(seen.Count > 10);
        // A state such as "Cleared to [ff00" has one opening bracket and no closing one. The text
        // with a lone bracket is exempt, as it could never balance.
        Assert.DoesNotContain(seen, shown => text.Contains(']') && shown.Count('[') > shown.Count(']'));
    }

    [Fact]
    public void AGridGivesEachItemItsOwnCell()
    {
        var grid = Build(screen =>
        {
            var owner = screen.AddChild("Grid");
            owner.AddChild("Wide").Add(new UIGridItemSize { width = 300, height = 50 });
            owner.AddChild("Hidden").SetActive(false);
            foreach (var name in new[] { "B", "C", "D" })
                owner.AddChild(name);
            return owner.Add(new UIGridCustom { maxPerLine = 3 });
        });

        // The wide item fills 0 to 300, so B starts at 300 and C, after a cell of 200, at 500.
        // That makes three in the line, and D begins the next at -200. The hidden child takes no
        // cell.
        Assert.Equal(
            [new(300, 0), new(500, 0), new Vector2(0, -200)],
            new[] { "B", "C", "D" }.Select(name => grid.Object.Child(name).Transform.LocalPosition.XY));
        // The grid switches itself off once it has laid out its items.
        Assert.False(grid.Enabled);
    }
}
