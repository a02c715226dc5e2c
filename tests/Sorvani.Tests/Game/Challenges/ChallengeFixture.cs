using Sorvani.Tests.UI;

namespace Sorvani.Tests.Challenges;

public abstract class ChallengeFixture : ScreenFixture
{
    protected static Level_StandardChallenger Flight => (Level_StandardChallenger)Level.ActiveLevel!;
    protected static Aircraft Plane => Flight.ActiveAircraft;
    protected static ChallengerController Rule => Flight.challengerController;
    protected static GUI_Challenger Display => Manager.instance.guiChallenger;
    protected static Transform Marker => Flight.MissionReferencePoint!;

    protected Sortie Start(string id)
    {
        Launch("challenge:" + id);
        return new Sortie(this);
    }

    /// <summary>Flies the challenge's own plan until something is so.</summary>
    protected static void FlyPlanUntil(Sortie sortie, Func<bool> reached)
    {
        IFlightPlan plan = Sortie.PlanFor(Master.currentPlayBox);
        Assert.True(sortie.FlyUntil(pilot =>
        {
            plan.Fly(pilot);
            return reached();
        }, seconds: 240));
    }

    /// <summary>The triggers of a course's rings or gates, in the order of flight.</summary>
    protected static List<T> Gates<T>() where T : Component => [.. Stage.FindAll<T>().OrderBy(gate => gate.Object.Path, StringComparer.Ordinal)];

    /// <summary>Sends a nose through a ring or a gate, some metres off its centre.</summary>
    protected void Pass<T>(T gate, float miss = 0, string part = AircraftBase.NoseTrigger) where T : Component, ITriggerListener
    {
        var nose = new SceneObject(part);
        nose.Transform.Position = gate.Transform.Position + Vector3.Up * miss;
        gate.OnTriggerEnter(nose.Add<SphereCollider>());
        nose.Destroy();
        Frame();
    }
}
