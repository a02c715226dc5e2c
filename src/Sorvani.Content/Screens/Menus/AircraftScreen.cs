/*
 * Builds the screen on which an aircraft is chosen and loaded. A SlideAircraft component is the
 * hub: it moves the showroom's camera rig past the bays, drives the row of entries at the top, and
 * receives the labels, sliders and icons it must fill. MenuViewAircraft handles the buttons and a
 * drawer, which is a title with two panels beneath it. The slide must exist before the bays, the
 * picker and the drawer, since all three are built around it.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

static class AircraftScreen
{
    /// <summary>
    /// Six steps of 150 less 20 make 880. The picker's window adds 170 to that, which gives 1050,
    /// exactly seven entries.
    /// </summary>
    const float EntryPitch = 150, PickerWidth = 6 * EntryPitch - 20;
    /// <summary>
    /// The two columns of text leave 80 between them. The second starts at x 40 and so ends at half
    /// the screen's width.
    /// </summary>
    const float PadWidth = 168, ColumnWidth = (Width - 80) / 2;

    public static void Add(SceneObject screens)
    {
        var view = screens.AddView<MenuViewAircraft>("Aircraft");
        var (camera, rig) = Showroom.Add(view.Object);
        // Offset is the distance between bays in the showroom, while vOffset is the step between
        // entries in the picker. The latter must equal the offset given to the list manager in
        // AddPicker, or the row would stop out of line with the frame.
        var slide = view.slider = view.Object.AddChild("Strip").Add(new SlideAircraft
        {
            PanelCamera = rig,
            Offset = ShowcaseBay.Pitch,
            vOffset = -EntryPitch,
            touchStartZone = 0.1f,
            touchSizeZone = 0.9f,
            SetupEnable = true,
            damageLevelColors = FailureColors,
        });
        (view.aereoCamera, view.CAMERA_MOVE) = (camera, new Vector3(0, -4.6f, 0));
        Showroom.AddBays(slide);

        var main = view.Main!;
        view.Object.AddShade(Pivot.Top, 220, 0.75f);
        view.Object.AddShade(Pivot.Bottom, 200, 0.75f);
        main.AddIconButton("Back", "icon_back", view.Home).At(Left + Theme.ControlHeight / 2, HeaderY).AsCancel();
        // In spite of the property's name the row runs across: its window is 1050 wide and 120
        // high.
        slide.VerticalList = AddPicker(main, slide);
        main.AddIconButton("Prev", "icon_left", slide.PrevPage, ActionHeight).At(Left + ActionHeight / 2, 88);
        view.FirstControlFocus = main.AddIconButton("Next", "icon_right", slide.NextPage, ActionHeight).At(Right - ActionHeight / 2, 88).Object;
        AddDrawer(main, view);
    }

    /// <summary>The button that cycles the failure level. Its owner finds the icon and the label by name.</summary>
    public static Button AddFailureButton(SceneObject parent, Action clicked, float width, ButtonStyle style)
    {
        var button = parent.AddTile("Failures", clicked, width, Theme.ControlHeight, style);
        // Positions count from the button's middle, so half the width is taken off to start at the
        // left edge. The icon's left side falls at the padding, and the text begins 12 beyond its
        // right side.
        button.Object.AddSprite("FailureIcon", "icon_warning", 24).At(Padding + 12 - width / 2, 0);
        button.Object.AddLabel("FailureDescription", "", 17, width - 88).At(Padding + 36 - width / 2, 0);
        return button;
    }

    static SceneObject AddPicker(SceneObject parent, SlideAircraft slide)
    {
        var window = parent.AddPanel("Picker").At(0, HeaderY - Theme.Unit).With(panel => panel.ClipSize = new Vector2(PickerWidth + 170, 120));
        // Belongs to the window and not to the list, so the frame stays in the middle while the
        // entries slide through it.
        window.Object.AddBox("Chosen", EntryPitch - 4, 96, Theme.Accent).Outline = 2;
        var list = window.Object.AddChild("List");
        return list.Add(new AircraftListManager { slideAircraft = slide, entryTemplate = AddEntry, offset = -EntryPitch, v_offset = 0 }).Object;
    }

    /// <summary>
    /// Handed to the list manager as the way to make an entry. The icon, title and status are left
    /// blank here, to be filled through the fields of the returned item.
    /// </summary>
    static AircraftListItem AddEntry(Transform list) => SceneObject.Build("Entry", list.Object, entry =>
    {
        var item = entry.Add<AircraftListItem>();
        item.button = entry.Add(new Widget { Size = new Vector2(EntryPitch - 12, 88) }).Clickable(item.Action).PointerOnly();
        entry.AddBox("Fill", EntryPitch - 12, 88, Theme.Card);
        item.button.Target = entry.AddSprite("Icon", "", 112, 48).At(0, 12).With(icon => icon.KeepAspect = true);
        item.title = entry.AddLabel("Title", "", 14, EntryPitch - 24, Pivot.Center).At(0, -28);
        item.sprStatus = entry.AddSprite("Status", "", 12).At(-56, 32).Hidden();
        // The badge's offset and the star's add up to (53, 32), the corner opposite the status
        // mark at (-56, 32).
        item.sprNew = entry.AddChild("Badge").At(10, 54).AddSprite("New", "star", 16).Tinted(Theme.Accent).At(43, -22);
    }).Require<AircraftListItem>();

    /// <summary>The title with its buttons, which rises and uncovers the two panels.</summary>
    static void AddDrawer(SceneObject parent, MenuViewAircraft view)
    {
        // View and slide share this one label. Everything else in the drawer hangs under it, so
        // moving the title carries the buttons and panels along.
        var title = view.LblAircraftTitle = view.slider.LblAircraftTitle = parent.AddLabel("Title", "", 36, 500, Pivot.Center).Bold();
        title.Typed();
        var drawer = title.Object;
        // The depth of -1 keeps the sheet behind the title and buttons. The widget has no size of
        // its own; its fill, 4000 wide, reaches past the screen's sides and hangs from 44 above
        // the title to far below it.
        var sheet = view.lblAircraftTitleBackground = drawer.AddWidget<Widget>("Sheet", 0, 0).With(widget => widget.Depth = -1);
        sheet.Object.AddBox("Fill", 4000, 1000, Theme.Night.WithAlpha(0.88f), radius: 0, Pivot.Top).At(0, 44);
        sheet.Object.AddRule(Width).At(0, -44);

        Button info = drawer.AddButton("Info", "aircraft_info", view.CloseOpen_Info, PadWidth, icon: "icon_info"),
            setup = drawer.AddButton("Setup", "aircraft_setup", view.CloseOpen_Setup, PadWidth, icon: "icon_sliders");
        Placing.Row(Left, 0, Pivot.Left, Theme.Unit, info, setup);
        Placing.Row(Right, 0, Pivot.Right, 0,
            drawer.AddButton("Select", "aircraft_select", view.AircraftSelect, 232, icon: "icon_completed", style: ButtonStyle.Primary));
        (view.PadColors_Active, view.PadColors_Deactive) = (Theme.Accent, Color.Clear);
        (view.InfoPad, view.SetupPad) = (Mark(info), Mark(setup));

        view.InfoPanel = AddInfo(sheet.Object.AddChild("InfoPanel"), view.slider);
        view.SetupPanel = AddSetup(sheet.Object.AddChild("SetupPanel"), view.slider);

        // Starts clear, the same colour the view is given for a pad that is not active, so both
        // panels are marked as closed at first.
        static Box Mark(Button pad) => pad.Object.AddBox("Mark", PadWidth - 2 * Gap, 3, Color.Clear).At(0, -20);
    }

    static SceneObject AddInfo(SceneObject panel, SlideAircraft slide)
    {
        // Typed returns the typing effect, not the label, so the label is taken back from it for
        // the slide to write to.
        slide.LblAircraftFullDescription = panel.AddLabel("Description", "", 20, ColumnWidth, Pivot.TopLeft, 240).At(Left, -80).Typed(240).label;
        slide.LblAircraftFullDescription2 =
            panel.AddLabel("Figures", "", 19, ColumnWidth, Pivot.TopLeft, 240).Tinted(Theme.DimText).At(40, -80).Typed(240).label;
        return panel;
    }

    static SceneObject AddSetup(SceneObject panel, SlideAircraft slide)
    {
        // The sliders work in shares from 0 to 1, and the format turns a share into text: 0.5 of
        // the fuel reads 50%. Passengers are cut to whole people, so half of 189 seats reads 94.
        // Cargo goes from kilograms to tonnes, so half of 20,000 reads as ten with one decimal.
        slide.Slider_AircraftSetup_StartFuel = Row("Fuel", "icon_fuel", 0, slide.AircraftStartFuelChange, share => $"{share * 100:0}%");
        slide.Slider_AircraftSetup_Passenger =
            Row("Passengers", "icon_pilot", 1, slide.AircraftPassengerChange, share => $"{(int)(share * Chosen().maxPax)}");
        slide.Slider_AircraftSetup_Load =
            Row("Cargo", "icon_cargo", 2, slide.AircraftLoadChange, share => string.Create(Master.AppCulture, $"{share * Chosen().maxKgLoad / 1000:0.0} {Strings.Get("unit_t")}"));

        const float SideWidth = 400;
        slide.AircraftIcon = panel.AddSprite("Icon", "", 200, 88).At(Right - SideWidth / 2, -104).With(icon => icon.KeepAspect = true);
        var failures = AddFailureButton(panel, slide.DamageLevelClick, SideWidth, ButtonStyle.Normal).At(Right - SideWidth / 2, -188).Object;
        slide.FailureDescription = failures.Child("FailureDescription").Require<Label>();
        slide.FailureIcon = failures.Child("FailureIcon").Require<Widget>();
        panel.AddText("aircraft_setup_hint", 16, SideWidth, Pivot.TopLeft, 64).Tinted(Theme.DimText).At(Right - SideWidth, -236);
        return panel;

        // Looked up anew at each call, so the readouts use the limits of the aircraft chosen at
        // that moment and not of the one chosen when the screen was built.
        static AircraftsData.AircraftData Chosen() => AircraftsData.Aircraft[Master.Aircraft];

        // Rows stand at -108, -188 and -268. The name also forms the caption's key, so "Fuel"
        // reads aircraft_fuel. From the left margin the caption ends at 208, the slider runs from
        // 220 to 660, and the value, pinned by its right end, fills 668 to 768.
        Slider Row(string name, string icon, int row, Action changed, Func<float, string> format)
        {
            var y = -108 - row * 80;
            panel.AddSprite("Icon", icon, 32).Tinted(Theme.Accent).At(Left + 16, y);
            panel.AddText("aircraft_" + name.ToLowerInvariant(), 20, 160).At(Left + 48, y);
            var slider = panel.AddSlider(name, 440, changed).At(Left + 440, y);
            SliderReadout.Add(panel.AddLabel("Value", "", 20, 100, Pivot.Right).Bold().At(Left + 768, y), slider, format);
            return slider;
        }
    }
}
