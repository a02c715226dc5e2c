/*
 * Breaks the stability system in flight and ends in one of two ways. The normal script lands
 * without it; if the system recovers, ApplyRules switches to a branch with its own landing and
 * success messages.
 */
namespace Sorvani.Missions;

/// <summary>Unsteady Hands: the stability system fails on the approach to Bangkok. Land without it, or reset it first.</summary>
public sealed class SV_Mission0102 : Level_BaseMission
{
    readonly LevelPhase starting = new(0), asm = new(1), stopping = new(2), finish = new(3), repaired = new(0);
    LevelStep stepASM = null!;

    protected override void OnCreate()
    {
        PrepareK340(speed: 80, throttle: 0.65f);
        airport = SetupForAirport("Unsteady Hands", "VTBD");
        base.OnCreate();
    }

    public override void StartMission()
    {
        setForFly(InstantiateNavigationManager(airport, reverse: true, showFlightPath: false), 14000);
        var failure = new Damage(true) { numberOfAttemForRecovery = 3, recoverableProbability = 0.1f };
        Script(starting,
            "msg_mss_12_welcome", "msg_mss_12_welcome1",
            Wait(5), new LevelStep_Damage(DamagesManager.DamageMask.ASM, failure),
            "msg_mss_12_nobalance", AskForPanel(4, "msg_mss_12_panel4"), "msg_mss_12_asm");
        Script(stopping, LandAndStop("msg_mss_12_choice"));
        Script(finish, Success("msg_mss_12_finish_norepair"));
        // Kept in a field because ApplyRules polls the step itself; no Restart here names its
        // phase.
        Branch(asm, stepASM = new LevelStep_ASM_Ok(null));
        Branch(repaired, LandAndStop("msg_mss_12_repair"), Success("msg_mss_12_finish"));
        base.StartMission();
    }

    protected override void ApplyRules()
    {
        // A reset during the opening script changes nothing until the landing phase begins.
        // Restarting leaves that phase, so the switch happens once, and the no-repair ending is
        // dropped.
        if (IsIn(stopping) && stepASM.isAccomplished())
        {
            Log.Info("Asm riparato");
            Restart(repaired);
        }
    }
}
