/*
 * Restarts its mappings when enabled, then runs them in list order each frame.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Controls;

/// <summary>Works one panel's levers from a controller's axes.</summary>
public class JoyBinder : Component
{
    public List<JoyMapping> JoyMappings = [];

    protected override void OnEnable()
    {
        foreach (var mapping in JoyMappings)
            mapping.Restart();
    }

    protected override void OnFrame()
    {
        // Mappings keep their last values meanwhile, so an axis moved without control can still
        // take effect once control returns.
        if (!PilotHasControl)
            return;
        foreach (var mapping in JoyMappings)
            mapping.Run();
    }
}
