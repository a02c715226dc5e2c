/*
 * Plays one random move at a time into the running game. MakeMove draws a move by weight, traces
 * and runs it, then lets up to 29 frames pass; some moves queue input, others call the game or
 * harness directly. The draws share one random generator, so adding, dropping or reordering one
 * changes the rest of that seed's game. StartGame must have set the pad before the first move.
 * Keys from HoldKey and axes from MoveStick stay set across moves, and LetGo clears them.
 */
using Sorvani.Content.Scenes;

namespace Sorvani.Pilot;

public sealed partial class Monkey
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    static readonly Key[] BusyKeys =
    [
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Return, Key.Escape, Key.Tab, Key.P, Key.C, Key.Q, Key.A, Key.G, Key.B,
        Key.T, Key.F9, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6,
    ];

    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (640, 480), (320, 240), (1024, 768), (480, 1000), (3840, 1080), (3840, 2160)];

    /// <summary>
    /// Markup, a format placeholder, path and escape characters, half of a surrogate pair and a
    /// very wide line are in here to strain text handling.
    /// </summary>
    static readonly string[] Scribbles = ["a", "LIPX", "new york", "[b][ff0000]{0}", "飞行员", "\"\\/../%s", "\ud83d", new('W', 200)];

    Joystick pad = null!;

    /// <summary>
    /// Reaches 2% past each edge: at 1280 pixels wide, x runs from -25.6 to 1305.6. Each read draws
    /// a new point.
    /// </summary>
    Vector2 Anywhere => Screen.Size * new Vector2(Between(-0.02f, 1.02f), Between(-0.02f, 1.02f));

    /// <summary>
    /// Half of the draws come from the short list, so its keys turn up far more often than the
    /// rest.
    /// </summary>
    Key AnyKey => Any(random.Next(2) == 0 ? AllKeys : BusyKeys);

    void MakeMove()
    {
        // The bounds are cumulative and must ascend: TapKey takes 72 to 105, which is 34 of 200 or
        // 17%, and Relaunch only 199. A game that is quitting can take no other move than a
        // relaunch.
        Action move = App.IsQuitting ? Relaunch : random.Next(200) switch
        {
            < 60 => ClickControl,
            < 72 => ClickAnywhere,
            < 106 => TapKey,
            < 118 => HoldKey,
            < 134 => Drag,
            < 142 => TurnWheel,
            < 146 => Pinch,
            < 156 => TapPadButton,
            < 164 => MoveStick,
            < 166 => ReplugPad,
            < 170 => Scribble,
            < 176 => LetGo,
            < 180 => ResizeWindow,
            < 182 => SwitchLanguage,
            < 184 => Stutter,
            < 188 => CallPilot,
            < 199 => Wait,
            _ => Relaunch,
        };
        // Written before the move runs, so a move that throws is still named in the trace.
        Trace?.Invoke($"{Seconds,7:0.00} {Stage.SceneName}/{ScreenActions.OpenView} {Master.GameState} {move.Method.Name}");
        move();

        // Often the next move comes at once, to catch the game in the middle of a fade or a load.
        game.Frames(random.Next(3) == 0 ? random.Next(3) : random.Next(30));
    }

    Vector2 AnyControl()
    {
        List<TouchArea> areas = Stage.FindAll<TouchArea>().FindAll(ScreenActions.IsReachable);
        List<GuiItem> items = ScreenActions.ImmediateControls();
        // One index spans both lists and one extra place. With 3 areas and 2 items, 0 to 2 pick an
        // area, 3 and 4 an item, and 5 finds nothing and falls back to Anywhere, as happens when
        // there is no control at all.
        int pick = random.Next(areas.Count + items.Count + 1);
        if (pick < areas.Count)
        {
            Trace?.Invoke("        " + areas[pick].Object.Path);
            return areas[pick].ScreenCenter;
        }
        return items.ElementAtOrDefault(pick - areas.Count)?.ScreenCenter ?? Anywhere;
    }

    void ClickControl()
    {
        Vector2 control = AnyControl();
        // Repeats with a chance of one in five, with no frame between the clicks.
        do
            InputQueue.Click(control);
        while (random.Next(5) == 0);
    }

    void ClickAnywhere() => InputQueue.Click(Anywhere);

    void TapKey() => InputQueue.Tap(Told(AnyKey));

    void HoldKey() => InputQueue.SetKey(Told(AnyKey), down: true);

    void Drag()
    {
        (Vector2 from, Vector2 to) = (random.Next(3) == 0 ? Anywhere : AnyControl(), Anywhere);
        MouseButton button = random.Next(6) == 0 ? Any(Enum.GetValues<MouseButton>()) : MouseButton.Left;
        InputQueue.MoveMouse(from);
        InputQueue.SetMouseButton(button, down: true);
        // The button stays down over all these frames, and the key tapped after them is queued
        // before the release.
        Glide(share => InputQueue.MoveMouse(Vector2.Lerp(from, to, share)));
        if (random.Next(6) == 0)
            TapKey();
        InputQueue.SetMouseButton(button, down: false);
    }

    void Pinch()
    {
        (Vector2 still, Vector2 from, Vector2 to) = (Anywhere, Anywhere, Anywhere);
        InputQueue.SetTouch(0, still, down: true);
        Glide(share => InputQueue.SetTouch(1, Vector2.Lerp(from, to, share), down: true));
        InputQueue.SetTouch(0, still, down: false);
        InputQueue.SetTouch(1, to, down: false);
    }

    void Glide(Action<float> moveTo)
    {
        // Both ends are included: 4 steps give shares 0, 0.25, 0.5, 0.75 and 1 over five frames.
        // At least one step keeps the division from being 0 / 0.
        for (int step = 0, steps = random.Next(1, 30); step <= steps; step++)
        {
            moveTo((float)step / steps);
            game.Frame();
        }
    }

    void TurnWheel()
    {
        InputQueue.MoveMouse(Anywhere);
        InputQueue.TurnWheel(random.Next(-15, 16));
    }

    void TapPadButton()
    {
        int button = (int)Told(Any(Enum.GetValues<PadButton>()));
        InputQueue.SetJoystickButton(pad, button, down: true);
        game.Frames(random.Next(20));
        InputQueue.SetJoystickButton(pad, button, down: false);
    }

    void MoveStick() => pad.SetAxis(random.Next(pad.AxisCount), Between(-1.3f, 1.3f));

    void ReplugPad()
    {
        Joysticks.Disconnect(pad);
        game.Frames(random.Next(30));
        pad = random.Next(3) > 0 ? Joystick.Pad("Monkey's pad", "monkey") : new Joystick("Monkey's stick", "stick", random.Next(7), 12, hatCount: 1);
        Joysticks.Connect(pad);
    }

    void Scribble() => InputQueue.Type(Any(Scribbles));

    void LetGo()
    {
        // Nothing records which keys are held, so the whole list is released.
        foreach (Key key in AllKeys)
            InputQueue.SetKey(key, down: false);
        for (int axis = 0; axis < pad.AxisCount; axis++)
            pad.SetAxis(axis, 0);
    }

    void ResizeWindow()
    {
        (int width, int height) = Told(Any(Sizes));
        Resize(width, height);
    }

    /// <summary>A real window is kept small, so that it draws fast.</summary>
    void Resize(int width, int height)
    {
        game.Host.ScreenSize = (width, height);
        // Only the window shrinks, 1280 x 720 to 426 x 240; the game still sees the full size.
        game.Window?.Resize(width / 3, height / 3);
    }

    void SwitchLanguage() => Master.SwitchLanguage(Told(Any(Launcher.Languages)));

    void Stutter() => game.Frame(Told(Any([0, 0.0001f, 0.3f, 5])));

    void Wait() => game.Run(Between(0.5f, 4));

    void Relaunch() => StartGame();

    /// <summary>Only the test pilot gets a flight to its good end, and so to the screens that follow it.</summary>
    void CallPilot()
    {
        if (Master.GameState != eGameState.PLAYING || Master.Paused)
            return;
        // Keys and axes left set by earlier moves would mix with the pilot's own inputs.
        LetGo();
        var sortie = new Sortie(game);
        IFlightPlan plan = Sortie.PlanFor(Master.currentPlayBox);
        sortie.FlyFor(Between(5, 200), plan.Fly);
        sortie.Pilot.Controls.Unplug();
        LetGo();
    }

    T Told<T>(T choice)
    {
        // Hands the choice back, so that it can wrap an argument in place.
        Trace?.Invoke($"        {choice}");
        return choice;
    }
}
