/*
 * Draws the page beneath the dialogs: toggles for the controllers, then the bindings that one map
 * of the chosen controller gives to each configured action. The selector has to be drawn before
 * ChooseMap, because picking a controller clears the map and ChooseMap finds the new one in the
 * same pass. Clicking a binding or the add button changes nothing yet; it queues an
 * ElementAssignmentChange that ProcessQueue takes up on a later pass. Only the invert toggle
 * alters a binding directly.
 */
using ChangeType = Sorvani.Controls.ElementAssignmentChange.ChangeType;

namespace Sorvani.Controls;

// The page: the choice of controller, and the list of its bindings.
public partial class ControlRemapping
{
    const float NameWidth = 220, Indent = 50;

    /// <summary>A direction whose name begins like this has no row.</summary>
    const string Unlisted = "DISABLE_";

    /// <summary>
    /// On a screen of 1280 by 720 this is 1152 by 576, placed at 64 and 79.2.
    /// </summary>
    static Rect screenRect => new(0.05f * Screen.Width, 0.11f * Screen.Height, 0.9f * Screen.Width, 0.8f * Screen.Height);

    GuiSize NameSize => new(Width: NameWidth * ratio);

    void DrawPage()
    {
        using var page = gui.Region(screenRect);
        gui.Space(10);
        using (gui.Row())
        {
            DrawControllerSelector();
            gui.Space(10);
            DrawCalibrateButton();
        }
        ChooseMap();
        gui.Space(4);
        using var list = gui.Scroll(ref actionScrollPos, buttonStyle with { Background = background });
        // The controller has no map that the player may change, so the list stays empty.
        if (selectedMap == null)
            return;
        foreach (var section in configurationGroups)
            DrawSection(section);
    }

    void DrawControllerSelector()
    {
        // Nothing is selected at first, nor after ClearWorkingVars or the loss of the selected
        // joystick, so the keyboard takes over.
        if (!selectedController.hasSelection)
            Select(0, ControllerType.Keyboard);
        DrawControllerToggle(0, ControllerType.Keyboard, KeyboardTexture);
        foreach (var joystick in selectedPlayer.Joysticks)
            DrawControllerToggle(joystick.Id, ControllerType.Joystick, JoystickTexture);
    }

    void DrawControllerToggle(int id, ControllerType type, Texture? icon)
    {
        if (gui.Button("", buttonStyle, GuiSize.Square(controlTextureSize * ratio), selectedController.Is(id, type), icon))
            Select(id, type);
    }

    /// <summary>
    /// The chosen map belongs to the previous controller, so it has to go with it, or the page
    /// would list and edit the wrong bindings.
    /// </summary>
    void Select(int id, ControllerType type)
    {
        selectedController.Set(id, type);
        ClearMapSelection();
    }

    void DrawCalibrateButton()
    {
        if (selectedController.type != ControllerType.Joystick || selectedPlayer.FindJoystick(selectedController.id) is not { } joystick)
            return;
        var size = GuiSize.Tight with { Height = controlTextureSize * ratio };
        if (gui.Button(Strings.Format("remap_calibrate", joystick.Device.Name), buttonStyle, size))
            EnqueueAction(new Calibration(joystick));
    }

    /// <summary>
    /// An id of 0 or more means the map is already chosen. If none is found the id stays -1, so the
    /// search is repeated on each pass until a map turns up.
    /// </summary>
    void ChooseMap()
    {
        if (selectedMapCategoryId >= 0)
            return;
        selectedMap = selectedPlayer.MapsOf(selectedController.type, selectedController.id).FirstOrDefault(map => map.Category.UserAssignable);
        selectedMapCategoryId = selectedMap?.Category.Id ?? -1;
    }

    void DrawSection(ConfigurationGroup section)
    {
        gui.Label(section.LocalizeTitle, titleStyle with { Color = Theme.Accent }, NameSize);
        if (section.panelGraphics is { } picture)
        {
            // A picture is shrunk to fit but not enlarged. On a page 1152 wide the limit is
            // 1094.4, so one of 2000 by 1000 is drawn at 1094.4 by 547.2.
            var width = MathF.Min(0.95f * screenRect.Width, picture.Width);
            gui.Picture(picture, new GuiSize(width, width * picture.Height / picture.Width));
            gui.Space(10);
        }
        // The group's place in its section picks its number, so numberTextures must be at least as
        // long as the largest section.
        foreach (var (index, group) in section.actions.Index())
            DrawGroup(group, numberTextures[index]);
        gui.Label("", titleStyle);
    }

    void DrawGroup(ConfigurationGroupAction group, Texture number)
    {
        using (gui.Row())
        {
            gui.Picture(number, GuiSize.Square(numberTextureSize * ratio));
            // Keeps the title near the indent of the rows below. With a number of 32 the gap is 50
            // - 32 - 4 = 14 at a ratio of 1; at 1.5 it would be -2, so the minimum of 4 applies.
            gui.Space(MathF.Max(4, Indent - numberTextureSize * ratio - 4));
            gui.Label(group.localizedTitle, titleStyle, NameSize);
        }
        foreach (var listed in group.actions)
            DrawAction(listed);
        gui.Label("", titleStyle);
    }

    /// <summary>
    /// A button has one row with all its bindings. An axis has one row for each listed direction
    /// and, except on the keyboard, one before them for bindings that use a whole axis. DrawPage
    /// has already returned if there is no map, so selectedMap is not null here.
    /// </summary>
    void DrawAction(ActionDescription listed)
    {
        var action = listed.action;
        var bindings = selectedMap!.BindingsOf(action.Id).ToList();
        if (action.Type == ActionType.Button)
        {
            DrawRow(listed.Description, action, Pole.Positive, fullAxis: true, bindings);
            return;
        }
        if (selectedController.type != ControllerType.Keyboard)
            DrawRow(listed.Description, action, Pole.Positive, fullAxis: true, bindings.FindAll(binding => binding.IsFullAxis));
        DrawDirection(listed.PositiveDescription, Pole.Positive);
        DrawDirection(listed.NegativeDescription, Pole.Negative);

        void DrawDirection(string name, Pole pole)
        {
            // Describe leaves such a name untranslated, so this test works in every language.
            if (!name.StartsWith(Unlisted, StringComparison.Ordinal))
                DrawRow(name, action, pole, fullAxis: false, bindings.FindAll(binding => binding.Contribution == pole && !binding.IsFullAxis));
        }
    }

    /// <summary>
    /// The direction and fullAxis describe the row and not an existing binding, so a binding added
    /// here lands in the same row.
    /// </summary>
    void DrawRow(string name, InputAction action, Pole contribution, bool fullAxis, List<Binding> bindings)
    {
        using var row = gui.Row();
        gui.Space(Indent);
        gui.Label(name, labelStyle, NameSize);
        if (gui.Button(Strings.Get("remap_add_binding"), buttonStyle, GuiSize.Tight))
            Ask(ChangeType.Add, null);
        gui.Space(10);
        foreach (var binding in bindings)
        {
            var element = ElementName(selectedController.type, selectedController.id, binding.Element);
            if (gui.Button(element, bindingStyle, GuiSize.Tight with { MinWidth = 30 }))
                Ask(ChangeType.ReassignOrRemove, binding);
            gui.Space(4);
            // Only a binding of a whole axis has a direction to swap, so the others get no toggle.
            if (!binding.IsFullAxis)
                continue;
            binding.Invert = gui.Toggle(binding.Invert, Strings.Get("remap_invert"), labelStyle);
            gui.Space(10);
        }

        // Records all that the change needs, since the selection may differ by the time it is
        // processed. An added binding has no id yet and carries -1.
        void Ask(ChangeType change, Binding? binding) => EnqueueAction(new ElementAssignmentChange
        {
            changeType = change,
            controllerId = selectedController.id,
            controllerType = selectedController.type,
            controllerMap = selectedMap,
            actionElementMapId = binding?.Id ?? -1,
            actionId = action.Id,
            actionType = action.Type,
            actionAxisContribution = contribution,
            assignFullAxis = fullAxis,
            invert = binding?.Invert ?? false,
        });
    }

    /// <summary>
    /// A joystick that is no longer found gives an empty name. A key with modifiers reads as their
    /// text, " + " and the key's short caption.
    /// </summary>
    static string ElementName(ControllerType type, int controllerId, ControllerElement element)
    {
        if (type == ControllerType.Joystick)
            return selectedPlayer.FindJoystick(controllerId)?.NameOf(element) ?? "";
        var key = KeyCaptions.Short(element.Key.ToString());
        return element.Modifiers == ModifierKeys.None ? key : $"{element.Modifiers.Text()} + {key}";
    }
}
