namespace Sorvani.UI;

/// <summary>Types a text into the label on the same object. It progresses by real time, but holds while game time does.</summary>
public class UILabelWriter : Component
{
    /// <summary>Breaks the text into the label's lines before typing.</summary>
    public bool wrapPrevent;

    public string text = "";
    public float timeToAnimate = 1;
    public int charPerSecond = 40;

    Routine? typing;

    public Label label => field ??= Require<Label>();

    public void setText(string? text, bool animate)
    {
        this.text = text ?? "";
        timeToAnimate = (float)this.text.Length / charPerSecond;
        typing?.Stop();
        label.WholeText = this.text;
        if (animate && this.text != "" && Object.IsActive)
        {
            // The text that was there before must not show for the frame before the typing starts.
            label.Text = "";
            typing = Run(animText());
        }
        else
            label.Text = this.text;
    }

    protected override void OnStart()
    {
        if (wrapPrevent)
            text = label.Wrap(text);
    }

    protected override void OnDisable() => label.Text = text;

    IEnumerator<Wait> animText()
    {
        var origin = Clock.RealTime;
        for (var progress = 0f; progress < 1;)
        {
            progress = Scalar.Clamp01((Clock.RealTime - origin) / timeToAnimate);
            var count = (int)(progress * text.Length);
            var shown = MenuAnimation.PastOpenTag(text, count);
            if (shown > count)
                origin = Clock.RealTime - timeToAnimate * shown / text.Length;
            label.Text = text[..shown];
            yield return Wait.Seconds(MenuAnimation.StepSeconds);
        }
        label.Text = text;
    }
}
