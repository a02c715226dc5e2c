/*
 * Holds, in one shared list, the local poses of each tracked transform before and after the latest
 * physics step. BeforeStep and AfterStep must bracket a step, so that their difference is its
 * motion. Apply shifts the transforms back for drawing, and Restore must run before the next
 * Apply, which would otherwise take the drawn pose for the actual one.
 */
namespace Sorvani.Platform.Scenes;

/// <summary>Puts the transforms that move in physics steps between their last two poses while a picture is drawn.</summary>
static class Interpolation
{
    /// <summary>Nothing flies this many metres in one step: it was a teleport.</summary>
    const float LongestStride = 100;

    readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

        public void ApplyTo(Transform transform) => (transform.LocalPosition, transform.LocalRotation) = (Position, Rotation);
    }

    sealed class Track(Transform transform)
    {
        public readonly Transform Transform = transform;
        public Pose Before = Pose.Of(transform), After = Pose.Of(transform), Actual;
        public bool Displaced;
    }

    static readonly List<Track> tracks = [];

    public static bool Contains(Transform transform) => IndexOf(transform) >= 0;

    public static void Set(Transform transform, bool interpolated)
    {
        int index = IndexOf(transform);
        if (interpolated && index < 0)
            tracks.Add(new Track(transform));
        else if (!interpolated && index >= 0)
            tracks.RemoveAt(index);
    }

    public static void BeforeStep()
    {
        foreach (Track track in tracks)
            track.Before = Pose.Of(track.Transform);
    }

    public static void AfterStep()
    {
        foreach (Track track in tracks)
            track.After = Pose.Of(track.Transform);
    }

    /// <summary>Draws each transform behind its present pose by the part of the last step's motion that is still to come.</summary>
    public static void Apply()
    {
        // At 0.005 s past the last step of 0.02 s the fraction is 0.25 and the lag 0.75, so a
        // stride of 4 m is drawn 3 m back.
        float lag = 1 - Clock.StepFraction;
        foreach (Track track in tracks)
        {
            Vector3 stride = track.After.Position - track.Before.Position;
            // Read afresh instead of using After, so that a move made since the step shows and
            // survives Restore.
            track.Actual = Pose.Of(track.Transform);
            track.Displaced = stride.Length() < LongestStride;
            if (!track.Displaced)
                continue;
            // The turn from After back to Before, cut to the lag's share. It multiplies from the
            // left because it is expressed in the parent's axes.
            Quaternion turnBack = Quaternion.Blend(Quaternion.Identity, track.Before.Rotation * track.After.Rotation.Inverted, lag);
            new Pose(track.Actual.Position - stride * lag, turnBack * track.Actual.Rotation).ApplyTo(track.Transform);
        }
    }

    public static void Restore()
    {
        foreach (Track track in tracks)
        {
            if (track.Displaced)
                track.Actual.ApplyTo(track.Transform);
            // With the flag cleared, a second Restore cannot undo later moves.
            track.Displaced = false;
        }
    }

    static int IndexOf(Transform transform)
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].Transform == transform)
                return i;
        }
        return -1;
    }
}
