/*
 * Runs iterators piece by piece from one shared list: each piece ends by yielding a Wait, and a
 * resume pass calls Advance once that wait is met. Stop only clears a flag, and ended routines
 * leave the list after the loop in ResumeDue, so a routine may start or stop others during a pass.
 */
namespace Sorvani.Platform.Scenes;

/// <summary>Work that a component spreads over frames. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal void Begin()
    {
        IsRunning = owner.Object.IsActive && !owner.IsDestroyed;
        if (!IsRunning)
            return;
        // The first piece runs before the routine is listed, so a routine begun inside it stands
        // earlier in the list, and a wait for that one can end in the same pass.
        Advance();
        running.Add(this);
    }

    /// <summary>Resumes the routines that wait for a frame, a time or each other.</summary>
    internal static void ResumeDue()
    {
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i].IsDue())
                running[i].Advance();
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void ResumeAtEndOfFrame()
    {
        // The count is fixed first, so a routine begun during this pass waits for the next one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning && running[i].wait.For == Wait.Kind.EndOfFrame)
                running[i].Advance();
        }
    }

    /// <summary>
    /// The frame check makes even Seconds(0), yielded in frame 7, wait for frame 8. EndOfFrame
    /// falls to the last case, since only ResumeAtEndOfFrame resumes it.
    /// </summary>
    bool IsDue() => IsRunning && wait.For switch
    {
        Wait.Kind.NextFrame => waitingSince < Clock.Frame,
        Wait.Kind.GameTime => waitingSince < Clock.Frame && Clock.Exact >= wait.Due,
        Wait.Kind.RealTime => waitingSince < Clock.Frame && Clock.ExactReal >= wait.Due,
        Wait.Kind.Routine => !wait.Other!.IsRunning,
        _ => false,
    };

    void Advance()
    {
        try
        {
            if (steps.MoveNext())
                (wait, waitingSince) = (steps.Current, Clock.Frame);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }
}
