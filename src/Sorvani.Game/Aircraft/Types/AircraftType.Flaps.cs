/*
 * Turns the lever value into stall speed, lift and drag in SetFlaps, while AnimateFlaps brings the
 * surfaces to the same detent. The two meet in targetFlapsPositionIndex, which the animation side
 * compares with currenFlapsPositionIndex, the detent last posed or headed for.
 */
namespace Sorvani.Aircrafts;

// The flap lever acts on the flight values at once; the surfaces follow, one clip at a time.
public abstract partial class AircraftType
{
    /// <summary>
    /// Marks surfaces that have no pose yet; AnimateFlaps poses them before it looks for a
    /// movement.
    /// </summary>
    protected const int NotPosed = -1;

    const float PoseSpeed = 3;

    protected virtual FlapTable FlapTable => FlapTable.Airliner;

    /// <summary>The stall speed in m/s and the drag coefficient with the flaps at their last detent.</summary>
    public (float StallSpeed, float Drag) FullFlaps => (FlapTable.StallSpeeds[^1], (FlapTable.Drags ?? CoefficienteAerodinamicitaPerFlaps)[^1]);

    public override void SetFlaps(float Value)
    {
        base.SetFlaps(Value);
        var table = FlapTable;
        int detent = targetFlapsPositionIndex;
        StallSpeed = table.StallSpeeds[detent];
        CoefficientePortanzaFlap = table.Lifts[detent];
        // A drag list in the table takes precedence over the type's own array.
        CoefficienteAerodinamica = (table.Drags ?? CoefficienteAerodinamicitaPerFlaps)[detent];
    }

    protected virtual void AnimateFlaps()
    {
        if (currenFlapsPositionIndex == NotPosed)
            InitializeFlap();
        // The start is checked before the end, so if the lever has moved on during a clip, the
        // next clip begins before the loop sound would be stopped.
        if (currenFlapsPositionIndex != targetFlapsPositionIndex && !Clips.IsPlaying(lastFlapsAnimationName))
            StartFlapMovement();
        if ((flapsIsMoving || goAudioFlap_Loop.IsPlaying) && !Clips.IsPlaying(lastFlapsAnimationName))
            EndFlapMovement();
    }

    /// <summary>Puts the surfaces at the chosen detent.</summary>
    public virtual void InitializeFlap()
    {
        currenFlapsPositionIndex = targetFlapsPositionIndex;
        Log.Info($"Init Flaps to :{targetFlapsPositionIndex}");
        Clips.Blend(lastFlapsAnimationName = FlapClips.Pose(targetFlapsPositionIndex), 0, PoseSpeed);
    }

    protected virtual void PlayFlapStart() => goAudioFlap_Start.Play();

    /// <summary>
    /// Retracting plays the clip backwards, from normalised time 1 at speed -1.
    /// </summary>
    protected virtual void PlayFlapClip(string clip, bool extending) => Clips.Blend(clip, extending ? 0 : 1, extending ? 1 : -1);

    protected virtual void EndFlapMovement()
    {
        goAudioFlap_Loop.Stop();
        goAudioFlap_End.Play();
    }

    void StartFlapMovement()
    {
        PlayFlapStart();
        goAudioFlap_Loop.Play();
        lastFlapsAnimationName = FlapClips.Between(currenFlapsPositionIndex, targetFlapsPositionIndex);
        PlayFlapClip(lastFlapsAnimationName, extending: targetFlapsPositionIndex > currenFlapsPositionIndex);
        // Changes while the clip still runs; the end is recognised by the clip no longer playing.
        currenFlapsPositionIndex = targetFlapsPositionIndex;
    }
}
