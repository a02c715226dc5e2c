/*
 * Turns drags, caption clicks and outside assignments into one of three lever positions, 0 up, 1
 * centre and 2 down. Drags and clicks go through MoveTo, which sets SelectedIndex, and its setter
 * redraws the lever, lamps and captions through ShowSelection. Listeners hear of a change only
 * from Choose or from the release in OnPress. The evidence methods borrow the same captions for
 * the tutorial finger and restore them afterwards.
 */
namespace Sorvani.PanelControls;

/// <summary>A three-position lever moved by dragging, which sends "OnSelectionChange" when it is let go.</summary>
public class SingleControlManager_Selector : SingleControlManager
{
    /// <summary>
    /// Matches no position, so ShowOnly hides the whole row. It differs from -1, which OnCreate
    /// replaces with SelectedIndexAtStart.
    /// </summary>
    public const int NOSELECTION = -99;
    public const int Positions = 3;

    const string TutorialPrefix = "Tut";
    /// <summary>
    /// Compared with a squared length, so the pointer must travel about 5.5 units before the lever
    /// moves.
    /// </summary>
    const float LeastDragSquared = 30;

    /// <summary>Travel of the tutorial finger: x sideways, y up and down.</summary>
    public Vector3 fingerMove = new(100, 100, 0);

    /// <summary>Turn of the lever in each position, in degrees.</summary>
    public float SelectionRotationUp = -64, SelectionRotationCenter, SelectionRotationBottom = 64;

    public Color LabelColor = new(0, 1, 0, 1);
    public int SelectedIndexAtStart = 1;

    Widget backgroundWidget = null!, panelWidget = null!, ledOn = null!;
    Sprite fingerWidget = null!;
    Widget?[] labelWidget = [], greenLedWidget = [], orangeLedWidget = [];
    Vector3 fingerPositionStart, fingerDirection;
    Vector2 dragTotal;
    int _selectedIndex = -1;

    /// <summary>Setting it changes the look and tells nobody.</summary>
    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            if (_selectedIndex == value)
                return;
            _selectedIndex = value;
            // Before initialization the value is only stored, because the widgets are not looked
            // up yet; OnCreate draws it.
            if (Inizialized)
                ShowSelection();
        }
    }

    /// <summary>Throws the lever to a position in one go, as a click on that position's caption does.</summary>
    public void Choose(int position)
    {
        MoveTo(position);
        Object.Send("OnSelectionChange");
    }

    public override void OnPress(bool isPressed)
    {
        // Tested before the base call, so a repeated press or release neither restarts the drag
        // nor sends a second message.
        if (isPressed != isCurrentlyPressed)
        {
            dragTotal = Vector2.Zero;
            if (!isPressed)
                Object.Send("OnSelectionChange");
        }
        base.OnPress(isPressed);
    }

    public void OnDrag(Vector2 delta)
    {
        dragTotal += delta;
        // The total since the press decides, not the last step: (2, 5) gives 29 and does nothing,
        // (2, 6) gives 40 and selects 0, (6, 2) selects 1.
        if (dragTotal.LengthSquared() > LeastDragSquared)
            MoveTo(MathF.Abs(dragTotal.X) > MathF.Abs(dragTotal.Y) ? 1 : dragTotal.Y > 0 ? 0 : 2);
    }

    protected override void OnCreate()
    {
        backgroundWidget = this.Part<Widget>("Background");
        panelWidget = this.Part<Widget>("Panel");
        ledOn = this.Part<Widget>("Background/LedOn");
        fingerWidget = this.Part<Sprite>("finger");
        fingerPositionStart = fingerWidget.Transform.LocalPosition;
        (labelWidget, greenLedWidget, orangeLedWidget) = (Numbered("Label"), Numbered("Led"), Numbered(TutorialPrefix));
        if (SelectedIndex == -1)
            SelectedIndex = SelectedIndexAtStart;
        ShowSelection();
        base.OnCreate();
    }

    protected override void setAlpha(float alpha)
    {
        var visibility = getVisibilityRatio();
        backgroundWidget.Color = White(alpha);
        panelWidget.Color = White(visibility);
        Tint(greenLedWidget, White(visibility));
        Tint(labelWidget, LabelColor with { A = visibility });
    }

    protected override void showEvidenceVerb(string verb)
    {
        // The verb must be the prefix and a number, as in "Tut2"; anything else after the prefix
        // makes the parse throw.
        var tutorialIndex = int.Parse(verb.AsSpan(TutorialPrefix.Length));
        fingerWidget.SpriteName = fingerUpSpriteName;
        fingerWidget.SetShown(true);
        fingerDirection = fingerMove * (tutorialIndex == 1 ? Vector3.UnitX : tutorialIndex == 0 ? Vector3.UnitY : -Vector3.UnitY);
        ShowOnly(orangeLedWidget, tutorialIndex);
        ShowOnly(labelWidget, tutorialIndex);
    }

    protected override void setEvidence(float evidence, string verb)
    {
        backgroundWidget.Color = Flush(evidence);
        panelWidget.Color = Color.White;
        Tint(greenLedWidget, Color.White);
        Tint(orangeLedWidget, White(evidence));

        // The finger rests until 0.45 and arrives at 0.7. Cubing makes it start slowly: at 0.575
        // the slide is 0.5 and the finger has gone an eighth of the way.
        var slide = Scalar.Clamp01((evidence - 0.45f) * 4);
        fingerWidget.SetShown(evidence > 0.15f);
        fingerWidget.Transform.LocalPosition = fingerPositionStart + fingerDirection * (slide * slide * slide);
        setSpriteForClickSimulation(fingerWidget, evidence is < 0.3f or > 0.85f);
    }

    protected override void hideEvidenceVerb(string verb)
    {
        fingerWidget.SetShown(false);
        ShowOnly(orangeLedWidget, NOSELECTION);
        ShowOnly(labelWidget, SelectedIndex);
    }

    void MoveTo(int position)
    {
        if (position != SelectedIndex)
            PlayClick();
        SelectedIndex = position;
    }

    void ShowSelection()
    {
        if (Array.IndexOf(greenLedWidget, null) >= 0)
            Log.Error("greenLedWidget[i] NULL!!!!!!!!");
        ShowOnly(greenLedWidget, SelectedIndex);
        ShowOnly(labelWidget, SelectedIndex);
        ledOn.Color = SelectedIndex == NOSELECTION ? default : Color.White;
        // Without a selection the lever keeps its last turn.
        if (SelectedIndex != NOSELECTION)
            backgroundWidget.Transform.TurnTo(
                SelectedIndex switch { 0 => SelectionRotationUp, 1 => SelectionRotationCenter, _ => SelectionRotationBottom });
    }

    /// <summary>
    /// A missing child keeps its place as null, so that an index in the array stays equal to the
    /// lever position.
    /// </summary>
    Widget?[] Numbered(string name) => [.. Enumerable.Range(0, Positions).Select(position => this.FindPart<Widget>(name + position))];

    static void ShowOnly(Widget?[] widgets, int position)
    {
        for (var i = 0; i < widgets.Length; i++)
            widgets[i].SetShown(i == position);
    }

    static void Tint(Widget?[] widgets, Color color)
    {
        foreach (var widget in widgets)
            widget?.Color = color;
    }
}
