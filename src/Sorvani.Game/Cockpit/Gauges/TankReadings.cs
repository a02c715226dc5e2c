using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>What the gauges of a wing tank read.</summary>
static class TankReadings
{
    public static float Pressure(this FuelManager.TankPosition tank) =>
        tank == FuelManager.TankPosition.Left ? Fuel.leftPSI : Fuel.rightPSI;

    /// <summary>1 when full.</summary>
    public static float Fill(this FuelManager.TankPosition tank) => Fuel.getTankRatio(tank);
}
