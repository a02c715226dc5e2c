/*
 * Repaints a tank's arc on enabling and on each frame, without checking for a change. Subclasses
 * override getTargetValue to read the tank in tankTarget; otherwise the public targetValue is
 * drawn.
 */
namespace Sorvani.Cockpit;

/// <summary>A tank's arc gauge.</summary>
public class GUI_Fuel_Display : Component
{
    public FuelManager.TankPosition tankTarget;
    public Gradient gradient = null!;
    public float baseRotation = GUI_Engine_Display.BaseRotation, totalRotation = GUI_Engine_Display.TotalRotation;
    public float baseFiller = GUI_Engine_Display.BaseFill, totalFiller = GUI_Engine_Display.TotalFill;
    public float targetValue;

    Sprite sprite => field ??= Require<Sprite>();

    protected virtual float getTargetValue() => targetValue;

    protected virtual void setGraphics()
    {
        var currentAmount = getTargetValue();
        sprite.Color = gradient.At(currentAmount);
        // Fill and turn grow from the same reading: with the default settings 0.5 gives a fill of
        // 0.265 and a turn of -5 degrees.
        sprite.FillAmount = baseFiller + totalFiller * currentAmount;
        Transform.TurnTo(baseRotation + totalRotation * currentAmount);
    }

    protected override void OnEnable() => setGraphics();

    protected override void OnFrame() => setGraphics();
}
