/*
 * Keeps pending calls in one shared list, each with a due moment on the game clock. Cancel only
 * marks timers as ended, and FireDue removes them after its loop, so a call may add or cancel
 * timers while it runs.
 */
namespace Sorvani.Platform.Scenes;

/// <summary>Delayed and repeating calls on game time. A repeating timer fires at most once a frame.</summary>
static class Timers
{
    sealed class Timer(Component owner, Action call, double due, float period)
    {
        public readonly Component Owner = owner;
        public readonly Action Call = call;
        public readonly float Period = period;
        public double Due = due;
        public bool Ended;

        /// <summary>
        /// A null call matches every live timer of the owner.
        /// </summary>
        public bool Matches(Component owner, Action? call) => !Ended && Owner == owner && (call is null || Call == call);
    }

    static readonly List<Timer> timers = [];

    public static void Add(Component owner, Action call, float delay, float period)
    {
        if (!owner.IsDestroyed)
            timers.Add(new Timer(owner, call, Clock.Exact + delay, period));
    }

    public static void Cancel(Component owner, Action? call)
    {
        foreach (Timer timer in timers)
            timer.Ended |= timer.Matches(owner, call);
    }

    public static void FireDue()
    {
        if (Clock.DeltaTime <= 0)
            return;
        double now = Clock.Exact;
        bool anyEnded = false;
        // Timers added by a call lie past this count and wait for the next pass, even with no
        // delay.
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            Timer timer = timers[i];
            if (!timer.Ended && timer.Due <= now)
                Fire(timer, now);
            anyEnded |= timer.Ended;
        }
        if (anyEnded)
            timers.RemoveAll(static timer => timer.Ended);
    }

    static void Fire(Timer timer, double now)
    {
        // Set before the call, so that a repeating timer cancelled from within its own call stays
        // ended.
        timer.Ended = timer.Period <= 0;
        // With a period of 0.1, a timer due at 1.0 but fired at 1.35 is next due at 1.35, not 1.1:
        // missed repeats shrink to one.
        timer.Due = Math.Max(timer.Due + timer.Period, now);
        try
        {
            timer.Call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, timer.Owner);
        }
    }
}
