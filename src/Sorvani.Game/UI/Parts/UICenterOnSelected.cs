/*
 * Centres the selected control in the enclosing scroll view when this component is enabled, on
 * selection and after a drag. The first Recenter finds the view, keeps it and subscribes to its
 * drag events.
 */
namespace Sorvani.UI;

/// <summary>On the content of a scroll view: keeps the control that has the focus in the middle.</summary>
public class UICenterOnSelected : Component
{
    ScrollView? scrollView;

    public SceneObject? centeredObject { get; private set; }

    public void OnSelect() => Recenter();

    public void Recenter()
    {
        if (scrollView == null && !FindScrollView())
            return;
        if (scrollView!.Panel == null)
            return;
        scrollView.StopMomentum();
        // Null when the selection lies outside this content; the view then stays where it is.
        centeredObject = Object.GetAllInChildren<KeyNavigation>().FirstOrDefault(control => control.Object == WidgetInput.Selected)?.Object;
        if (centeredObject != null)
            scrollView.CenterOn(centeredObject.Transform);
    }

    protected override void OnEnable() => Recenter();

    bool FindScrollView()
    {
        scrollView = Object.GetInParents<ScrollView>();
        // Without a scroll view the component turns itself off, and the assignment also yields the
        // false result.
        if (scrollView == null)
            return Enabled = false;
        scrollView.DragEnded += RecenterAfterDrag;
        scrollView.Bar?.DragEnded += RecenterAfterDrag;
        return true;
    }

    void RecenterAfterDrag()
    {
        // The handlers stay subscribed while the component is disabled, hence this check.
        if (Enabled)
            Recenter();
    }
}
