namespace Sorvani.Missions;

/// <summary>A trigger that completes the gate step waiting for it when the fuselage flies through.</summary>
public class Gate : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (Master.GameState != eGameState.PLAYING || Master.Paused)
            return;
        if (other.Name != "FuseCollider" || other.Object.Parent?.Get<Aircraft>() == null)
            return;

        if (Level.ActiveLevel?.CurrentStep is LevelStep_Gate step && step.TargetGO == Object)
            step.Pass();
    }
}
