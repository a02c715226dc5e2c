/*
 * Keeps the list of top-level transforms and runs one frame over them: callbacks, physics steps,
 * timers, routines, then cleanup. Components enter through Enlist, which queues them for Start and
 * puts them in the call lists whose callbacks their type overrides. Requests to destroy an object,
 * remove a component or change scene are only recorded, and EndFrame carries them out once the
 * frame's callbacks are over. Everything is static, unlocked state, so calls must come from one
 * thread, and a scene must be registered before it can be loaded.
 */
using System.Runtime.InteropServices;

namespace Sorvani.Platform.Scenes;

/// <summary>The running scene: its objects and the order of one frame. The host calls <see cref="Tick"/> and then, if it draws, <see cref="Draw"/>.</summary>
public static class Stage
{
    /// <summary>
    /// Names match without regard to case, and registering a name again replaces its builder.
    /// </summary>
    static readonly Dictionary<string, Action<SceneObject>> scenes = new(StringComparer.OrdinalIgnoreCase);
    static readonly List<Component> awaitingStart = [];
    static readonly List<Component> awaitingRemoval = [];
    /// <summary>
    /// Due is compared with Clock.Exact; double.MinValue means the next end of frame.
    /// </summary>
    static readonly List<(SceneObject Object, double Due)> awaitingDestruction = [];
    static CallList[]? callLists;
    /// <summary>
    /// Holds one request only, so the last valid LoadScene before the end of the frame wins.
    /// </summary>
    static string? nextScene;
    static long serial;

    internal static readonly List<Transform> RootList = [];

    /// <summary>After a scene's objects are destroyed and before the next one is built.</summary>
    public static event Action? SceneUnloaded;

    public static string SceneName { get; private set; } = "";

    /// <summary>The scenes, in the order in which they were registered.</summary>
    public static IReadOnlyCollection<string> SceneList => scenes.Keys;

    public static bool IsLoadPending => nextScene is not null;

    /// <summary>Advances the physics by one step, after the components' own step callbacks.</summary>
    public static Action<float>? Simulate { get; set; }

    /// <summary>
    /// A view straight into RootList's storage: adding or removing roots while a span is in use
    /// invalidates it.
    /// </summary>
    public static ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(RootList);

    static CallList[] CallLists => callLists ??= [.. Enumerable.Range(0, CallList.Kinds).Select(kind => new CallList((Callback)kind))];

    /// <summary>The children that the builder gives its argument become the scene's top-level objects, created in that order.</summary>
    public static void RegisterScene(string name, Action<SceneObject> build) => scenes[name] = build;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void LoadScene(string name)
    {
        // An unknown name is logged and leaves any load already pending in place.
        if (scenes.ContainsKey(name))
            nextScene = name;
        else
            Log.Error($"There is no scene named {name}.");
    }

    /// <summary>An active object by name or "a/b" path, starting anywhere; with a leading slash, from the top level only.</summary>
    public static SceneObject? Find(string path) =>
        path.StartsWith('/') ? FindAmong(Roots, path.AsSpan(1), activeOnly: true) : FindAnywhere(Roots, path);

    /// <summary>The first component of this type on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (Transform root in Roots)
        {
            // GetInChildren tests only ActiveSelf below the root, so the root's own IsActive has
            // to be tested here.
            if (root.Object.IsActive && root.Object.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.Object.IsActive).SelectMany(root => root.Object.GetAllInChildren<T>(includeInactive))];

    public static List<SceneObject> FindTagged(string tag)
    {
        List<SceneObject> found = [];
        CollectTagged(Roots, tag, found);
        return found;
    }

    /// <summary>Runs one frame that took this many real seconds.</summary>
    public static void Tick(float realDelta)
    {
        Clock.BeginFrame(realDelta);
        InputQueue.BeginFrame();
        CallLists[(int)Callback.Frame].Admit();
        CallLists[(int)Callback.LateFrame].Admit();
        StartNewcomers();
        // All the steps that the clock grants run before the frame callbacks, which therefore see
        // the physics already advanced.
        while (Clock.TryBeginStep())
            RunStep();
        CallLists[(int)Callback.Frame].CallAll();
        Timers.FireDue();
        Routine.ResumeDue();
        CallLists[(int)Callback.LateFrame].CallAll();
        // Starts what the callbacks, timers and routines above have enlisted, before the
        // end-of-frame routines resume.
        StartNewcomers();
        Routine.ResumeAtEndOfFrame();
        EndFrame();
    }

    /// <summary>Calls <paramref name="draw"/> with interpolated poses in place, after the components' before-draw callbacks.</summary>
    public static void Draw(Action draw)
    {
        Interpolation.Apply();
        try
        {
            CallLists[(int)Callback.BeforeDraw].Admit();
            CallLists[(int)Callback.BeforeDraw].CallAll();
            draw();
        }
        finally
        {
            // Runs even when a callback or the drawing throws, so that interpolated poses never
            // leak into the next frame's logic.
            Interpolation.Restore();
        }
    }

    /// <summary>Destroys everything, the lasting objects too, and saves the settings: the process is ending.</summary>
    public static void Shutdown()
    {
        Unload(includeLasting: true);
        SettingsStore.SaveAndWait();
    }

    internal static long NextSerial() => ++serial;

    internal static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            awaitingStart.Add(component);
        int overrides = CallList.OverridesOf(component.GetType());
        for (int kind = 0; kind < CallList.Kinds; kind++)
        {
            // Bit n stands for the callback numbered n: overrides of 5, binary 101, puts the
            // component in lists 0 and 2.
            if ((overrides >> kind & 1) != 0)
                CallLists[kind].Add(component);
        }
    }

    internal static void Dismiss(Component component)
    {
        foreach (CallList list in CallLists)
            list.Remove(component);
    }

    /// <summary>
    /// With the clock at 10, a delay of 2 falls due at 12. A zero or negative delay is due at once,
    /// whatever the clock says.
    /// </summary>
    internal static void DestroyLater(SceneObject target, float delay) =>
        awaitingDestruction.Add((target, delay > 0 ? Clock.Exact + delay : double.MinValue));

    internal static void RemoveLater(Component component) => awaitingRemoval.Add(component);

    /// <summary>
    /// Takes one name per level: "a/b/c" looks for "a" here, then for "b/c" among its children.
    /// When the rest isn't found under one "a", the next sibling of that name is tried.
    /// </summary>
    internal static SceneObject? FindAmong(ReadOnlySpan<Transform> candidates, ReadOnlySpan<char> path, bool activeOnly)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform candidate in candidates)
        {
            if (activeOnly && !candidate.Object.IsActive || !name.SequenceEqual(candidate.Name))
                continue;
            if ((slash < 0 ? candidate.Object : FindAmong(candidate.Children, path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Tries the whole path at this level before going deeper, so a match among these candidates
    /// wins over one nested below an earlier sibling.
    /// </summary>
    static SceneObject? FindAnywhere(ReadOnlySpan<Transform> candidates, string path)
    {
        if (FindAmong(candidates, path, activeOnly: true) is { } direct)
            return direct;
        foreach (Transform candidate in candidates)
        {
            if (candidate.Object.IsActive && FindAnywhere(candidate.Children, path) is { } found)
                return found;
        }
        return null;
    }

    static void CollectTagged(ReadOnlySpan<Transform> candidates, string tag, List<SceneObject> found)
    {
        foreach (Transform candidate in candidates)
        {
            if (!candidate.Object.IsActive)
                continue;
            if (candidate.Object.Tag == tag)
                found.Add(candidate.Object);
            CollectTagged(candidate.Children, tag, found);
        }
    }

    static void RunStep()
    {
        // Admission and starting are repeated for each step, since the step before may have
        // brought in new components.
        CallLists[(int)Callback.PhysicsStep].Admit();
        StartNewcomers();
        Interpolation.BeforeStep();
        CallLists[(int)Callback.PhysicsStep].CallAll();
        Simulate?.Invoke(Clock.Step);
        Interpolation.AfterStep();
        Clock.EndStep();
    }

    static void StartNewcomers()
    {
        while (awaitingStart.Count > 0)
        {
            // A Start may enlist more components, which land behind the first count entries. With
            // 3 waiting and one added meanwhile, the first 3 are removed and the fourth starts in
            // the next round.
            int count = awaitingStart.Count;
            awaitingStart.Sort(CallOrder.Instance);
            for (int i = 0; i < count; i++)
                awaitingStart[i].Start();
            awaitingStart.RemoveRange(0, count);
        }
    }

    static void EndFrame()
    {
        // Destruction comes before loading, so objects already due are gone before the old scene
        // is unloaded.
        DestroyDue();
        if (nextScene is { } name)
            Load(name);
        // Without a window nothing else would clear this list of its dead.
        CallLists[(int)Callback.BeforeDraw].Admit();
        SettingsStore.SaveIfDue();
    }

    static void DestroyDue()
    {
        // Indexed rather than foreach, because callbacks run here may append requests; those are
        // handled in the same pass.
        for (int i = 0; i < awaitingRemoval.Count; i++)
            awaitingRemoval[i].RemoveNow();
        awaitingRemoval.Clear();
        for (int i = 0; i < awaitingDestruction.Count; i++)
        {
            if (awaitingDestruction[i].Due <= Clock.Exact)
                awaitingDestruction[i].Object.DestroyNow();
        }
        // Tests destruction rather than the due time, which also drops duplicates and delayed
        // entries whose object went earlier with its parent.
        awaitingDestruction.RemoveAll(static entry => entry.Object.IsDestroyed);
    }

    static void Load(string name)
    {
        // Cleared first, so that a LoadScene called during this load stays pending for the next
        // end of frame.
        nextScene = null;
        Unload(includeLasting: false);
        SceneUnloaded?.Invoke();
        Rendering.Device?.ForgetScene();
        SceneName = name;
        Clock.BeginScene();

        // The held holder keeps everything under it inactive while the builder runs.
        var holder = new SceneObject(name, null, held: true);
        scenes[name](holder);
        using (var created = ComponentBatch.Open())
        {
            // Iterates over a copy, because relinking takes each child away from the holder.
            foreach (Transform root in holder.Transform.Children.ToArray())
            {
                root.Relink(null);
                root.Object.MarkActive(created);
            }
            // Only after the children have moved out, as destroying the holder destroys whatever
            // is still under it. The callbacks wait until every root is marked, so they see the
            // whole scene in its final state.
            holder.DestroyNow();
            created.SyncAll();
        }
        StartNewcomers();
    }

    static void Unload(bool includeLasting)
    {
        // Searches afresh after each destruction, since that changes RootList and its callbacks
        // may change it further.
        while (RootList.Find(root => includeLasting || !root.Object.KeepAcrossScenes) is { } doomed)
            doomed.Object.DestroyNow();
    }
}
