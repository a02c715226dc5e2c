using System.Runtime.CompilerServices;

namespace Sorvani.Platform.Scenes;

/// <summary>A behaviour on a scene object. Override only the callbacks that are needed: the others cost nothing.</summary>
public abstract class Component : IDestructible
{
    bool enabled = true;
    bool created, started;
    List<Routine>? routines;

    /// <summary>Where this component stands in each <see cref="CallList"/>.</summary>
    internal CallSlots Slots;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            Sync();
        }
    }

    /// <summary>Lower orders are created and called first; within one order, the older component.</summary>
    protected internal virtual int Order => 0;

    internal long Serial { get; set; }

    internal bool SettingUp { get; set; }

    /// <summary>Once, when the object is first active, also for a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, the timers and the routines.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Only when a picture is about to be drawn, with interpolated poses in place. For looks alone, never for rules.</summary>
    protected virtual void OnBeforeDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>On a fresh copy, before its creation: drop here what must not be shared with the original.</summary>
    protected internal virtual void OnCopied() { }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Runs a routine at once, up to its first wait. It ends when the object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        routines ??= [];
        routines.RemoveAll(static r => !r.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;
        foreach (Routine routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls once, after this much game time. Timers go on while the object is inactive.</summary>
    public void After(float seconds, Action call) => Timers.Add(this, call, seconds, period: 0);

    public void Every(float firstDelay, float period, Action call) => Timers.Add(this, call, firstDelay, period);

    /// <summary>Cancels this component's timers: those of one method, or all.</summary>
    public void CancelTimers(Action? call = null) => Timers.Cancel(this, call);

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Remove() => Stage.RemoveLater(this);

    /// <summary>Removes this component without waiting for the end of the frame.</summary>
    public void RemoveNow()
    {
        End();
        Object.Detach(this);
    }

    /// <summary>Runs whichever of the creation, enable and disable callbacks are due.</summary>
    internal void Sync()
    {
        if (Object is null || SettingUp || IsDestroyed)
            return;
        if (!Object.IsActive)
            StopRoutines();
        else if (!created)
        {
            created = true;
            Call(Callback.Create);
        }
        SetRunning(enabled && Object.IsActive);
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Call(Callback.Start);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        enabled = false;
        SetRunning(false);
        if (created)
            Call(Callback.Destroy);
        StopRoutines();
        CancelTimers();
        IsDestroyed = true;
    }

    internal Component CopyFor(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.created = copy.started = copy.IsRunning = false;
        copy.routines = null;
        copy.Slots = default;
        owner.Attach(copy);
        return copy;
    }

    internal void Call(Callback callback)
    {
        try
        {
            CallUnguarded(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>The callback itself: the caller logs what it throws.</summary>
    internal void CallUnguarded(Callback callback)
    {
        switch (callback)
        {
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.BeforeDraw: OnBeforeDraw(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
        }
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running)
            Stage.Enlist(this, needsStart: !started);
        else
            Stage.Dismiss(this);
        Call(running ? Callback.Enable : Callback.Disable);
    }
}

/// <summary>The first four repeat, each from its own <see cref="CallList"/>.</summary>
enum Callback { PhysicsStep, Frame, LateFrame, BeforeDraw, Create, Enable, Start, Disable, Destroy }

[InlineArray(CallList.Kinds)]
struct CallSlots
{
    int first;
}
