/*
 * Builds the fuselage of a model from its record and adds it to model.Root. AddTo runs the steps:
 * skin first, then glazing, aerials, pods and an optional hook. Still geometry goes into the
 * root's own skin, while the nose, door, ramp and hook become child parts with their own hinge
 * positions. The hull is lofted as one sheet and split by role afterwards, so a moving piece
 * matches the hole it leaves. Stations count aft along negative Z, the ground is Y = 0, and angles
 * round the hull start at the top.
 */
namespace Sorvani.Content.Airframes;

/// <summary>Lofts the fuselage with its glazing, fairings, cargo doors and drooping nose.</summary>
static class FuselageParts
{
    /// <summary>
    /// In degrees about the x axis. A positive turn lowers what lies ahead of the hinge, so the
    /// nose goes down; the nose door uses its angle negated and goes up.
    /// </summary>
    const float DroopAngle = 13;
    const float NoseDoorAngle = 78;

    /// <summary>Where the ramp begins, in degrees round the fuselage from the top.</summary>
    const float RampEdge = 135;

    /// <summary>Half the width of a window post in degrees of bearing.</summary>
    const float HalfPost = 1.7f;

    public static void AddTo(AirframeModel model)
    {
        AddSkin(model);
        AddGlazing(model);
        AddAerials(model);
        foreach (PodRecord pod in model.Record.Pods)
            AddPod(model, pod);
        if (model.Record.HasHook)
            AddHook(model);
    }

    static void AddSkin(AirframeModel model)
    {
        AirframeRecord record = model.Record;
        Hull hull = model.Fuselage;
        // These stations, with the ramp's ends, are passed to the loft so that rings fall on the
        // cuts. Faces are later assigned whole by their centres, and without a ring there the edge
        // of a door would follow the nearest faces instead.
        float[] noseCuts = record.NoseDoor is { } cut ? [cut.From, cut.To] : [record.DroopStation ?? hull.Start];
        float[] stations = hull.Stations(model.Detail.HullSteps, [.. record.Ramp ?? [], .. noseCuts]);
        var skin = new Sheet();
        hull.Loft(skin, stations, model.Detail.HullSegments, (station, angle) =>
            LiveryAtlas.Fuselage.Uv(station / hull.End, angle / MathF.Tau + 0.5f));
        hull.Cap(skin, hull.End, model.Detail.HullSegments, -Vector3.UnitZ, Finish.Black);

        // The loft maps angle 0 to 0.5 across the atlas area, so this is the texture height of the
        // hull's top. Distance from it, as a share of a full turn, gives back the angle: a face a
        // quarter turn away yields 0.25 * 360 = 90 degrees, on either side.
        float crown = LiveryAtlas.Fuselage.Uv(0, 0.5f).Y;
        float fullTurn = LiveryAtlas.Fuselage.Height / LiveryAtlas.Height;
        foreach ((PartRole role, Sheet piece) in skin.Split((centre, uv) =>
            RoleAt(record, -centre.Z, MathF.Abs(uv.Y - crown) / fullTurn * 360)))
        {
            Sheet target = role == PartRole.Fixed ? model.Root.Skin : model.Root.Add(MovingPiece(model, role)).Skin;
            target.Add(piece);
            // An open nose door shows the hold, so the fixed hull needs an inner face as well as
            // the door. The scenery level goes without.
            if (record.NoseDoor is not null && model.Detail != ModelDetail.Scenery)
                target.AddInside(piece, LiveryAtlas.Uv(Finish.Hold));
        }

        if (record.NoseDoor is { } door)
            AddCargoFloor(model, door);
    }

    /// <param name="angle">Degrees from the top.</param>
    static PartRole RoleAt(AirframeRecord record, float station, float angle)
    {
        // With no droop station the comparison with null is false, and the test falls through.
        if (station < record.DroopStation)
            return PartRole.DroopNose;
        if (record.NoseDoor is { } door && station > door.From && station < door.To && angle < door.Arc)
            return PartRole.NoseDoor;
        // The pattern needs exactly two stations, so a missing ramp gives Fixed. Between them, a
        // face at 150 degrees belongs to the ramp and one at 120 to the hull.
        return record.Ramp is [var from, var to] && station > from && station < to && angle > RampEdge ? PartRole.Ramp : PartRole.Fixed;
    }

    /// <summary>
    /// Makes the empty part for a role, hinged on the belly for a ramp and on the crown for a nose;
    /// the caller fills its skin.
    /// </summary>
    static ModelPart MovingPiece(AirframeModel model, PartRole role)
    {
        Hull hull = model.Fuselage;
        if (role == PartRole.Ramp && model.Record.Ramp is [var from, var to])
        {
            Vector3 hinge = hull.Point(from, MathF.PI);
            Vector3 reach = hull.Point(to, MathF.PI) - hinge;
            // Adds the ramp's upward slope when shut to the angle below level that brings its aft
            // end to 0.2 above the ground. With the hinge at 1.4, a length of 4 and a slope of 10
            // degrees, that is 10 + asin(1.2 / 4), about 27.5. The length must be at least hinge.Y
            // - 0.2, or Asin returns NaN.
            float toGround = MathF.Atan2(reach.Y, -reach.Z) + MathF.Asin((hinge.Y - 0.2f) / reach.Length());
            return new ModelPart("ramp", role) { Position = hinge, Swing = new Vector3(-float.RadiansToDegrees(toGround), 0, 0) };
        }

        Vector3 crown = hull.Point(model.Record.DroopStation ?? model.Record.NoseDoor?.To ?? 0, 0);
        return role == PartRole.DroopNose
            ? new ModelPart("droop_nose", role) { Position = crown, Swing = new Vector3(DroopAngle, 0, 0) }
            : new ModelPart("nose_door", role) { Position = crown, Swing = new Vector3(-NoseDoorAngle, 0, 0) };
    }

    static void AddCargoFloor(AirframeModel model, NoseDoorRecord door)
    {
        Hull hull = model.Fuselage;
        // A door that starts at station 0 takes the whole tip with it, so the floor begins behind
        // the door instead of just inside its front edge.
        float front = door.From > 0 ? door.From + 0.1f : door.To;
        float back = model.Record.Ramp?[0] ?? hull.End * 0.7f;
        Vector3 Edge(int row)
        {
            // Cubing crowds the rows towards the front: row 6 of 11 is only 16% of the way back.
            // The 0.96 below draws the edge in from the skin.
            float station = float.Lerp(front, back, MathF.Pow(row / 11f, 3));
            return hull.Point(station, hull.AngleAt(station, door.Floor)) * new Vector3(0.96f, 1, 1);
        }

        model.Root.Skin.Grid(12, 2, (row, side) => side == 0 ? Sheet.Mirror(Edge(row)) : Edge(row), (_, _) =>
            LiveryAtlas.Uv(Finish.Structure));
    }

    static void AddGlazing(AirframeModel model)
    {
        FlightDeckRecord deck = model.Record.FlightDeck;
        if (deck.Panes.Length == 0)
            return;

        // Only the right side is built, then added to both. Neighbouring bearings bound one pane,
        // so [0, 30, 60] gives glass at 1.7 to 28.3 and 31.7 to 58.3. The frame is one patch
        // behind them all, and shows as posts because it stands 0.02 off the skin and the glass
        // 0.04.
        var right = new Sheet();
        float frame = deck.Masked ? 0.09f : 0.035f;
        float end = deck.Panes[^1] + (deck.Masked ? 7 : 0.5f);
        AddPane(right, model, (0, end), frame, 0.02f, deck.Masked ? Finish.Black : Finish.Strut, 24);
        for (int i = 1; i < deck.Panes.Length; i++)
            AddPane(right, model, (deck.Panes[i - 1] + HalfPost, deck.Panes[i] - HalfPost), 0, 0.04f, Finish.Glass, 7);
        model.Root.Skin.AddBothSides(right);
    }

    /// <summary>Lays a patch on the nose between two bearings from the seats, standing a little proud of the skin.</summary>
    static void AddPane(Sheet sheet, AirframeModel model, (float From, float To) bearings,
        float margin, float proud, Finish finish, int columns)
    {
        const int Rows = 4;
        FlightDeckRecord deck = model.Record.FlightDeck;
        sheet.Grid(Rows, columns, (row, column) =>
        {
            float bearing = float.Lerp(bearings.From, bearings.To, column / (columns - 1f));
            // Grows from 0 at a bearing of 70 to 1 at 110 and tapers the side windows: at 110 the
            // sill has risen by 10% of the height and the brow dropped by 30%.
            float aft = Math.Clamp((bearing - 70) / 40, 0, 1);
            float tall = deck.Brow - deck.Sill;
            float height =
                float.Lerp(deck.Sill - margin + aft * tall * 0.1f, deck.Brow + margin - aft * aft * tall * 0.3f, row / (Rows - 1f));
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(bearing));
            var direction = new Vector3(sin, 0, cos);
            // Follows a level line from the seat until it leaves the hull, so the patch takes the
            // hull's shape. Bearing 0 is straight ahead and 90 is to the right.
            Vector3 skin = model.Fuselage.Exit(model.PilotSeat with { Y = height }, direction);
            return skin + Vector3.Normalize(direction + Vector3.UnitY * 0.7f) * proud;
        }, (_, _) => LiveryAtlas.Uv(finish));
    }

    static void AddAerials(AirframeModel model)
    {
        Hull hull = model.Fuselage;
        foreach (float share in (float[])[0.21f, 0.52f])
        {
            float station = hull.End * share;
            float top = hull.Top(station);
            // The root sits 0.05 below the hull's top so that the blade meets the skin without a
            // gap.
            var blade = new Aerofoil(
                new SurfaceRecord { Sections = [[0, station, top - 0.05f, 0.5f, 0.1f], [0, station + 0.35f, top + 0.36f, 0.2f, 0.1f]] });
            blade.Loft(model.Root.Skin, new(blade.Root, blade.End, _ => 0, _ => 1), 2, (_, _, _, _) => LiveryAtlas.Uv(Finish.Base));
        }
    }

    static void AddPod(AirframeModel model, PodRecord pod)
    {
        var hull = new Hull(pod.Sections, pod.Squareness, pod.Offset);
        var skin = new Sheet();
        // Dividing before doubling keeps the count even: 40 hull segments give 20 for a central
        // pod and 10 for one of a mirrored pair.
        int segments = model.Detail.HullSegments / (pod.Offset == 0 ? 4 : 8) * 2;
        hull.Loft(skin, model.Detail.HullSteps, segments, pod.Finish);
        hull.Cap(skin, hull.Start, segments, Vector3.UnitZ, pod.Intake ? Finish.Black : pod.Finish);
        model.Root.Skin.Add(skin);
        if (pod.Offset != 0)
            model.Root.Skin.AddMirrored(skin);
    }

    static void AddHook(AirframeModel model)
    {
        Hull hull = model.Fuselage;
        Vector3 hinge = hull.Point(hull.End * 0.87f, MathF.PI);
        Vector3 tip = hull.Point(hull.End, MathF.PI) + new Vector3(0, -0.3f, -0.3f);
        // The rods below are given in drawing space, like the hinge, and not relative to this
        // part.
        ModelPart hook = model.Root.Add(new ModelPart("hook", PartRole.Hook) { Position = hinge, Rotation = ModelPart.FacingAft });
        Lathe.Rod(hook.Skin, hinge, tip, 0.04f, Finish.White);
        Lathe.Rod(hook.Skin, tip, tip + new Vector3(0, -0.12f, 0.08f), 0.06f, Finish.Black);
    }
}
