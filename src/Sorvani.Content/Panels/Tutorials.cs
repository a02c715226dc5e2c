/*
 * Registers four overlay templates under their resource paths, each with a static method that
 * fills the root it is given. Each method draws its figures and adds a control manager docked to
 * the screen, and they share no state. Only the engine lesson plays a clip of its own, whose
 * finger movement has to keep time with the script on its gauge.
 */
using Side = Sorvani.PanelControls.SingleControlManager.Side;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The overlays with which the lessons explain things that have no control of their own.</summary>
public sealed class Tutorials : IContentSet
{
    public void Register()
    {
        Resources.RegisterTemplate("Tutorials/Tutorial_GenericInfo", GenericInfo);
        Resources.RegisterTemplate("Tutorials/Tutorial_Roll_And_Pitch", RollAndPitch);
        Resources.RegisterTemplate("Tutorials/Tutorial_Direction", TurnHints);
        Resources.RegisterTemplate("Tutorials/Tutorial_Engine_Start", EngineStart);
    }

    static void GenericInfo(SceneObject root)
    {
        var size = new Vector2(420, 48);
        root.Figure("Background", size: size);
        // The notice is built hidden, so the overlay has nothing to read until the GearLimit
        // object is switched on.
        var notice = root.Figure("GearLimit").Hidden().Rounded(Vector2.Zero, size, 8, Recess with { A = 0.85f })
            .Outline(Vector2.Zero, size, 8, Amber, 2);
        notice.Object.Caption("panel_gearlimit", 0, 0, size.X - 24, 18).Color = Amber;
        var control = root.Control<SingleControlManager>(size.Y).Dock(Side.Top, 0, -136);
        (control.evidenceNeverEnd, control.timeDurationOfEvidence, control.minPulseValueOnEvidence) = (false, 3.5f, 0.7f);
    }

    static void RollAndPitch(SceneObject root)
    {
        const float Size = 250;
        root.Figure("Background", size: new Vector2(Size));
        root.Art("rotate_help", "", 0, 0, 220);
        root.Art("pitch_help", "", 0, 0, 220);
        root.Control<SingleControlManager_TutorialIndicators>(Size).Dock(Side.Right, -140, 90);
    }

    static void TurnHints(SceneObject root)
    {
        root.Figure("Background", size: Vector2.One);
        // The sign sets the place, the turn of the chevrons and isRight together, so that a hint
        // 300 to the right is also the one that points and answers to the right.
        foreach (var side in (int[])[-1, 1])
        {
            var hint = root.Figure("Hint", side * 300).Chevron(side * 90, 0, 36).Chevron(side * 90, 32, 36).Chevron(side * 90, 64, 36);
            // Each hint starts fully transparent and stays unseen until its alpha is raised.
            hint.Alpha = 0;
            hint.Object.Add(new GUI_TutorialDirection { isRight = side > 0, updateEvery = 0.05f });
        }
        root.Control<SingleControlManager>(1).Dock(Side.Center, 0, 60);
    }

    /// <summary>A finger holds the starter while the gauge climbs into the green, and lets go there.</summary>
    static void EngineStart(SceneObject root)
    {
        // The finger is down from 1.5 s to 1.5 + 3 = 4.5 s and away again at 4.9 s. Press + Hold +
        // 0.4 has to stay below Seconds, or the clip's keys would no longer be in order of time.
        const float Seconds = 6, Press = 1.5f, Hold = 3, Radius = 52;
        var size = new Vector2(300, 170);
        root.Plate(size).Window(new Vector2(-62, 14), new Vector2(152, 120));
        root.Caption("panel_start_lesson", 0, -65, size.X - 20, 14).Color = Ink;
        var gauge = root.Node("Gauge", -62, 2);
        Gauges.PressureDial(gauge, Radius);
        // The gauge starts at Press, with the finger's touch, and its 2 s end at 3.5 s, one second
        // before the finger lifts. The gradient's two stops lie only 0.01 apart, so the arc turns
        // from faint to green almost at once.
        Gauges.Arc(gauge, Radius)
            .Add(new GUI_Engine_Start_Tutorial { gradient = new((0.53f, Faint), (0.54f, Green)), startTime = Press, Duration = 2 });

        var button = new Vector3(78, 24, 0);
        root.Figure("Starter", button.X, button.Y).Grip(new Vector2(64, 56), Rim).Object.Engraving("panel_start", 0, 14, 56, 12);
        var finger = root.Finger("Finger").Object.SetActive(true);
        // Key times are fractions of the clip: 1.5 s of 6 becomes 0.25. Pressed, the finger is at
        // (78, 18), just under the button's centre; released, it waits at (114, -16).
        Keyframe Key(float time, bool down) =>
            new(time / Seconds, button + (down ? new Vector3(0, -6, 0) : new Vector3(36, -40, 0)), Vector3.Zero);
        // The player sits on the gauge, but the clip moves the finger, whose transform it is
        // given. The first and last keys hold the same released position, so the loop restarts
        // without a jump.
        var player = gauge.Add<ClipPlayer>();
        player.Add(new AnimationClip("engine_tutorial", Seconds) { Loops = true }.Move(
            finger.Transform, Key(0, false), Key(Press - 0.4f, false), Key(Press, true), Key(Press + Hold, true),
            Key(Press + Hold + 0.4f, false), Key(Seconds, false)));
        player.Play("engine_tutorial");
        root.Control<SingleControlManager>(size.Y).Dock(Side.Bottom, 0, 340);
    }
}
