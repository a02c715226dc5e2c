namespace Sorvani.Content.Airframes;

/// <summary>
/// Turns profiles about an axis. A profile point is a distance along the axis and a radius; a profile that runs along the axis
/// faces outwards, and one that runs against it faces inwards.
/// </summary>
public readonly record struct Lathe(Vector3 Origin, Vector3 Axis, int Segments)
{
    /// <summary>Multiplies the profile's distances and radii.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>2 is round; more is boxy.</summary>
    public float Squareness { get; init; } = 2;

    /// <summary>The part of the circle that is turned, in degrees from the top.</summary>
    public (float From, float To) Arc { get; init; } = (0, 360);

    public void Turn(Sheet sheet, Finish finish, params (float Along, float Radius)[] profile) =>
        Turn(sheet, (_, _) => LiveryAtlas.Uv(finish), profile);

    /// <summary>The texture coordinate comes from the profile's distance and the share of a full turn.</summary>
    public void Turn(Sheet sheet, Func<float, float, Vector2> uv, params (float Along, float Radius)[] profile)
    {
        Lathe lathe = this;
        (float from, float to) = Arc;
        int steps = Math.Max(2, (int)MathF.Round(Segments * (to - from) / 360));
        float Degrees(int column) => from + (to - from) * column / steps;
        sheet.Grid(
            profile.Length,
            steps + 1,
            (row, column) => lathe.Point(profile[row].Along, profile[row].Radius, Degrees(column)),
            (row, column) => uv(profile[row].Along, Degrees(column) / 360),
            closed: to - from >= 360);
    }

    /// <summary>A disc across the axis, facing against it, that shows a picture from the atlas.</summary>
    public void Disc(Sheet sheet, float along, float radius, AtlasArea picture)
    {
        Lathe lathe = this;
        Vector3 centre = Point(along, 0, 0);
        float diameter = 2 * radius * Scale.Y;
        Vector3[] rim = [.. Enumerable.Range(0, Segments).Select(i => lathe.Point(along, radius, 360f * i / lathe.Segments))];
        sheet.Polygon(rim, -Axis, point => picture.Uv(0.5f + (point.X - centre.X) / diameter, 0.5f + (point.Y - centre.Y) / diameter));
    }

    public Vector3 Point(float along, float radius, float degrees)
    {
        Vector3 right = Vector3.Normalize(Vector3.Cross(Axis, MathF.Abs(Axis.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY));
        Vector3 up = Vector3.Cross(right, Axis);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Origin + Axis * (along * Scale.X) + (right * sin + up * cos) * (radius * Scale.Y * Hull.Bulge(sin, cos, Squareness));
    }

    /// <summary>A round bar with closed ends.</summary>
    public static void Rod(Sheet sheet, Vector3 from, Vector3 to, float radius, Finish finish, int segments = 8)
    {
        float length = Vector3.Distance(from, to);
        var lathe = new Lathe(from, (to - from) / length, segments);
        lathe.Turn(sheet, finish, (0, 0), (0, radius));
        lathe.Turn(sheet, finish, (0, radius), (length, radius));
        lathe.Turn(sheet, finish, (length, radius), (length, 0));
    }
}
