/*
 * Sets the chosen tank's quantity to zero as the step starts; any position other than Left empties
 * the right tank.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Empties one tank.</summary>
public sealed class LevelStep_RemoveFuel(FuelManager.TankPosition tank) : LevelStep
{
    public override void Init()
    {
        base.Init();
        if (tank == FuelManager.TankPosition.Left)
            ActiveAircraft.fuelManager.leftQuantity = 0;
        else
            ActiveAircraft.fuelManager.rightQuantity = 0;
    }
}
