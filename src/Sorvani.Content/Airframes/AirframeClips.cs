namespace Sorvani.Content.Airframes;

/// <summary>The clips of a model. Each moves parts between their rest pose (0) and their full swing and travel (1).</summary>
static class AirframeClips
{
    const float GearSeconds = 8.5f;
    const float RepairSeconds = 2.6f;
    const float DoorSeconds = 6;
    const float FlapSecondsPerDetent = 2;

    /// <summary>How far short of locking down a failed leg hangs.</summary>
    const float Stuck = 0.42f;

    static readonly float[] flapDetents = [0, 0.25f, 0.42f, 0.66f, 1];

    /// <summary>The nose is fully drooped at the first detent.</summary>
    static readonly float[] droopDetents = [1, 0.66f, 0.33f, 0];

    public static void AddTo(Airframe airframe)
    {
        var player = airframe.Model.Add<ClipPlayer>();
        Mover[] Movers(params PartRole[] roles) =>
            [.. roles.SelectMany(airframe.Parts).Select(part => new Mover(part, airframe.ObjectOf(part).Transform))];

        AddFlaps(player, Movers(PartRole.Flap, PartRole.Slat, PartRole.DroopNose));
        foreach (string clip in GearClips.All)
            AddGear(player, clip, [.. Movers(PartRole.Leg, PartRole.GearDoor).Where(mover => mover.Part.Clip == clip)]);

        if (airframe.Record.Ramp is not null)
        {
            AddClosing(player, Aircraft_KN123.noseAnimationName, Movers(PartRole.NoseDoor));
            AddClosing(player, Aircraft_KN123.pedanaAnimationName, Movers(PartRole.Ramp));
        }
        else if (airframe.Record.NoseDoor is not null)
        {
            Add(player, Aircraft_K600.noseAnimationName, DoorSeconds, Movers(PartRole.NoseDoor), _ => [(0, 0), (1, 1)]);
        }
    }

    /// <summary>A pose for each detent, a movement between each two, and the whole travel for the showcase.</summary>
    public static void AddFlaps(ClipPlayer player, Mover[] movers)
    {
        float[] detents = movers.Any(mover => mover.Part.Role == PartRole.DroopNose) ? droopDetents : flapDetents;
        float Share(ModelPart part, int detent) => part.Role == PartRole.Slat ? MathF.Min(1, detents[detent] * 3) : detents[detent];

        for (int from = 0; from < detents.Length; from++)
        {
            Add(player, FlapClips.Pose(from), 1, movers, part => [(0, Share(part, from))]);
            for (int to = from + 1; to < detents.Length; to++)
                Add(player, FlapClips.Between(from, to), 1 + (to - from) * FlapSecondsPerDetent, movers, part =>
                    [(0, Share(part, from)), (1, Share(part, to))]);
        }

        Add(player, "flaps", 6, movers, _ => [(0, 1), (1, 0)]);
    }

    /// <summary>A door that is open at the start of its clip.</summary>
    public static void AddClosing(ClipPlayer player, string name, Mover[] movers) =>
        Add(player, name, DoorSeconds, movers, _ => [(0, 1), (1, 0)]);

    /// <summary>All of these are played backwards, except for retraction. The doors close behind the leg.</summary>
    static void AddGear(ClipPlayer player, string name, Mover[] movers)
    {
        float stuck = name == GearClips.Centre ? 0 : Stuck;
        (float, float)[] doorClosing = [(0.74f, 0), (0.96f, 1)];
        Mover[] legs = [.. movers.Where(mover => mover.Part.Role == PartRole.Leg)];
        Add(player, name, GearSeconds, movers, part => part.Role == PartRole.Leg ? [(0.04f, 0), (0.8f, 1)] : doorClosing);
        Add(player, name + "_broke", GearSeconds, movers, part => part.Role == PartRole.Leg ? [(0.3f, stuck), (0.8f, 1)] : doorClosing);
        Add(player, name + "_recover", RepairSeconds, legs, _ => [(0, 0), (0.6f, stuck), (0.8f, stuck + 0.05f), (1, stuck)]);
        Add(player, name + "_attemp", RepairSeconds, legs, _ =>
            [(0, stuck), (0.25f, stuck * 0.7f), (0.5f, stuck + 0.05f), (0.75f, stuck * 0.8f), (1, stuck)]);
    }

    static void Add(ClipPlayer player, string name, float seconds, Mover[] movers, Func<ModelPart, (float Time, float Share)[]> keysOf)
    {
        AnimationClip clip = player.Add(new AnimationClip(name, seconds));
        foreach ((ModelPart part, Transform transform) in movers)
        {
            clip.Move(transform, [.. keysOf(part).Select(key =>
                new Keyframe(key.Time, transform.LocalPosition + part.Travel * key.Share, part.Swing * key.Share))]);
        }
    }

    /// <summary>A part and the transform, still at rest, that stands for it.</summary>
    public readonly record struct Mover(ModelPart Part, Transform Transform);
}
