/*
 * Init highlights the throttle lever of the panel then showing, each check adds up reverser time,
 * and StopTutorial ends the highlight on that same lever.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the reversers have been used and the aircraft is slower than <paramref name="speed"/> m/s.</summary>
public sealed class LevelStep_UseInversor(TextMessageEntity? message, float speed) : LevelStep(message)
{
    const float MinUseTime = 0.5f;

    SingleControlManager? inversoriControl;
    float inversorUsedTime;

    public override void Init()
    {
        base.Init();
        inversorUsedTime = 0;
        // If this panel has no throttle lever, one found by an earlier Init is kept.
        inversoriControl = PanelLevers.Throttle(ActiveLevel.CurrentPanelIndex) ?? inversoriControl;
        inversoriControl?.Evidence("down");
    }

    public override bool isAccomplished()
    {
        // Stowing the reversers pauses the count without clearing it, so two uses of 0.3 s
        // together exceed the 0.5 s needed.
        if (Hub.Inversori > 0)
            inversorUsedTime += Clock.Step;
        return Snapshot.Speed < speed && inversorUsedTime > MinUseTime;
    }

    public override void StopTutorial() => inversoriControl?.StopEvidence();
}
