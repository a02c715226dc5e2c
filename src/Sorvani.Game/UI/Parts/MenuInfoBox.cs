namespace Sorvani.UI;

/// <summary>A notice that slides in from the bottom edge, with a detail text that can be unfolded. It moves on game time.</summary>
public class MenuInfoBox : Component
{
    /// <summary>The box's local heights: out of sight, with its message in view, and with its detail too.</summary>
    const float HIDE = -200, MESSAGE = -75, ALL = 0;

    const float SecondsShown = 10;

    public SceneObject DetailButton = null!;
    public Label message = null!, detailMessage = null!;

    bool moving;
    float currentTarget = HIDE;

    /// <summary>The game time at which the box hides itself; 0 is never.</summary>
    float hideAt;

    public static MenuInfoBox? instance { get => field.Live(); private set; }

    public static void showMessageIfInstanceAvailable(string messageString, string? detailString)
    {
        if (instance is { } box)
            box.ShowMessage(messageString, detailString);
        else
            Log.Info("No information box for: " + messageString);
    }

    public void ShowMessage(string messageString, string? detailString)
    {
        message.Text = messageString;
        DetailButton.SetActive(!string.IsNullOrEmpty(detailString));
        if (!string.IsNullOrEmpty(detailString))
            detailMessage.Text = detailString;
        hideAt = Clock.Time + SecondsShown;
        Show();
    }

    public void Show() => MoveTo(MESSAGE);

    public void Hide() => MoveTo(HIDE);

    public void Detail()
    {
        hideAt = 0;
        MoveTo(ALL);
    }

    public void DetailButtonClicked()
    {
        if (currentTarget == MESSAGE)
            Detail();
        else
            Show();
    }

    protected override void OnCreate()
    {
        instance = this;
        DetailButton.SetActive(false);
        Transform.LocalPosition = new Vector3(0, HIDE, 0);
    }

    protected override void OnFrame()
    {
        if (hideAt > 0 && Clock.Time > hideAt)
            Hide();
        if (!moving)
            return;
        var y = Scalar.Lerp(Transform.LocalPosition.Y, currentTarget, Clock.DeltaTime * 4);
        Transform.LocalPosition = new Vector3(0, y, 0);
        moving = MathF.Abs(y - currentTarget) >= 1;
    }

    void MoveTo(float height) => (currentTarget, moving) = (height, true);
}
