/*
 * Turns a pivot and reads the wind's direction back from it, so the pivot's angle is the dial's
 * own record.
 */
namespace Sorvani.UI;

/// <summary>The wind direction dial.</summary>
public class MeteoEditorWindRotor : Component
{
    public Transform pivot = null!;
    public InGameMeteoEditor editor = null!;

    public void OnClick() => editor.ViewWindDirectionInterface();

    public void OnRotate(float angle)
    {
        if (editor.currentMode != InGameMeteoEditor.Mode.WindDirection)
            editor.ViewWindDirectionInterface();
        pivot.Turn(0, 0, -angle);
        // Undoes the mapping in OnEnable: direction 90 sets Z to -270, and 180 + 270 = 450 is 90
        // again.
        editor.WindDirectionChange(180 - pivot.LocalAngles.Z);
    }

    protected override void OnEnable() => pivot.LocalAngles = new Vector3(0, 0, -(Level.ActiveLevel!.WindWorldDirection + 180));
}
