namespace Sorvani.Presentation;

/// <summary>
/// Fades a flat mark as the camera nears its plane, where it would be seen almost edge-on and lie across the view as a band.
/// The mark's plane is its object's forward axis.
/// </summary>
public class NearFade : Component
{
    /// <summary>Metres between the camera and the plane: whole beyond the first, gone within the second.</summary>
    public float WholeBeyond = 120, GoneWithin = 60;

    MeshView? view;
    Material? material;
    float alpha;

    protected override void OnStart()
    {
        view = Require<MeshView>();
        material = view.Material = view.Material!.Copy();
        alpha = material.Color.A;
    }

    protected override void OnBeforeDraw()
    {
        if (view is null || material is null || Level.ActiveLevel?.getActiveCamera() is not { } camera)
            return;
        float share = Share(Vector3.Dot(camera.Transform.Position - Transform.Position, Transform.Forward));
        material.Color = material.Color with { A = alpha * share };
        view.Enabled = share > 0;
    }

    /// <summary>How much of the mark shows at a distance from its plane, on either side, in metres.</summary>
    public float Share(float fromPlane) => Scalar.InverseLerp(GoneWithin, WholeBeyond, MathF.Abs(fromPlane));
}
