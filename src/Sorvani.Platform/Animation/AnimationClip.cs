namespace Sorvani.Platform.Animation;

/// <summary>A named movement of some transforms, given by keyframes.</summary>
public sealed class AnimationClip(string name, float length) : ICopiedWithOwner
{
    readonly List<Track> tracks = [];

    public string Name { get; } = name;

    /// <summary>Seconds at a speed of 1.</summary>
    public float Length { get; } = length;

    public bool Loops { get; init; }

    /// <summary>Moves a transform through local poses, easing into and out of each. Keys are in rising order of time.</summary>
    public AnimationClip Move(Transform target, params Keyframe[] keys)
    {
        tracks.Add(new Track(target, keys));
        return this;
    }

    /// <summary>Takes the transforms part of the way from where they are to their poses at a normalised time.</summary>
    internal void Pose(float time, float weight)
    {
        foreach (Track track in tracks)
        {
            Keyframe pose = track.At(time);
            track.Target.LocalPosition = Vector3.Blend(track.Target.LocalPosition, pose.Position, weight);
            Quaternion rotation = Quaternion.FromAngles(pose.Angles);
            track.Target.LocalRotation = weight >= 1 ? rotation : Quaternion.BlendLinear(track.Target.LocalRotation, rotation, weight);
        }
    }

    internal bool SharesTargetWith(AnimationClip other)
    {
        foreach (Track mine in tracks)
        {
            foreach (Track theirs in other.tracks)
            {
                if (mine.Target == theirs.Target)
                    return true;
            }
        }
        return false;
    }

    readonly record struct Track(Transform Target, Keyframe[] Keys)
    {
        public Keyframe At(float time)
        {
            int next = 0;
            while (next < Keys.Length - 1 && Keys[next].Time < time)
                next++;
            (Keyframe from, Keyframe to) = (Keys[Math.Max(next - 1, 0)], Keys[next]);
            float eased = Scalar.SmoothRamp(from.Time, to.Time, time);
            return new Keyframe(time, Vector3.Blend(from.Position, to.Position, eased), Vector3.Blend(from.Angles, to.Angles, eased));
        }
    }
}

/// <summary>A local position and local Euler angles at a normalised time, from 0 at the start of the clip to 1 at its end.</summary>
public readonly record struct Keyframe(float Time, Vector3 Position, Vector3 Angles);
