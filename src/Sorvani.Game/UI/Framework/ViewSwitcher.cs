namespace Sorvani.UI;

/// <summary>Owns a scene's screens and opens them by the name of their object, through a cross fade or at once.</summary>
public abstract class ViewSwitcher : Component
{
    /// <summary>The view opened when the scene starts; empty opens none.</summary>
    public string StartView = "";

    public MenuView[] Views = [];
    public MenuCrossFade CrossFade = null!;

    /// <summary>The pre-flight panel.</summary>
    public SceneObject? Loading;

    public SoundClip[] AudioClips = [];
    public Camera? WidgetCamera;

    /// <summary>The target of the switch in progress.</summary>
    public MenuView? MenuViewToLoad { get; private set; }

    public MenuView? ActiveMenuView { get; private set; }

    public MenuView? GetView(string ViewName) => Array.Find(Views, view => view.Name == ViewName);

    public void LoadView(string ViewName)
    {
        if (BeginSwitch(ViewName))
            CrossFade.CrossFade();
    }

    public void LoadViewImmediate(string ViewName)
    {
        Log.Info($"LoadViewImmediate:{ViewName}  currentView:{ActiveMenuView?.Name ?? "null"}");
        if (BeginSwitch(ViewName))
            FinishSwitch();
    }

    public void CrossFadeMiddle() => FinishSwitch();

    public void CrossFadeEnd() => ActiveMenuView?.Object.Send("CrossFadeEnd");

    protected override void OnStart()
    {
        if (StartView != "")
            LoadView(StartView);
    }

    /// <summary>The open view is a target only while a fade is leaving it, since its content is then already hidden.</summary>
    bool BeginSwitch(string name)
    {
        var target = GetView(name);
        if (target == null || (target == ActiveMenuView && MenuViewToLoad == null))
            return false;

        MenuViewToLoad = target;
        foreach (var view in Views)
        {
            if (view != target && view.Object.ActiveSelf)
                view.PreCloseView();
        }
        return true;
    }

    void FinishSwitch()
    {
        if (MenuViewToLoad is not { } target)
            return;
        foreach (var view in Views)
        {
            if (view == target || !view.Object.ActiveSelf)
                continue;
            foreach (var tween in view.Object.GetAllInChildren<Tween>(includeInactive: true))
                tween.ResetToBeginning();
            view.CloseView();
        }

        (ActiveMenuView, MenuViewToLoad) = (target, null);
        target.InitView();
    }
}
