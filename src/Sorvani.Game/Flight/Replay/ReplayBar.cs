/*
 * Stretches and shifts its own transform each frame by the fraction of the replay already played.
 */
namespace Sorvani.Flight;

/// <summary>A bar that grows as the replay advances.</summary>
public class ReplayBar : Component
{
    protected override void OnStart() => Transform.LocalScale = Vector3.Zero;

    protected override void OnFrame()
    {
        // The count check prevents division by zero, and the cast keeps the fraction: 900 of 3600
        // gives 0.25.
        float progress = Level.ActiveLevel is Level_Replay { ReplayFrameCount: > 0 } level
            ? (float)level.replayIndex / level.ReplayFrameCount
            : 0;
        Transform.LocalScale = new Vector3(1, progress, 1);
        // Progress 0.25 gives -0.375; full progress gives 0.
        Transform.LocalPosition = new Vector3(-(1 - progress) * 0.5f, 0, 0);
    }
}
