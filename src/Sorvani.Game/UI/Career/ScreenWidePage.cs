namespace Sorvani.UI;

/// <summary>Keeps one of a row of pages, each as wide as the window, in its place.</summary>
public class ScreenWidePage : Component
{
    public int Index;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Transform.LocalPosition = new Vector3(Index * WidgetRoot.FrameWidth, 0, 0);
}
