/*
 * Builds the wings, tailplane, fins and strakes, with their moving surfaces as separate parts. For
 * each surface a Cutter makes the moving parts and notes the spans they occupy; its Remainder then
 * lofts the fixed skin round those cuts, so it has to be called last. Positions along the chord
 * are shares, from 0 at the leading edge to 1 at the trailing edge, and a hinge is a function from
 * span to share. Paired surfaces are built on the right and mirrored, while a fin on the centre
 * line is added once.
 */
namespace Sorvani.Content.Airframes;

/// <summary>Lofts the wings, tailplane and fins, and cuts their moving surfaces out of them.</summary>
static class WingParts
{
    /// <summary>
    /// Flap depth is a share of the chord measured forward from the trailing edge; slat depth is
    /// measured back from the leading edge. The slat's angle is negative because it hinges at its
    /// rear and its nose must go down.
    /// </summary>
    const float FlapChord = 0.25f;
    const float FlapAngle = 34;
    const float SlatChord = 0.15f;
    const float SlatAngle = -20;

    /// <summary>The clearance at each end of a moving surface, in metres.</summary>
    const float Gap = 0.02f;

    public static void AddTo(AirframeModel model)
    {
        AddWing(model);
        if (model.Record.Tailplane is { } tailplane)
            AddTailplane(model, tailplane);
        // Fins in the model and in the record are matched by index, so both must keep the same
        // order.
        for (int i = 0; i < model.Fins.Length; i++)
            AddFin(model, model.Fins[i], model.Record.Fins[i]);
        foreach (SurfaceRecord strake in model.Record.Strakes)
            AddStrake(model, strake);
    }

    /// <summary>The spoilers lie on the wing just ahead of each flap.</summary>
    public static Aerofoil.Panel SpoilerPanel(Aerofoil wing, float[] flap)
    {
        // Both lines use the flap's full spans, so they run alongside its hinge. At the outer end
        // they cross at 0.60 and 0.74 of the chord, just short of the flap at 0.75. A flap from 4
        // to 14 has spoilers from 5.4 to 13.5.
        Func<float, float> hinge = StraightHinge(wing, flap, FlapChord + 0.15f);
        Func<float, float> edge = StraightHinge(wing, flap, FlapChord + 0.01f);
        return new(float.Lerp(flap[0], flap[1], 0.14f), float.Lerp(flap[0], flap[1], 0.95f), hinge, edge);
    }

    static void AddWing(AirframeModel model)
    {
        SurfaceRecord record = model.Record.Wing;
        Aerofoil wing = model.Wing;
        var cutter = new Cutter(wing, model.Detail.ChordSteps, Unfolded(wing, LiveryAtlas.Wing));
        for (int i = 0; i < record.Flaps.Length; i++)
        {
            float chord = wing.Chord(record.Flaps[i][1]);
            // In the part's own axes, which face aft, so positive Z is backwards. An outer chord
            // of 4 moves the flap 0.3 back and 0.088 down.
            var travel = new Vector3(0, -0.022f * chord, 0.075f * chord);
            ModelPart flap = cutter.Trailing($"flap_right{i}", PartRole.Flap, record.Flaps[i], FlapChord, FlapAngle, travel);
            // Must come before AddPair, which copies the skin as it stands; a fairing added later
            // would be missing on the left.
            AddTrackFairings(model, flap, record.Flaps[i]);
            model.Root.AddPair(flap);
            model.Root.AddPair(Spoiler($"spoiler_right{i}", wing, SpoilerPanel(wing, record.Flaps[i])));
        }

        for (int i = 0; i < record.Controls.Length; i++)
        {
            // The last control in the record is the aileron, and those before it work as
            // elevators.
            PartRole role = i == record.Controls.Length - 1 ? PartRole.Aileron : PartRole.Elevator;
            model.Root.AddPair(cutter.Trailing($"{role}_right".ToLowerInvariant(), role, record.Controls[i], record.ControlChord));
        }

        if (record.Slat is { } slat)
            model.Root.AddPair(cutter.Slat(slat));

        model.Root.Skin.AddBothSides(cutter.Remainder());
    }

    /// <summary>The front of each fairing stays on the wing, and its tail goes down with the flap.</summary>
    static void AddTrackFairings(AirframeModel model, ModelPart flap, float[] spans)
    {
        // Leaves 3 sides at the scenery level, the fewest that enclose a volume.
        int segments = model.Detail.TyreSegments - 2;
        foreach (float offset in model.Record.Wing.Fairings.Where(offset => offset > spans[0] && offset < spans[1]))
        {
            float hinge = StraightHinge(model.Wing, spans, FlapChord)(offset);
            var front = new Sheet();
            // The two pieces overlap round the hinge so that no gap shows as the tail drops. With
            // the hinge at 0.75, the front runs from 0.45 to 0.81 and the tail from 0.67 to 1.14,
            // past the trailing edge.
            TrackFairing(model.Wing, offset, (hinge - 0.3f, 0), (hinge - 0.18f, 0.7f), (hinge - 0.02f, 1.05f), (hinge + 0.06f, 0.9f))
                .Loft(front, 1, segments, Finish.Wing);
            model.Root.Skin.AddBothSides(front);
            TrackFairing(model.Wing, offset, (hinge - 0.08f, 0), (hinge, 1), (0.98f, 0.75f), (1.14f, 0.05f))
                .Loft(flap.Skin, 1, segments, Finish.Wing);
        }
    }

    static void AddTailplane(AirframeModel model, SurfaceRecord record)
    {
        var tailplane = new Aerofoil(record);
        var cutter = new Cutter(tailplane, model.Detail.ChordSteps, Unfolded(tailplane, LiveryAtlas.Tailplane));
        for (int i = 0; i < record.Controls.Length; i++)
            model.Root.AddPair(cutter.Trailing($"elevator_right{i}", PartRole.Elevator, record.Controls[i], record.ControlChord));
        model.Root.Skin.AddBothSides(cutter.Remainder());
    }

    static void AddFin(AirframeModel model, Aerofoil fin, SurfaceRecord record)
    {
        (Vector3 min, Vector3 max) = model.FinExtent;
        // Texture comes from position within the extent of the fins, not from span and chord, so a
        // marking keeps its scale from one fin to another. It runs from front to back and from top
        // to bottom.
        var cutter = new Cutter(fin, model.Detail.ChordSteps, (_, _, _, point) =>
            LiveryAtlas.Fin.Uv((max.Z - point.Z) / (max.Z - min.Z), Scalar.InverseLerp(max.Y, min.Y, point.Y)));
        // Needs one control on each fin, and reads only the first.
        float[] span = record.Controls[0];
        // A first section away from the centre line means a pair of fins; one on it has a single
        // rudder and no mirrored copy.
        if (record.Sections[0][0] != 0)
        {
            model.Root.AddPair(cutter.Trailing("rudder_right", PartRole.Rudder, span, record.ControlChord));
            model.Root.Skin.AddBothSides(cutter.Remainder());
            return;
        }

        // A drooping nose goes with a rudder whose two halves swing apart as the airbrake.
        ModelPart rudder = cutter.Trailing("rudder", PartRole.Rudder, span, record.ControlChord);
        model.Root.Add(model.Record.DroopStation is null ? rudder : SplitInHalves(rudder));
        model.Root.Skin.Add(cutter.Remainder());
    }

    /// <summary>
    /// Returns a rudder with no skin of its own that carries two halves on the same hinge, so they
    /// turn with it and can also open. Only the right face is kept, and the left is its mirror
    /// image. Each half gets an inner face, which shows once they part.
    /// </summary>
    static ModelPart SplitInHalves(ModelPart whole)
    {
        var rudder = new ModelPart(whole.Name, whole.Role) { Position = whole.Position, Rotation = whole.Rotation };
        var half = new ModelPart("airbrake_right", PartRole.Spoiler) { Position = whole.Position, Rotation = whole.Rotation };
        Sheet face = whole.Skin.Split((centre, _) => centre.X > 0)[true];
        half.Skin.Add(face);
        half.Skin.AddInside(face, LiveryAtlas.Uv(Finish.Structure));
        rudder.AddPair(half);
        return rudder;
    }

    /// <summary>
    /// No cuts are made here, so Remainder lofts the whole surface in one piece.
    /// </summary>
    static void AddStrake(AirframeModel model, SurfaceRecord record) =>
        model.Root.Skin.AddBothSides(
            new Cutter(new Aerofoil(record), model.Detail.ChordSteps, (_, _, _, _) => LiveryAtlas.Uv(record.Finish)).Remainder());

    static ModelPart Spoiler(string name, Aerofoil wing, Aerofoil.Panel panel)
    {
        // Raised 0.025 off the upper skin so that the closed spoiler does not coincide with the
        // wing.
        Vector3 OnSkin(float span, float share) => wing.Point(span, share, 1) + wing.Up(span) * 0.025f;

        Vector3 inner = OnSkin(panel.From, panel.Front(panel.From));
        Vector3 outer = OnSkin(panel.To, panel.Front(panel.To));
        var spoiler =
            new ModelPart(name, PartRole.Spoiler) { Position = inner, Rotation = ModelPart.AlongHinge(outer - inner, upright: false) };
        // One plate for every two full units of span, and at least one. A length of 8.1 gives 4
        // plates, each shortened by twice the gap to show a line between them.
        int count = Math.Max(1, (int)((panel.To - panel.From) / 2));
        var top = new Sheet();
        for (int i = 0; i < count; i++)
        {
            float[] ends =
                [float.Lerp(panel.From, panel.To, (float)i / count), float.Lerp(panel.From, panel.To, (i + 1f) / count) - 2 * Gap];
            top.Grid(2, 3, (row, column) => OnSkin(ends[row], float.Lerp(panel.Back(ends[row]), panel.Front(ends[row]), column / 2f)),
                (_, _) => LiveryAtlas.Uv(Finish.Wing));
        }

        spoiler.Skin.Add(top);
        spoiler.Skin.AddInside(top, LiveryAtlas.Uv(Finish.Strut));
        return spoiler;
    }

    static Hull TrackFairing(Aerofoil wing, float offset, params (float Share, float Girth)[] outline)
    {
        // The square root makes fairings grow more slowly than the wing: a chord of 4 gives 0.22
        // and one of 9 gives 0.33.
        float size = MathF.Sqrt(wing.Chord(offset)) * 0.11f;
        return new Hull([.. outline.Select(place =>
        {
            float station = -wing.Point(offset, 0, 0).Z + place.Share * wing.Chord(offset);
            // Hangs the centre line from the lower skin, level with it at a share of 0.45 and
            // lower further aft. The share is capped at 1 because the wing has no skin beyond its
            // trailing edge, where the tail still continues.
            float axis = wing.Point(offset, MathF.Min(place.Share, 1), -1).Y - size * 2.2f * (place.Share - 0.45f);
            float radius = place.Girth * size;
            return new[] { station, axis + radius, axis - radius, radius * 0.72f };
        })], offset: offset);
    }

    /// <summary>
    /// Lays both faces side by side with the leading edge in the middle. Halfway along the chord,
    /// the upper face (1) maps to 0.25 and the lower (-1) to 0.75.
    /// </summary>
    static Aerofoil.SkinMap Unfolded(Aerofoil surface, AtlasArea area) =>
        (span, share, face, _) => area.Uv((span - surface.Root) / (surface.End - surface.Root), 0.5f - face * share / 2);

    /// <summary>The share of the chord at which a straight hinge crosses each span. A wide root does not widen the surface much.</summary>
    static Func<float, float> StraightHinge(Aerofoil surface, float[] spans, float share)
    {
        // Depths are measured forward from the trailing edge, and the inner is held to 1.6 times
        // the outer. For a share of 0.25 and chords of 10 and 4, the outer depth is 1 and the
        // inner 1.6 instead of 2.5, so the hinge crosses at 0.84 and 0.75. The two spans must
        // differ, or the division gives no usable number.
        float outerDepth = surface.Chord(spans[1]) * share;
        float innerDepth = MathF.Min(surface.Chord(spans[0]) * share, outerDepth * 1.6f);
        float inner = surface.Point(spans[0], 1, 0).Z + innerDepth;
        float outer = surface.Point(spans[1], 1, 0).Z + outerDepth;
        return span =>
            (surface.Point(span, 0, 0).Z - float.Lerp(inner, outer, (span - spans[0]) / (spans[1] - spans[0]))) / surface.Chord(span);
    }

    /// <summary>Cuts moving parts from a surface and lofts what they leave.</summary>
    sealed class Cutter(Aerofoil surface, int chordSteps, Aerofoil.SkinMap uv)
    {
        /// <summary>
        /// Filled by Trailing and Slat, and read by Remainder. The slat's spans stay empty without
        /// a slat and then match no strip; a second slat would replace the first.
        /// </summary>
        readonly List<(float[] Spans, Func<float, float> Hinge)> trailingCuts = [];
        float[] slatSpans = [];

        public ModelPart Trailing(string name, PartRole role, float[] spans, float share, float angle = 0, Vector3 travel = default)
        {
            Func<float, float> hinge = StraightHinge(surface, spans, share);
            // The full spans are noted but the part is shorter by the gap at each end, which makes
            // the clearance. Its front reaches NoseLength ahead of the hinge, where the fixed skin
            // stops, so the two overlap.
            trailingCuts.Add((spans, hinge));
            return Hinged(name, role, new(spans[0] + Gap, spans[1] - Gap, span => hinge(span) - Aerofoil.NoseLength, _ => 1),
                hinge, angle, travel);
        }

        public ModelPart Slat(float[] spans)
        {
            slatSpans = spans;
            // Negative Z is forward in the part's axes: with a middle chord of 5 the slat goes 0.2
            // forward and 0.06 down.
            var travel = new Vector3(0, -0.012f, -0.04f) * surface.Chord((spans[0] + spans[1]) / 2);
            return Hinged("slat_right", PartRole.Slat, new(spans[0] + Gap, spans[1] - Gap, _ => 0, _ => SlatChord), _ =>
                SlatChord, SlatAngle, travel);
        }

        public Sheet Remainder()
        {
            var sheet = new Sheet();
            // Splits the span at the ends of every cut, so a strip lies wholly inside or outside
            // each one and testing its middle is enough. A surface from 1 to 15 with a flap from 2
            // to 8 gives strips 1 to 2, 2 to 8 and 8 to 15. Distinct drops the empty strip where
            // two cuts meet.
            float[] breaks = [.. trailingCuts.SelectMany(cut => cut.Spans).Concat(slatSpans)
                .Append(surface.Root).Append(surface.End).Distinct().Order()];
            for (int i = 1; i < breaks.Length; i++)
            {
                float middle = (breaks[i - 1] + breaks[i]) / 2;
                bool Covers(float[] spans) => spans is [var from, var to] && middle > from && middle < to;
                float front = Covers(slatSpans) ? SlatChord - Aerofoil.NoseLength : 0;
                // Find returns a default tuple when no cut covers the strip. Its hinge is null,
                // and the strip then runs to the trailing edge.
                Func<float, float> back = trailingCuts.Find(cut => Covers(cut.Spans)).Hinge ?? (_ => 1);
                surface.Loft(sheet, new(breaks[i - 1], breaks[i], _ => front, back), chordSteps, uv);
            }

            return sheet;
        }

        ModelPart Hinged(string name, PartRole role, Aerofoil.Panel panel, Func<float, float> hinge, float angle, Vector3 travel)
        {
            // The axis runs from the inner to the outer end, midway between the faces, and the
            // part pivots at the inner end. A hinge that varies with span therefore sets the
            // rotation too.
            Vector3 inner = surface.Point(panel.From, hinge(panel.From), 0);
            Vector3 outer = surface.Point(panel.To, hinge(panel.To), 0);
            var part = new ModelPart(name, role)
            {
                Position = inner,
                Rotation = ModelPart.AlongHinge(outer - inner, upright: role == PartRole.Rudder),
                Swing = new Vector3(angle, 0, 0),
                Travel = travel,
            };
            surface.Loft(part.Skin, panel, Math.Max(2, chordSteps / 2), uv);
            return part;
        }
    }
}
