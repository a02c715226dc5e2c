/*
 * Lays out child items in lines, advancing by each item's UIGridItemSize or else by the default
 * cell. Setting repositionNow only marks the grid and enables it; the next OnFrame calls
 * Reposition and disables the component again, so several requests before that frame cost one
 * layout. Reposition places the items, then constrains the content to the panel if asked, and
 * calls onReposition last.
 */
namespace Sorvani.UI;

/// <summary>A grid whose items may each have their own size. It is enabled only for the frame in which it lays itself out.</summary>
public class UIGridCustom : Component
{
    public enum Arrangement { Horizontal, Vertical }

    const float SpringStrength = 15;

    public Arrangement arrangement;

    /// <summary>0 sets no limit.</summary>
    public int maxPerLine;

    public float cellWidth = 200, cellHeight = 200;
    public bool animateSmoothly, sorted, hideInactive = true, keepWithinPanel;
    public Action? onReposition;

    bool mReposition, mInitDone;
    Panel? mPanel;

    /// <summary>Set it to lay the grid out again on the next frame.</summary>
    public bool repositionNow
    {
        set
        {
            // Setting false does nothing, so a pending request cannot be withdrawn here.
            if (value)
                Enabled = mReposition = true;
        }
    }

    public static int SortByName(Transform a, Transform b) => string.Compare(a.Name, b.Name, StringComparison.InvariantCulture);

    public virtual void Reposition()
    {
        // An active grid that is not yet initialised leaves its first layout to OnStart; an
        // inactive one initialises and lays itself out at once.
        if (!mInitDone && Object.IsActive)
        {
            mReposition = true;
            return;
        }

        if (!mInitDone)
            Init();
        mReposition = false;
        PlaceItems();
        if (keepWithinPanel)
            mPanel?.Constrain(Transform);
        onReposition?.Invoke();
    }

    protected virtual void Init()
    {
        mInitDone = true;
        mPanel = Object.GetInParents<Panel>();
    }

    /// <summary>
    /// List.Sort is not stable, so items with equal names may change their order.
    /// </summary>
    protected virtual void Sort(List<Transform> list) => list.Sort(SortByName);

    protected override void OnStart()
    {
        if (!mInitDone)
            Init();
        // The first layout puts the items straight into place, without springs, and then restores
        // the setting.
        var smooth = animateSmoothly;
        animateSmoothly = false;
        Reposition();
        animateSmoothly = smooth;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (mReposition)
            Reposition();
        Enabled = false;
    }

    void PlaceItems()
    {
        var items = Transform.Children.ToArray().Where(child => !hideInactive || child.Object.ActiveSelf).ToList();
        if (sorted)
            Sort(items);

        var horizontal = arrangement == Arrangement.Horizontal;
        float x = 0, y = 0;
        for (var i = 0; i < items.Count; i++)
        {
            Place(items[i], new Vector3(x, y, items[i].LocalPosition.Z));
            var size = items[i].Object.Get<UIGridItemSize>();
            float width = size?.width ?? cellWidth, height = size?.height ?? cellHeight;
            // Horizontal with maxPerLine 3 and cells of 200 by 200: the items stand at x 0, 200
            // and 400, and the fourth at (0, -200). The item that ends a line decides the step to
            // the next.
            if (maxPerLine > 0 && (i + 1) % maxPerLine == 0)
                (x, y) = horizontal ? (0f, y - height) : (x - width, 0f);
            else
                (x, y) = horizontal ? (x + width, y) : (x, y - height);
        }
    }

    void Place(Transform item, Vector3 position)
    {
        if (animateSmoothly)
            Spring.Begin(item.Object, position, SpringStrength);
        else
            item.LocalPosition = position;
    }
}
