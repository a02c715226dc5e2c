/*
 * Joins the parts chosen by the two flags into one text, to two decimals in the application's
 * culture. A world manager must exist by the first run.
 */
namespace Sorvani.Cockpit;

/// <summary>The aircraft's latitude, longitude or both.</summary>
public class GUI_Current_Coordinate : GUI_UpdateEvery_Label
{
    public bool latidute, longidute;

    public override void UpdateEvery()
    {
        var world = KW_WorldManager.instance!;
        label.Text = (latidute ? string.Create(Master.AppCulture, $"LAT {world.CurrentLatitude:0.00} ") : "")
            + (longidute ? string.Create(Master.AppCulture, $"LON {world.CurrentLongitude:0.00}") : "");
    }
}
