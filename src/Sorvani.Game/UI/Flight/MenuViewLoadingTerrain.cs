namespace Sorvani.UI;

/// <summary>Covers the flight while the world loads, and then starts or resumes it.</summary>
public class MenuViewLoadingTerrain : MenuView, IUpdateProgress
{
    public const float BarWidth = 800, BarHeight = 11;

    public Picture Background = null!;
    public Widget ProgressBar = null!;

    public override void InitView()
    {
        base.InitView();
        Level.ActiveLevel?.Gui.GetInChildren<AudioRadio>()?.audioSource.Stop();
        iAD.LoadBannerIfNeeded(iAD.BANNER_LOAD_LEVEL);
        Master.Paused = true;
        Rendering.SceneCovered = true;
    }

    protected override void OnDisable() => Rendering.SceneCovered = false;

    public virtual void UpdateProgress(float complete) => ProgressBar.Size = new Vector2(MathF.Floor(complete * BarWidth), BarHeight);

    public virtual void Completed()
    {
        Rendering.SceneCovered = false;
        var level = Level.ActiveLevel!;
        if (level.Started)
        {
            ResumeAtTheSameSpeed(level);
            return;
        }

        MenuMaster.instance!.LoadViewImmediate("InGame");
        level.StartMission();
        level.Run(UncoverAfterAFrame());
    }

    /// <summary>
    /// What the start has made stays covered for two more frames while the window goes on showing the loading screen: in the first the
    /// renderer readies what is in view, in the second it draws the scene in full unseen, and so the first frame seen takes no longer
    /// than the others.
    /// </summary>
    static IEnumerator<Wait> UncoverAfterAFrame()
    {
        Rendering.SceneCovered = true;
        Rendering.HoldPicture(more: 1);
        yield return Wait.NextFrame;
        Rendering.DrawSceneUnseen();
        yield return Wait.NextFrame;
        Rendering.SceneCovered = false;
    }

    /// <summary>The world manager has given back the time scale that the load interrupted, which may be fast time.</summary>
    static void ResumeAtTheSameSpeed(Level level)
    {
        float heldTimeScale = Clock.Scale;
        level.SetResumed();
        if (heldTimeScale > 0)
            Clock.Scale = heldTimeScale;
    }
}
