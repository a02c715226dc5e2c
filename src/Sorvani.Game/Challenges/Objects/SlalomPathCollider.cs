namespace Sorvani.Challenges;

/// <summary>A slalom gate: it blinks while it is the next, and reports the nose's passing.</summary>
public sealed class SlalomPathCollider : Component, ITriggerListener
{
    /// <summary>In radians a second.</summary>
    const float BlinkRate = 5;

    public Material passMaterial = null!;

    /// <summary>The gate's number from 1, and how many the course has.</summary>
    public int index, total;

    public Color orange = new(1, 0.75f, 0);

    MeshView view = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Name != AircraftBase.NoseTrigger || PathRecorder.recordActive)
            return;

        Get<SoundSource>()?.Play();
        ChallengerController_Slalom.instance?.notifyPass(index, total);
        view.Material = passMaterial;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        view = Object.Require<MeshView>();
        view.Material = view.Material!.Copy();
    }

    protected override void OnFrame()
    {
        if (ChallengerController_Slalom.instance?.nextRectIndex == index)
            view.Material!.Color = Color.Blend(Color.Red, orange, MathF.Abs(MathF.Cos(Clock.Time * BlinkRate)));
    }
}
