using System.Globalization;

namespace Sorvani.Content.Airports;

/// <summary>A rectangle on the ground, in metres east (X) and north (Y) of an airport, with its length along a heading in degrees.</summary>
public readonly record struct Strip(Vector2 Centre, float Heading, float Length, float Width)
{
    public Vector2 Forward { get; } = new(MathF.Sin(float.DegreesToRadians(Heading)), MathF.Cos(float.DegreesToRadians(Heading)));

    public Vector2 Right => new(Forward.Y, -Forward.X);

    public Vector2 Start => Point(0, -Length / 2);

    public Vector2 End => Point(0, Length / 2);

    public Strip Reversed => new(Centre, (Heading + 180) % 360, Length, Width);

    public static Strip Between(Vector2 start, Vector2 end, float width)
    {
        var span = end - start;
        float heading = (float.RadiansToDegrees(MathF.Atan2(span.X, span.Y)) + 360) % 360;
        return new Strip((start + end) / 2, heading, span.Length(), width);
    }

    public Vector2 Point(float right, float forward) => Centre + Right * right + Forward * forward;

    /// <summary>A point as metres to the right (X) and ahead (Y) of the centre.</summary>
    public Vector2 Local(Vector2 point) => new(Vector2.Dot(point - Centre, Right), Vector2.Dot(point - Centre, Forward));

    /// <summary>A rectangle of the same heading, placed from this one's centre.</summary>
    public Strip Part(float right, float forward, float length, float width) => new(Point(right, forward), Heading, length, width);

    public Strip Grown(float atEnds, float atSides) => new(Centre, Heading, Length + 2 * atEnds, Width + 2 * atSides);

    /// <summary>How far a point lies beyond the sides (X) and beyond the ends (Y); zero inside.</summary>
    public Vector2 Beyond(Vector2 point) => Vector2.Max(Vector2.Abs(Local(point)) - new Vector2(Width, Length) / 2, Vector2.Zero);

    public float DistanceTo(Vector2 point) => Beyond(point).Length();

    public bool Overlaps(Strip other) => !Separates(other) && !other.Separates(this);

    bool Separates(Strip other)
    {
        var offset = Vector2.Abs(Local(other.Centre));
        return offset.X > Width / 2 + other.ReachAlong(Right) || offset.Y > Length / 2 + other.ReachAlong(Forward);
    }

    float ReachAlong(Vector2 axis) => (MathF.Abs(Vector2.Dot(Forward, axis)) * Length + MathF.Abs(Vector2.Dot(Right, axis)) * Width) / 2;

    public static Strip Parse(string text)
    {
        float[] numbers = Array.ConvertAll(text.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
        return new Strip(new Vector2(numbers[0], numbers[1]), numbers[2], numbers[3], numbers[4]);
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Centre.X:0.#} {Centre.Y:0.#} {Heading:0.##} {Length:0} {Width:0}");
}
