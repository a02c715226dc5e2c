/*
 * Builds two panels that start hidden, one to set weather and wind and one to set the time.
 * Weather and Clock both start with AddPanel, which lays down the closing click area and the hint
 * card, and then stack discs, dials and labels over it. The builders also fill the fields of an
 * InGameMeteoEditor or InGameTimeEditor, through which the finished widgets are reached later.
 * MakeTurnable prepares a dial for dragging, and the caller then adds the rotor that belongs to
 * it.
 */
using SkiaSharp;

namespace Sorvani.Content.Atmosphere;

/// <summary>The round weather and clock panels of the in-flight view.</summary>
public static class EditorPanels
{
    /// <summary>
    /// The track and the fill both draw this sprite, so the fill covers the track exactly.
    /// </summary>
    const string StrengthRing = "editor_wind_ring";

    /// <summary>
    /// The two zones must be set before the helpers run: AddPreset hangs its buttons on MeteoZone
    /// and both dials are built in WindZone, and they reach these through the editor alone.
    /// </summary>
    public static SceneObject Weather(MenuViewInGame view)
    {
        SceneObject panel = AddPanel(view, "MeteoEditor", view.HideMeteoInterface, "editor_weather_hint");
        var editor = panel.Add(new InGameMeteoEditor { InGameView = view });
        AddDisc(panel, "Backing", 248, Theme.Card);
        editor.MeteoZone = panel.AddWidget<Widget>("MeteoZone", 0, 0);
        editor.WindZone = panel.AddWidget<Widget>("WindZone", 0, 0);
        // Handles are added in preset order, so a handle's place in the list equals the meteoIndex
        // that its button carries.
        for (int index = 0; index < InGameMeteoEditor.Presets.Length; index++)
            editor.MeteoButtonHandle.Add(AddPreset(editor, index));
        AddStrengthDial(editor);
        AddDirectionDial(editor);
        return panel;
    }

    public static SceneObject Clock(MenuViewInGame view)
    {
        const float Radius = 168;
        SceneObject panel = AddPanel(view, "TimeEditor", view.HideTimeInterface, "editor_time_hint");
        var editor = panel.Add(new InGameTimeEditor { InGameView = view });
        AddDisc(panel, "Face", Radius, Theme.Card);

        Shape dial = panel.AddWidget<Shape>("Dial", 2 * Radius, 2 * Radius);
        // Sixty notches at 6 degrees fill the circle, from 146 to 160 out, clear of the hour ring
        // at 136.
        for (int notch = 0; notch < 60; notch++)
            dial.Tick(notch * 6, Radius - 22, Radius - 8, 3, Theme.Accent.WithAlpha(0.8f));
        MakeTurnable(dial).Add(new TimeEditorRotor { editor = editor });

        Shape hours = panel.AddWidget<Shape>("Hours", 0, 0).Ring(Vector2.Zero, Radius - 32, 1.5f, Theme.Track);
        // Marks end at 130, just inside the ring. Every third hour starts at 110 instead of 118
        // and is 5 wide instead of 3.
        for (int hour = 0; hour < 12; hour++)
            hours.Tick(hour * 30, Radius - (hour % 3 == 0 ? 58 : 50), Radius - 38, hour % 3 == 0 ? 5 : 3);
        editor.HourPivot = AddHand(panel, "HourHand", length: 72, width: 8, Theme.Text);
        editor.MinutePivot = AddHand(panel, "MinuteHand", length: 112, width: 4, Theme.Accent);

        // The times lie over the hands on plates of the face's own colour, so that no hand crosses a figure.
        panel.AddBox("LocalPlate", 112, 40, Theme.Card, 10).At(0, 56);
        editor.lclLabel = panel.AddLabel("Local", "", Theme.TitleSize, 160, Pivot.Center).Bold().At(0, 56);
        panel.AddBox("UtcPlate", 104, 24, Theme.Card, 8).At(0, -56);
        editor.utcLabel = panel.AddLabel("Utc", "", Theme.BodySize, 160, Pivot.Center).Tinted(Theme.DimText).At(0, -56);
        return panel;
    }

    /// <summary>A click anywhere outside the dials closes the panel.</summary>
    static SceneObject AddPanel(MenuViewInGame view, string name, Action close, string hint)
    {
        SceneObject panel = view.Object.AddPanel(name, depth: 5).Hidden().Object;
        // Added before the callers' discs and dials, so that these lie over it and a click on them
        // does not close the panel.
        Widget outside = panel.AddWidget<Widget>("EscZone", 4000, 4000);
        outside.Object.Add<TouchArea>();
        outside.Object.Add(new Button { Clicked = close });
        SceneObject card = panel.AddCard("Hint", 640, 64).At(0, 288);
        card.AddText(hint, Theme.BodySize, 608, Pivot.Center).At(0, 13);
        // The second line's text goes by the hint's name with a suffix, so "editor_time_hint" also
        // needs "editor_time_hint_keys".
        card.AddText(hint + "_keys", 15, 608, Pivot.Center).Tinted(Theme.DimText).At(0, -14);
        return panel;
    }

    /// <summary>The button rides on a spoke, so that its local height is its distance from the middle.</summary>
    static Transform AddPreset(InGameMeteoEditor editor, int index)
    {
        const float Radius = 44;
        // The float 360 keeps the fraction: seven presets would stand 51.43 degrees apart, not 51.
        float angle = index * 360f / InGameMeteoEditor.Presets.Length;
        // The inner child turns back by the spoke's angle, so the icon stays upright wherever its
        // spoke points.
        SceneObject button = editor.MeteoZone.Object.AddChild("Spoke", angles: new Vector3(0, 0, -angle)).AddChild("Preset", angles: new Vector3(0, 0, angle));
        SceneObject background = AddDisc(button, "Sfondo", Radius, Color.White).Object;
        background.Add<TouchArea>();
        background.Add(new MeteoEditorSelectMeteo { MeteoEditor = editor, meteoIndex = index });
        button.AddSprite("MeteoSprite", "day", 1.2f * Radius);
        return button.Transform;
    }

    /// <summary>
    /// Must run before AddDirectionDial, whose smaller disc lies over the middle of this one and
    /// takes the touches there.
    /// </summary>
    static void AddStrengthDial(InGameMeteoEditor editor)
    {
        const int Side = 240;
        SpriteLibrary.Define(StrengthRing, Side, Side, canvas =>
        {
            using var stroke = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 20 };
            // The circle has radius 100 and a stroke of 20, so it covers 90 to 110. That leaves 10
            // free at the bitmap's edge and clears the direction dial, which ends at 80.
            canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f - 20, stroke);
        });

        SceneObject zone = editor.WindZone.Object;
        Box background = AddDisc(zone, "StrengthBackground", Side / 2f, Color.White);
        zone.AddSprite("Track", StrengthRing, Side).Tinted(Theme.Track);
        Sprite fill = zone.AddSprite("Strength", StrengthRing, Side).With(ring => ring.FillMode = FillMode.Clockwise);
        MakeTurnable(background).Add(new MeteoEditorWindForceRotor { editor = editor, sprite = fill });
        (editor.WindForce, editor.WindForceBackgrounds) = (fill, [background]);
    }

    static void AddDirectionDial(InGameMeteoEditor editor)
    {
        const float Radius = 80;
        SceneObject zone = editor.WindZone.Object;
        editor.WindDirectionBackground = AddDisc(zone, "DirectionBackground", Radius, Color.White);
        // The triangle's tip is at 54 and its base at 76, so it points inward. The widget sits at
        // the centre with no size, so turning its transform carries the triangle around the dial,
        // while the sign and label, being siblings, stay upright.
        Shape pointer = zone.AddWidget<Shape>("Pointer", 0, 0).Ring(Vector2.Zero, Radius, 1.5f, Theme.Track)
            .Polygon([new(0, Radius - 26), new(-12, Radius - 4), new(12, Radius - 4)], Theme.Accent);
        editor.WindSign = zone.AddSprite("WindSign", "wind-0", 56).At(0, 16);
        editor.WindForceLabel = zone.AddLabel("WindLabel", "", Theme.BodySize, 100, Pivot.Center).At(0, -26);
        MakeTurnable(editor.WindDirectionBackground).Add(new MeteoEditorWindRotor { editor = editor, pivot = pointer.Transform });
    }

    /// <summary>
    /// A square whose corner radius is half its side comes out as a circle.
    /// </summary>
    static Box AddDisc(SceneObject parent, string name, float radius, Color color) => parent.AddBox(name, 2 * radius, 2 * radius, color, radius);

    /// <summary>
    /// The line and the hub start at the widget's origin and the hand points to twelve when
    /// unturned, so turning the returned transform swings it about the middle of the face.
    /// </summary>
    static Transform AddHand(SceneObject panel, string name, float length, float width, Color color) =>
        panel.AddWidget<Shape>(name, 0, 0).Line(Vector2.Zero, new Vector2(0, length), width, color).Disc(Vector2.Zero, width + 2, color).Transform;

    /// <summary>
    /// Returns the dial's object so that the caller's rotor lands on the same object as the touch
    /// area and the InputRotor.
    /// </summary>
    static SceneObject MakeTurnable(Widget dial)
    {
        dial.Object.Add<TouchArea>();
        dial.Object.Add<InputRotor>();
        return dial.Object;
    }
}
