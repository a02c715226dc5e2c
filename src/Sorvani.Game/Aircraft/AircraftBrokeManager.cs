/*
 * Offers one shared instance, read through Live(); its two methods do nothing.
 */
namespace Sorvani.Aircrafts;

public class AircraftBrokeManager : Component
{
    public static AircraftBrokeManager? instance { get => field.Live(); set; }
    public void Reset() { }
    public void OffRigidBody() { }
}
