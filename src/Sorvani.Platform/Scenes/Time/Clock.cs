using System.Diagnostics;

namespace Sorvani.Platform.Scenes;

/// <summary>Game time, which follows the time scale, and real time, which does not. All in seconds.</summary>
public static class Clock
{
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long in game time, so that a hitch does not snowball into more steps.</summary>
    const float LongestFrame = 0.25f;

    static double frameTime, stepTime, realTime, sceneStart, inputTime;
    static float frameDelta, inputDelta;
    static DateTime? processStart;

    public static float Scale { get; set; } = 1;

    /// <summary>Game time; inside a physics step, the step's own time.</summary>
    public static float Time => (float)Exact;

    public static float DeltaTime => InStep ? Step : frameDelta;

    public static float SinceSceneLoad => (float)Math.Max(Exact - sceneStart, 0);

    public static float RealTime => (float)realTime;

    /// <summary>Real time by the machine's own clock, which also moves within a frame. For measuring, never for rules.</summary>
    public static float SinceProcessStart => (float)(DateTime.UtcNow - (processStart ??= Process.GetCurrentProcess().StartTime.ToUniversalTime())).TotalSeconds;

    public static float RealDeltaTime { get; private set; }

    public static int Frame { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>When set, the calendar starts at this UTC moment and follows real time as stepped, and local time is UTC.</summary>
    public static DateTime? CalendarStart { get; set; }

    public static DateTime UtcNow => CalendarStart?.AddSeconds(realTime) ?? DateTime.UtcNow;

    public static DateTime Now => CalendarStart is null ? DateTime.Now : UtcNow;

    internal static double Exact => InStep ? stepTime : frameTime;

    internal static double ExactReal => realTime;

    /// <summary>
    /// Real time with long frames cut short as game time is. A frame's input acts over the span since the last frame, and a step
    /// stands at its own moment within that span, so that what keys do does not depend on the frame rate.
    /// </summary>
    internal static double InputTime => InStep && Scale > 0 ? inputTime - Math.Min((frameTime - stepTime) / Scale, inputDelta) : inputTime;

    /// <summary>The input time at which this frame's span begins.</summary>
    internal static double InputFrameStart => inputTime - inputDelta;

    /// <summary>
    /// The input time of something that happened this many seconds before the frame's span ended, kept within the span: a change
    /// stamped before the frame, in a long frame's lost part, or ahead of the clock acts at the span's nearer edge.
    /// </summary>
    internal static double InputMomentOf(double secondsAgo) => Math.Clamp(inputTime - secondsAgo, InputFrameStart, inputTime);

    /// <summary>How far the frame lies past the last step, 0..1.</summary>
    internal static float StepFraction => Scalar.Clamp01((float)(frameTime - stepTime) / Step);

    internal static void BeginFrame(float realDelta)
    {
        Frame++;
        RealDeltaTime = realDelta;
        realTime += realDelta;
        inputDelta = MathF.Min(realDelta, LongestFrame);
        inputTime += inputDelta;
        frameDelta = inputDelta * Scale;
        frameTime += frameDelta;
    }

    internal static bool TryBeginStep()
    {
        if (stepTime + Step > frameTime + 1e-7)
            return false;
        if (Scale <= 0)
        {
            // A step of this frame stopped time: the rest of the frame never happens.
            frameTime = stepTime;
            return false;
        }
        stepTime += Step;
        InStep = true;
        return true;
    }

    internal static void EndStep() => InStep = false;

    internal static void BeginScene() => sceneStart = frameTime;
}
