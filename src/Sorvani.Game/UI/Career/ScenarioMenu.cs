/*
 * Runs the fade and the typed text that scenario pages share, while subclasses supply the content
 * through the virtual methods. BeginFade(Out) starts a change of content: OnFrame fades the
 * buttons out, calls initInterface while they are invisible, fades them back in and then calls
 * updateInfoText. A fade begun with In skips the first half, so its caller must fill the interface
 * itself.
 */
namespace Sorvani.UI;

/// <summary>One page of a scenario carousel: buttons that fade as one, and an info text that types itself.</summary>
public class ScenarioMenu : Component
{
    public enum AnimationState { Stop, Out, In }

    const float TextDelay = 0.5f, SecondsPerCharacter = 0.01f;

    public string ScenarioID = "";
    public Label infoLabel = null!;
    public Widget ButtonsPanel = null!;

    /// <summary>Seconds for each half of the content fade.</summary>
    public float animationTime = 0.25f;

    /// <summary>The page's picture; its child "Title" is the scenario's title.</summary>
    public SceneObject ScenarioPanelReference = null!;

    protected MenuViewWithScenarios menuViewWithScenarios = null!;

    float startTime;
    AnimationState animationState;

    public bool levelLocked { get; protected set; }

    public virtual bool isLevelLocked() => false;

    public virtual string getInfoText() => "";

    public virtual int getInfoTextMessageId() => 0;

    /// <summary>
    /// Asked before each step of the typing. A subclass returns false for an outdated id to end a
    /// text that no longer belongs to the page.
    /// </summary>
    public virtual bool canContinueWriteInfoText(int id) => true;

    public virtual void initInterface() { }

    public virtual void updateInfoText()
    {
        infoLabel.Text = "";
        Run(animateText(getInfoText(), getInfoTextMessageId()));
    }

    public IEnumerator<Wait> animateText(string message, int messageId)
    {
        yield return Wait.Seconds(TextDelay);
        var start = Clock.Time;
        for (var shown = 0; shown < message.Length && canContinueWriteInfoText(messageId);)
        {
            // Time, not frames, sets the pace: 0.2 seconds after typing starts, 20 characters are
            // due.
            var count = Math.Min(message.Length, (int)((Clock.Time - start) / SecondsPerCharacter));
            shown = MenuAnimation.PastOpenTag(message, count);
            // Skipping a tag shows more characters than are due. Moving the start back by the
            // difference keeps the pace: if 20 were due and 23 are shown, it moves by 0.03
            // seconds, and typing goes on from 23.
            start -= SecondsPerCharacter * (shown - count);
            (infoLabel.WholeText, infoLabel.Text) = (message, message[..shown]);
            yield return Wait.NextFrame;
        }
        if (!canContinueWriteInfoText(messageId))
            infoLabel.Text = "";
    }

    protected void BeginFade(AnimationState half) => (animationState, startTime) = (half, Clock.Time);

    protected override void OnCreate()
    {
        infoLabel.Text = "";
        // The buttons stay invisible until a fade or a subclass raises the alpha.
        ButtonsPanel.Alpha = 0;
        menuViewWithScenarios = Object.Parent!.Parent!.Require<MenuViewWithScenarios>();
    }

    protected override void OnFrame()
    {
        if (animationState == AnimationState.Stop)
            return;
        // Clamped, so a late frame still ends the half at exactly 1.
        var t = Scalar.Clamp01((Clock.Time - startTime) / animationTime);
        ButtonsPanel.Alpha = animationState == AnimationState.Out ? 1 - t : t;
        if (t < 1)
            return;

        if (animationState == AnimationState.Out)
        {
            initInterface();
            infoLabel.Text = "";
            BeginFade(AnimationState.In);
        }
        else
        {
            animationState = AnimationState.Stop;
            updateInfoText();
        }
    }
}
