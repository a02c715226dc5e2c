/*
 * Each time it is enabled, it picks the airports out of the flight plan's targets and shows the
 * first and the last.
 */
namespace Sorvani.UI;

/// <summary>Shows where the flight plan starts and ends.</summary>
public class FlightPlanSummary : Component
{
    public Label Idents = null!, Names = null!;

    protected override void OnEnable()
    {
        var targets = KW_Main.FlightPlan.Targets.OfType<KW_Airport>().ToList();
        // A lone airport is shown once, not as both ends; with none, Idents reads "----".
        KW_Airport[] ends = targets.Count > 1 ? [targets[0], targets[^1]] : [.. targets];
        Idents.Text = ends.Length > 0 ? string.Join("  →  ", ends.Select(airport => airport.Ident)) : "----";
        Names.Text = string.Join('\n', ends.Select(airport => airport.LocalName));
    }
}
