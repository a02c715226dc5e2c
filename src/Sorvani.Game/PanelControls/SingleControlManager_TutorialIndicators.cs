/*
 * Shows one of two hint pictures and flips it between two frames while its highlight runs. The
 * verb names the hint, and Master.InputKeyboard selects the key or the tilt set on each pulse.
 */
namespace Sorvani.PanelControls;

/// <summary>The flip-book hints that show how to roll and pitch, with keys or by tilting the device.</summary>
public class SingleControlManager_TutorialIndicators : SingleControlManager
{
    const float SizeWithKeyboard = 250;
    const float PicturesPerSecond = 1.2f;

    /// <summary>
    /// Order matters in both sets: the first two are the roll frames, the last two the pitch
    /// frames.
    /// </summary>
    static readonly string[] KeyPictures = ["key_rotate_1a", "key_rotate_1b", "key_rotate_2a", "key_rotate_2b"];
    static readonly string[] TiltPictures = ["ipad_rotate_1a", "ipad_rotate_1b", "ipad_rotate_2a", "ipad_rotate_2b"];

    Sprite rotate_help => field ??= this.Part<Sprite>("rotate_help");

    Sprite pitch_help => field ??= this.Part<Sprite>("pitch_help");

    protected override void OnCreate()
    {
        if (Master.InputKeyboard)
            getBoundWidget().Size = new Vector2(SizeWithKeyboard);
        hideEvidenceVerb("");
        base.OnCreate();
    }

    protected override void showEvidenceVerb(string verb)
    {
        rotate_help.SetShown(verb == "rotate_help");
        pitch_help.SetShown(verb == "pitch_help");
    }

    protected override void setEvidence(float evidence, string verb)
    {
        var pictures = Master.InputKeyboard ? KeyPictures : TiltPictures;
        // Each frame lasts about 0.83 seconds: time 0.5 gives 0, 1.0 gives 1 and 1.7 gives 0
        // again.
        var flip = (int)(Clock.Time * PicturesPerSecond) % 2;
        rotate_help.SpriteName = pictures[flip];
        pitch_help.SpriteName = pictures[2 + flip];
    }

    /// <summary>
    /// An empty verb matches neither name, so both hints are hidden.
    /// </summary>
    protected override void hideEvidenceVerb(string verb) => showEvidenceVerb("");
}
