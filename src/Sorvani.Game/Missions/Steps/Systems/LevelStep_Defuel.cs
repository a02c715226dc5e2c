/*
 * Ends the step on the fill ratio of the chosen tank alone, and stops the tutorial at the first
 * check that finds that tank dumping.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until one tank has been dumped below the fill ratio <paramref name="level"/>.</summary>
public sealed class LevelStep_Defuel(TextMessageEntity? message, FuelManager.TankPosition tankPosition, float level)
    : LevelStep(message, "4_FuelPanel", tankPosition == FuelManager.TankPosition.Left ? "click_defuelLeft" : "click_defuelRight")
{
    public readonly FuelManager.TankPosition tankPosition = tankPosition;
    bool tutorialStopped;

    bool IsDumping => tankPosition == FuelManager.TankPosition.Left ? Hub.isDefuelingLeft : Hub.isDefuelingRight;

    public override bool isAccomplished()
    {
        // The flag limits StopTutorial to one call, though this check keeps running while the tank
        // empties.
        if (!tutorialStopped && IsDumping)
        {
            tutorialStopped = true;
            StopTutorial();
        }

        // Strictly below: at a level of 0.5, a ratio of exactly 0.5 still waits.
        return ActiveAircraft.fuelManager.getTankRatio(tankPosition) < level;
    }
}
