namespace Sorvani.Challenges;

/// <summary>The closest pass by a target in the air. The first pass within 200 m is the one that counts.</summary>
public sealed class ChallengerController_CloseCall : ChallengerController
{
    bool alreadyNear;
    float best = 200;

    public override void Init(ChallengerBase challenger)
    {
        base.Init(challenger);
        guiChallenger.targetGUI.SetActive(true);
    }

    public override void Update()
    {
        float distance = DistanceTo(ChallengerCloseCallTarget.instance);
        if (distance < best)
        {
            alreadyNear = true;
            Show(finalValue = best = distance);
        }
        else if (alreadyNear)
        {
            isCompleted = true;
        }

        base.Update();
    }
}
