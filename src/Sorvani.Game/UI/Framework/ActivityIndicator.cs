namespace Sorvani.UI;

/// <summary>The game's own spinner, which turns while time is stopped too.</summary>
public class ActivityIndicator : Component
{
    public SceneObject m_panel = null!;

    /// <summary>A backdrop over the whole screen that takes the touches.</summary>
    public SceneObject m_background = null!;

    public SceneObject m_loading = null!;

    /// <summary>Degrees per second.</summary>
    public float m_speed = 300;

    public static ActivityIndicator? Instance { get => field.Live(); private set; }

    public void Show(bool blockInteraction)
    {
        m_panel.SetActive(true);
        m_background.SetActive(blockInteraction);
        Enabled = true;
    }

    public void Hide()
    {
        m_panel.Live()?.SetActive(false);
        Enabled = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Hide();
    }

    protected override void OnFrame() => m_loading.Transform.Turn(0, 0, -m_speed * Clock.RealDeltaTime);
}
