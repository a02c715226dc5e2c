namespace Sorvani.Challenges;

/// <summary>A landing whose value is fixed at the first touchdown. It counts once the aircraft stands, within the time limit.</summary>
public abstract class TouchdownRule : ChallengerController
{
    bool alreadyTouch;

    public override void Update()
    {
        if (!alreadyTouch)
        {
            float value = Measure();
            alreadyTouch = IsRolling;
            if (alreadyTouch)
                TakeResult(value);
        }

        isCompleted |= IsStoppedHome;
        base.Update();
    }

    /// <summary>What a touchdown in this step would be worth.</summary>
    protected abstract float Measure();
}
