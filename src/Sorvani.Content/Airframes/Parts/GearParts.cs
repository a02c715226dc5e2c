/*
 * Builds the undercarriage from the gear records and hangs it on model.Root. AddTo makes the nose
 * leg with its doors, an optional centre leg and the main leg; the main leg and the doors are
 * modelled on the right and mirrored by AddPair. A leg method chooses how the leg retracts, adds
 * its struts, then attaches what Bogie returns, which holds the pistons and axles. Everything is
 * drawn extended, with the ground at Y = 0 and the axles one tyre radius above it. AxleOffset and
 * StrutRadius are shared so that struts, pistons and wheels line up.
 */
namespace Sorvani.Content.Airframes;

/// <summary>
/// Builds the landing gear. A leg swings about its top and carries a bogie, which slides with the suspension and carries the axles.
/// </summary>
static class GearParts
{
    /// <summary>
    /// A tyre is two radii across, so this leaves half a radius between one tyre and the next.
    /// </summary>
    const float AxleSpacingInRadii = 2.5f;

    /// <summary>
    /// Degrees from the extended pose. This turn carries a hanging leg forward and 8 degrees past
    /// level; the one below carries a right leg towards the centre line, 2 degrees short of level.
    /// Mirroring reverses the inward turn for the left.
    /// </summary>
    static readonly Vector3 foldForward = new(-98, 0, 0);
    static readonly Vector3 foldInwards = new(0, 0, -88);

    public static void AddTo(AirframeModel model)
    {
        AirframeRecord record = model.Record;
        model.Root.Add(CentralLeg(model, record.NoseGear, "front", GearClips.Front));
        AddNoseDoors(model, record.NoseGear);
        if (record.CentreGear is { } centre)
            model.Root.Add(CentralLeg(model, centre, "centre", GearClips.Centre));
        model.Root.AddPair(MainLeg(model, record.MainGear));
    }

    /// <summary>One leg on the centre line, or a pair beside it that fold as one.</summary>
    static ModelPart CentralLeg(AirframeModel model, GearRecord gear, string name, string clip)
    {
        // Decides how far a folding leg also rises: a full tyre radius if it is short, half if
        // not. A top at 1.8 with a radius of 0.4 leaves 1.4, which is short, so it rises 0.4. A
        // leg with several axles does not swing, and rises straight up by its whole height.
        bool isLow = gear.Top - gear.TyreRadius < 1.5f || gear.Axles > 1;
        var leg = new ModelPart($"leg_{name}", PartRole.Leg)
        {
            Position = new Vector3(0, gear.Top, -gear.Station),
            Swing = gear.Axles > 1 ? default : foldForward,
            Travel = Vector3.UnitY * (gear.Axles > 1 ? gear.Top : isLow ? gear.TyreRadius : gear.TyreRadius / 2),
            Clip = clip,
        };
        float[] offsets = gear.Offset == 0 ? [0] : [gear.Offset, -gear.Offset];
        foreach (float offset in offsets)
            AddStrut(leg.Skin, gear, new Vector3(offset, gear.Top, -gear.Station), Vector3.UnitZ);

        // A front pair gets a bogie for each side, so that their wheels can slide separately.
        // Other pairs share one bogie centred between them.
        if (clip == GearClips.Front)
        {
            foreach (float offset in offsets)
                leg.Add(Bogie(model, gear, offset < 0 ? "wheels_front_other" : "wheels_front", [offset]));
        }
        else
        {
            leg.Add(Bogie(model, gear, $"wheels_{name}", offsets));
        }

        return leg;
    }

    /// <summary>
    /// Builds the right leg only. Where the top lies more than 1.5 below the wing, the leg slides
    /// up and inwards without turning. Otherwise it folds forward if the first engine drives a
    /// propeller, and inwards if not. The record must list at least one engine.
    /// </summary>
    static ModelPart MainLeg(AirframeModel model, GearRecord gear)
    {
        var top = new Vector3(gear.Offset, gear.Top, -gear.Station);
        bool inSponson = model.Wing.Point(gear.Offset, 0.5f, 0).Y - gear.Top > 1.5f;
        bool inNacelle = model.Record.Engines[0].Kind == EngineKind.Propeller;
        var leg = new ModelPart("leg_right", PartRole.Leg)
        {
            Position = top,
            Swing = inSponson ? default : inNacelle ? foldForward : foldInwards,
            Travel = inSponson ? new Vector3(-gear.Offset * 0.7f, gear.Top - gear.TyreRadius, 0) : Vector3.UnitY * gear.TyreRadius * 0.4f,
            Clip = GearClips.Right,
        };
        // With four axles or more there is a strut above each one; with fewer, a single strut
        // serves the whole bogie.
        if (gear.Axles > 3)
        {
            for (int axle = 0; axle < gear.Axles; axle++)
                AddStrut(leg.Skin, gear, top + Vector3.UnitZ * AxleOffset(gear, axle), -Vector3.UnitX);
        }
        else
        {
            AddStrut(leg.Skin, gear, top, inNacelle ? Vector3.UnitZ : -Vector3.UnitX);
        }

        // Only a leg that folds inwards carries this door. It is part of the leg's skin and so
        // moves with it.
        if (!inSponson && !inNacelle)
            AddLegDoor(leg.Skin, gear, top);
        leg.Add(Bogie(model, gear, "wheels_right", [gear.Offset]));
        return leg;
    }

    static void AddStrut(Sheet sheet, GearRecord gear, Vector3 top, Vector3 braceDirection)
    {
        float length = gear.Top - gear.TyreRadius;
        float girth = StrutRadius(gear);
        // The strut ends 70% of the way down to the axle, and AddPiston covers the other 30%. With
        // a top of 2.5 and a radius of 0.5, both meet at a height of 1.1. Change the two shares
        // together.
        Vector3 foot = top - Vector3.UnitY * length * 0.7f;
        Vector3 knee = top - Vector3.UnitY * length * 0.56f;
        Lathe.Rod(sheet, top, foot, girth, Finish.Strut);
        Lathe.Rod(sheet, foot + Vector3.UnitY * girth, foot, girth * 1.25f, Finish.Structure);
        Lathe.Rod(sheet, knee, top + braceDirection * MathF.Min(length * 0.55f, 2), girth * 0.5f, Finish.Strut, 6);
        Lathe.Rod(sheet, knee, top - Vector3.UnitZ * MathF.Min(length * 0.25f, 0.8f), girth * 0.35f, Finish.Strut, 6);
    }

    static void AddLegDoor(Sheet sheet, GearRecord gear, Vector3 top)
    {
        // Keeps the lower edge clear of the tyre, whose top is two radii up. For a top of 3 and a
        // radius of 0.5 the drop is 1.6, so the door ends at 1.4, above the tyre's 1.0.
        float drop = (gear.Top - 2 * gear.TyreRadius) * 0.8f;
        float width = gear.TyreRadius * 0.9f;
        Vector3 hinge = top + Vector3.UnitX * StrutRadius(gear) * 1.8f;
        Vector3[] outline =
        [
            hinge + new Vector3(0, 0, width), hinge + new Vector3(0, -drop, width * 0.55f),
            hinge + new Vector3(0, -drop, -width * 0.55f), hinge + new Vector3(0, 0, -width),
        ];
        sheet.Plate(outline, Vector3.UnitX, LiveryAtlas.Uv(Finish.Belly), LiveryAtlas.Uv(Finish.Structure));
    }

    static void AddNoseDoors(AirframeModel model, GearRecord gear)
    {
        Hull hull = model.Fuselage;
        float halfWidth = gear.Offset + gear.TyreRadius * 0.95f;
        // No deeper than half the opening, so that the two doors do not cross when they swing
        // shut.
        float depth = MathF.Min(halfWidth, hull.Bottom(gear.Station) * 0.35f);
        // The belly curves up away from the centre line, by about w * w / 2r at a distance w for a
        // radius r. With w = 0.5 and r = 2 the edge is 0.06 above the lowest point.
        Vector3 Sill(float station) =>
            new(halfWidth, hull.Bottom(station) + halfWidth * halfWidth / (2 * hull.HalfWidth(station)), -station);

        // The opening reaches much further ahead of the leg than behind it, since a folding nose
        // leg swings forward.
        Vector3 front = Sill(gear.Station - gear.TyreRadius * 3);
        Vector3 back = Sill(gear.Station + gear.TyreRadius * 0.6f);
        Vector3 down = -Vector3.UnitY * depth;
        // Drawn hanging open; the swing closes it. It shares the front leg's clip, so both move
        // together.
        var door = new ModelPart("gear_door_right",
            PartRole.GearDoor)
        { Position = back, Swing = new Vector3(0, 0, -100), Clip = GearClips.Front };
        door.Skin.Plate([front, front + down * 0.8f, back + down, back], Vector3.UnitX,
            LiveryAtlas.Uv(Finish.Belly), LiveryAtlas.Uv(Finish.Structure));
        model.Root.AddPair(door);
    }

    /// <summary>
    /// Needs at least one offset, as the average of none throws. Pistons and wheels are placed at
    /// each offset, while the bogie and its axles pivot at the average, which is 0 for a pair.
    /// </summary>
    static ModelPart Bogie(AirframeModel model, GearRecord gear, string name, float[] offsets)
    {
        var centre = new Vector3(offsets.Average(), gear.TyreRadius, -gear.Station);
        var bogie = new ModelPart(name, PartRole.Bogie) { Position = centre };
        foreach (float offset in offsets)
            AddPiston(bogie.Skin, gear, centre with { X = offset });

        for (int i = 0; i < gear.Axles; i++)
        {
            ModelPart axle =
                bogie.Add(new ModelPart($"{name}_axle{i}", PartRole.Axle) { Position = centre + Vector3.UnitZ * AxleOffset(gear, i) });
            foreach (float offset in offsets)
                AddAxle(axle.Skin, gear, axle.Position with { X = offset }, model.Detail.TyreSegments);
        }

        return bogie;
    }

    static void AddPiston(Sheet sheet, GearRecord gear, Vector3 foot)
    {
        float length = (gear.Top - gear.TyreRadius) * 0.3f;
        float girth = StrutRadius(gear);
        Vector3 collar = foot + Vector3.UnitY * length;
        Vector3 elbow = foot + new Vector3(0, length * 0.55f, -girth * 3.2f);
        // Runs 0.45 past the collar into the strut, so that the two stay joined as the bogie
        // slides down.
        Lathe.Rod(sheet, foot, collar + Vector3.UnitY * 0.45f, girth * 0.66f, Finish.Chrome);
        Lathe.Rod(sheet, foot, elbow, girth * 0.3f, Finish.Strut, 5);
        Lathe.Rod(sheet, elbow, collar, girth * 0.3f, Finish.Strut, 5);
        // Offsets are symmetrical about the leg, so the negative of the first axle's is the last
        // one's, and this beam joins them all.
        if (gear.Axles > 1)
            Lathe.Rod(sheet, foot + Vector3.UnitZ * AxleOffset(gear, 0),
                foot - Vector3.UnitZ * AxleOffset(gear, 0), girth * 0.85f, Finish.Strut);
    }

    static void AddAxle(Sheet sheet, GearRecord gear, Vector3 centre, int segments)
    {
        // Distance from the leg to the middle of a tyre. A single wheel stands on the positive X
        // side only.
        float track = gear.TyreRadius * (gear.Axles > 1 ? 0.98f : 0.7f);
        Lathe.Rod(sheet, centre - Vector3.UnitX * (gear.Twin ? track : 0),
            centre + Vector3.UnitX * track, gear.TyreRadius * 0.16f, Finish.Structure, 5);
        foreach (float side in gear.Twin ? (float[])[-1, 1] : [1])
        {
            var tyre = new Lathe(centre + Vector3.UnitX * side * track, Vector3.UnitX, segments) { Scale = new Vector2(gear.TyreRadius) };
            // Points are distance along the axle and distance out from it, in tyre radii. The
            // three turns share the points at 0.3 and 0.5, where hub meets rubber; moving one
            // without the other opens a gap.
            tyre.Turn(sheet, Finish.Strut, (-0.18f, 0), (-0.3f, 0.5f));
            tyre.Turn(sheet, Finish.Tyre, (-0.3f, 0.5f), (-0.37f, 0.8f), (-0.22f, 1), (0.22f, 1), (0.37f, 0.8f), (0.3f, 0.5f));
            tyre.Turn(sheet, Finish.Strut, (0.3f, 0.5f), (0.18f, 0));
        }
    }

    /// <summary>
    /// Axle 0 is foremost. Three axles with a radius of 0.5 lie at 1.25, 0 and -1.25.
    /// </summary>
    static float AxleOffset(GearRecord gear, int axle) => ((gear.Axles - 1) / 2f - axle) * gear.TyreRadius * AxleSpacingInRadii;

    static float StrutRadius(GearRecord gear) => gear.TyreRadius * (gear.Axles > 1 ? 0.3f : 0.24f);
}
