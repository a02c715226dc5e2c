namespace Sorvani.UI;

/// <summary>The view under the controller screen, with its Save, Cancel, reset and Back buttons.</summary>
public class MenuViewJoybinding : MenuView
{
    /// <summary>Takes the pointer from the view's buttons while a dialog is open.</summary>
    public SceneObject Shield = null!;

    /// <summary>Leads the focus from the view's buttons into the page.</summary>
    public ImmediateEntrance Entrance = null!;

    static ControlRemapping Remapping => ControlRemapping.instance!;

    public override void InitView()
    {
        base.InitView();
        Remapping.showMenu = true;
        Entrance.Panel = Remapping;
    }

    public void ResetDefault() => Remapping.LoadDefault();

    public void Save()
    {
        Remapping.SaveAllMaps();
        Back();
    }

    public void Cancel()
    {
        Remapping.UndoChange();
        Back();
    }

    public void Back()
    {
        Remapping.showMenu = false;
        Open("Settings");
    }

    protected override void OnFrame() => YieldInput(Remapping.showMenu && Remapping.IsAsking);

    protected override void OnDisable()
    {
        ControlRemapping.instance?.showMenu = false;
        WidgetInput.KeysSuspended = false;
    }

    /// <summary>A key or a button that the player is binding must not also work the view.</summary>
    void YieldInput(bool toDialog)
    {
        WidgetInput.KeysSuspended = toDialog;
        Shield.SetActive(toDialog);
    }
}
