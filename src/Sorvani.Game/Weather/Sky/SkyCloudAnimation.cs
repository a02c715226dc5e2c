/*
 * Computes the sky's cloud coordinates as the sum of two parts: CloudUV, which the wind moves each
 * frame, and OffsetUV, which follows from the object's place in the world. Publish hands the sum
 * to the sky before drawing, and again at once when SetOffset2 moves the object.
 */
namespace Sorvani.Weather;

/// <summary>Drifts the sky's cloud layers with the wind, and holds them still when the world's origin moves.</summary>
public class SkyCloudAnimation : Component
{
    /// <summary>Each layer drifts this many degrees to one side of the wind.</summary>
    const float Veer = 15;

    public float WindDegrees;
    public float WindSpeed = 1;
    public bool WorldSpaceCloudUV = true;
    public bool RandomInitialCloudUV = true;

    /// <summary>The sum of the origin's moves.</summary>
    public Vector3 offset3;

    public Sky sky = null!;
    public Vector4 CloudUV;

    public Vector4 OffsetUV
    {
        get
        {
            if (!WorldSpaceCloudUV)
                return Vector4.Zero;
            Vector3 scaled = (Transform.Position + offset3) / Transform.WorldScale.WithY(1);
            Vector3 turned = Quaternion.FromAngles(0, -Transform.Angles.Y, 0) * scaled;
            return new Vector4(turned.X, turned.Z, turned.X, turned.Z);
        }
    }

    public void SetOffset2(Vector3 pos)
    {
        // The offset gains what the position loses, so their sum, and with it OffsetUV, stays the
        // same: moving from 100 to 0 adds 100.
        offset3 += Transform.Position - pos;
        Transform.Position = pos;
        Publish();
    }

    protected override void OnCreate() => sky = Require<Sky>();

    protected override void OnStart()
    {
        if (RandomInitialCloudUV)
            Drift(new Vector4(Dice.Value, Dice.Value, Dice.Value, Dice.Value) * 1000);
    }

    protected override void OnFrame()
    {
        (float sinHigh, float cosHigh) = MathF.SinCos((WindDegrees + Veer) * Scalar.ToRadians);
        (float sinLow, float cosLow) = MathF.SinCos((WindDegrees - Veer) * Scalar.ToRadians);
        // The first two components move one layer and the last two the other, at WindSpeed / 100 a
        // second.
        Drift(new Vector4(cosHigh, sinHigh, cosLow, sinLow) * (WindSpeed / 100 * Clock.DeltaTime));
        sky.Billboards?.Turn(0, Clock.DeltaTime * WindSpeed / 10, 0);
    }

    protected override void OnBeforeDraw() => Publish();

    void Publish() => sky.CloudCoordinates = CloudUV + OffsetUV;

    void Drift(Vector4 change)
    {
        Vector4 moved = CloudUV + change;
        // Takes off whole multiples of CloudScale and keeps the sign, so the value stays small:
        // with a scale of 10, 23 becomes 3 and -23 becomes -3.
        CloudUV = moved - Vector4.Truncate(moved / sky.CloudScale) * sky.CloudScale;
    }
}
