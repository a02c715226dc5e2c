/*
 * Accepts a left and a right starting quantity and stores neither.
 */
namespace Sorvani.Aircrafts;

public class FuelManager : Component
{
    public void SetInitialQuantity(float left, float right) { }
}
