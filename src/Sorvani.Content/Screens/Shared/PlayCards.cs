/*
 * Builds the cards that show a play's place, weather, challenge and scores, and wires their labels
 * and icons into the managers that update them. AddPlace makes the left card with the help of
 * AddReading and AddMap, and AddSideCard makes an empty one at the right. AddChallenge, AddMedals
 * and AddFastLandScores fill a card that the caller already has, and take its usable width from
 * InnerWidth. Labels start empty, apart from fixed texts from the string table.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

/// <summary>The cards that describe a play, shared by the briefing, pause and result screens.</summary>
static class PlayCards
{
    public const float CardHeight = 480, CardY = -8;

    const float WeatherHeight = 96;

    /// <summary>The play's heading above a card with its map and weather, at the left of the screen.</summary>
    public static (MenuMapManager Map, MenuWeatherManager Weather) AddPlace(SceneObject parent, float width)
    {
        var card = parent.AddCard("Place", width, CardHeight).At(Left + width / 2, CardY);
        // The two readings take the left and right halves of the strip below the map.
        var (weatherIcon, weatherText) = AddReading(card, "Weather", -width / 2, width / 2);
        var (windIcon, windText) = AddReading(card, "Wind", 0, width / 2);
        var kind = parent.AddLabel("Kind", "", 16, 400).Bold().Tinted(Theme.Accent).At(Left, HeaderY + 8).With(label => label.LetterSpacing = 0.1f);
        // The heading's labels belong to the parent and stand above the card, but the manager that
        // fills them is on the card.
        var weather = card.Add(new MenuWeatherManager
        {
            levelType = kind,
            levelName = parent.AddLabel("Name", "", 40, 1000).Bold().At(Left, HeaderY - 36).Typed(),
            levelNumber = parent.AddLabel("Number", "", 56, 160, Pivot.Right).Bold().Tinted(Theme.Track).At(Right, HeaderY - 28),
            weaterSetGroup = weatherIcon,
            weathersetLabel = weatherText,
            windGroup = windIcon,
            windLabel = windText,
        });
        // The map is 2 narrower than the card, which leaves 1 unit at each side, and takes the
        // height that the weather strip and one Unit leave over.
        return (AddMap(card, new Vector2(width - 2, CardHeight - WeatherHeight - Theme.Unit)), weather);
    }

    /// <summary>An empty card at the right of the screen.</summary>
    public static SceneObject AddSideCard(SceneObject parent, string name, float width) =>
        parent.AddCard(name, width, CardHeight).At(Right - width / 2, CardY);

    /// <summary>A challenge's title and rule over its medal table.</summary>
    public static (UILabelWriter Title, UILabelWriter Text, ChallengerResultManager Medals) AddChallenge(SceneObject card)
    {
        var inner = InnerWidth(card);
        return (
            card.AddLabel("Title", "", Theme.HeadingSize, inner).Bold().At(-inner / 2, 200).Typed(),
            card.AddLabel("Text", "", 19, inner, Pivot.TopLeft, 120).Tinted(Theme.DimText).At(-inner / 2, 168).Typed(120),
            AddMedals(card));
    }

    /// <summary>The medal table, in the lower half of a card.</summary>
    public static ChallengerResultManager AddMedals(SceneObject card)
    {
        var width = InnerWidth(card);
        var table = card.AddChild("Medals");
        var medals = table.Add(new ChallengerResultManager { successCheckColor = Theme.Good, failCheckColor = Theme.Hairline });
        (medals.goldLabel, medals.goldCheck) = Row("gold", 3, 0xFFCB45, 0);
        (medals.silverLabel, medals.silverCheck) = Row("silver", 2, 0xCFD8E4, -48);
        (medals.bronzeLabel, medals.BronzeCheck) = Row("bronze", 1, 0xD9925B, -96);
        table.AddRule(width).At(0, -128);
        table.AddCaption("ui_record", width / 3).At(-width / 2, -160);
        medals.currentRecordLabel = table.AddLabel("Record", "", 28, width * 0.6f, Pivot.Right).Bold().At(width / 2, -160).Typed();
        medals.lastRecordLabel = table.AddLabel("Before", "", 16, width / 2, Pivot.Right).Tinted(Theme.DimText).At(width / 2, -200).Typed();
        medals.message = table.AddLabel("Message", "", 16, width / 2).Tinted(Theme.Accent).At(-width / 2, -200).Typed();
        return medals;

        (UILabelWriter, Widget) Row(string medal, int stars, uint color, float y)
        {
            // Each rule lies halfway between two rows, 24 above the row's centre.
            table.AddRule(width).At(0, y + 24);
            for (var i = 0; i < stars; i++)
                table.AddSprite("Star", "star", 20).Tinted(Color.Hex(color)).At(10 + i * 22 - width / 2, y);
            table.AddText("ui_" + medal, Theme.BodySize, width / 4).At(80 - width / 2, y);
            var check = table.AddSprite("Check", "icon_completed", 24).At(width / 2 - 12, y);
            // The value ends 40 before the right edge, clear of the 24 wide check mark.
            return (table.AddLabel(medal, "", 20, width / 2 - 40, Pivot.Right).At(width / 2 - 40, y).Typed(), check);
        }
    }

    /// <summary>The verdict of a fast land over the last ten scores.</summary>
    public static FastLandResultManager AddFastLandScores(SceneObject card)
    {
        var width = InnerWidth(card);
        card.AddCaption("ui_last_landings", width).At(-width / 2, 80);
        card.AddRule(width).At(0, 60);
        card.AddRule(width).At(0, -136);
        return card.Add(new FastLandResultManager
        {
            resultText = card.AddLabel("Verdict", "", 20, width, Pivot.TopLeft, 96).At(-width / 2, 212),
            group1 = Column("Newer", -width / 2),
            group2 = Column("Older", 0),
            currentPoint = card.AddLabel("Best", "", Theme.HeadingSize, width).Bold().At(-width / 2, -168),
            newRecords = card.AddText("ui_new_record", Theme.BodySize, width).Bold().Tinted(Theme.Accent).At(-width / 2, -204),
        });

        // Each column takes half the width. At size 19 a line height of 1.8 gives 34.2 a line, so
        // five lines from y 40 end at -131, just above the rule at -136. Free overflow lets them
        // run on below the label's own height.
        Label Column(string name, float x) => card.AddLabel(name, "", 19, width / 2, Pivot.TopLeft)
            .With(label => (label.Overflow, label.LineHeight) = (Overflow.Free, 1.8f)).At(x, 40);
    }

    /// <summary>
    /// The width left after Padding and one Unit on each side. Callers place content from -inner /
    /// 2 to inner / 2 around the card's middle.
    /// </summary>
    public static float InnerWidth(SceneObject card) => card.Require<Widget>().Width - 2 * (Padding + Theme.Unit);

    static (Sprite Icon, UILabelWriter Text) AddReading(SceneObject card, string name, float left, float width)
    {
        const float IconSize = 44;
        // The strip's centre is at y -192, halfway up the lowest 96 units. Icon and text hang from
        // the inner "Slide" at local zero, so moving it shifts both while the outer object keeps
        // their resting place.
        var slide = card.AddChild(name).At(left + Padding + IconSize / 2, (WeatherHeight - CardHeight) / 2).AddChild("Slide");
        var icon = slide.AddSprite("Icon", "", IconSize);
        // The text starts 12 right of the icon and ends 8 before the reading's right edge.
        return (icon, icon.Object.AddLabel("Text", "", 17, width - Padding - IconSize - 20, height: 64).At(IconSize / 2 + 12, 0).Typed());
    }

    static MenuMapManager AddMap(SceneObject card, Vector2 size)
    {
        const float PinSize = 36;
        // The window's top is one Unit below the card's top. With the height from AddPlace its
        // bottom comes to -144, exactly the top of the weather strip. ClipSize cuts off what the
        // world picture shows beyond it.
        var window = card.AddPanel("Map").At(0, (CardHeight - size.Y) / 2 - Theme.Unit).With(panel => panel.ClipSize = size).Object;
        var world = window.AddWidget<Picture>("World", 0, 0).With(picture => picture.Texture = Resources.Load<Texture>("map/location"));
        var pin = window.AddSprite("Pin", "icon_pin", PinSize).Tinted(Theme.Accent);
        // The shade rises 96 from the window's lower edge, behind the place of the airport's
        // title.
        window.AddWidget<Shade>("Shade", size.X, 96, Pivot.Bottom).Tinted(Theme.Night.WithAlpha(0.9f)).At(0, -size.Y / 2);
        var title = window.AddLabel("AirportTitle", "", Theme.BodySize, size.X - 2 * Padding, Pivot.BottomLeft, 44).Bold();
        return window.Add(new MenuMapManager
        {
            texture = world,
            pin = pin,
            pinMargin = PinSize * 0.4f,
            airportTitle = title.At(Padding - size.X / 2, Gap - size.Y / 2).Typed(),
            mapSizeStart = 640,
            mapSizeEnd = 1400,
        });
    }
}
