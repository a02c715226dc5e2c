/*
 * Snaps the handle between two angles according to the active aircraft's gear state.
 */
namespace Sorvani.Cockpit;

/// <summary>The gear handle.</summary>
public class Cockpit_LandingGear : UpdateEveryBase
{
    public float UpAngle = -40, DownAngle = 15;

    /// <summary>
    /// A missing level or aircraft matches neither state and so gives DownAngle.
    /// </summary>
    public override void UpdateEvery() =>
        Transform.LocalAngles =
            Vector3.Right * (Level.ActiveLevel?.ActiveAircraft?.LandingGearState is eGearState.UP or eGearState.TOUP ? UpAngle : DownAngle);
}
