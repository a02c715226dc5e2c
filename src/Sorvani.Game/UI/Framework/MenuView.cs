namespace Sorvani.UI;

/// <summary>A screen. Only the switcher opens and closes it.</summary>
public class MenuView : Component
{
    /// <summary>The content, which vanishes as soon as a fade away from the view begins.</summary>
    public SceneObject? Main;

    public SceneObject? FirstControlFocus;

    public virtual void InitView()
    {
        Object.SetActive(true);
        Main?.SetActive(true);
    }

    public virtual void PreCloseView() => Main?.SetActive(false);

    public virtual void CloseView()
    {
        Main?.SetActive(false);
        Object.SetActive(false);
    }

    /// <summary>Gives a control the focus, on devices that have keys.</summary>
    public static void FocusOn(SceneObject? control)
    {
        if (control == null || !Master.InputKeyboard)
            return;
        WidgetInput.UsesKeys = true;
        WidgetInput.Selected = control;
    }

    protected static void Open(string view) => MenuMaster.instance!.LoadView(view);

    protected override void OnEnable() => FocusOn(FirstControlFocus);
}
