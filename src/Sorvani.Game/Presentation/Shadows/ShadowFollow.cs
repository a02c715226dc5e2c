namespace Sorvani.Presentation;

/// <summary>Holds a blob shadow straight under the aircraft and, above the lowest tier, adds its true silhouette.</summary>
public class ShadowFollow : Component, ILowShadow
{
    public const string SilhouettePath = "Aircrafts/Shared/BlobShadowHD";

    public Vector3 Offset;
    public Projector LowShadowProjector = null!;

    /// <summary>Half the side of the silhouette's square, in metres.</summary>
    public float BlobShadowHDSize = 10;

    Projector projector = null!;
    Transform? shadowTarget;
    SceneObject? shadowhd;

    static SceneObject? Aircraft => Level.ActiveLevel?.ActiveAircraft?.Object;

    public void SetLowShadow(bool LowShadowEnabled) => LowShadowProjector.Enabled = LowShadowEnabled;

    public void RebuilTarget() => shadowhd?.Require<CharacterShadow>().target = Aircraft;

    protected override void OnCreate()
    {
        projector = Require<Projector>();
        if (QualitySet.BlobShadowLevel == 0)
        {
            projector.Enabled = true;
            return;
        }

        shadowhd = Resources.Require<Template>(SilhouettePath).Instantiate(Object);
        shadowhd.Require<CharacterShadow>().Size = BlobShadowHDSize;
        RebuilTarget();
    }

    protected override void OnStart()
    {
        shadowTarget = Aircraft?.Transform;
        SetLowShadow(!QualitySet.RealtimeShadows);
    }

    /// <summary>Follows the pose that is drawn, which lies between two physics steps.</summary>
    protected override void OnBeforeDraw()
    {
        if (shadowTarget.Live() is not { } target)
            return;

        Vector3 angles = target.Angles;
        Transform.Place(target.Position + Transform.Rotation * Offset, Quaternion.FromAngles(90, angles.Y, 0));
        projector.Aspect = LowShadowProjector.Aspect = MathF.Abs(Scalar.CosDegrees(angles.Z));
    }
}
