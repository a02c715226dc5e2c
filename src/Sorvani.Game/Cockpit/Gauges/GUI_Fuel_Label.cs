/*
 * Repaints on enabling and whenever the tank's reading differs from the last one painted;
 * showDecimal decides which half of the number this label carries.
 */
namespace Sorvani.Cockpit;

/// <summary>A tank's read-out, from 0 to 99.9 in two labels: the whole number and the tenths.</summary>
public class GUI_Fuel_Label : GUI_UpdateEvery_Label
{
    public bool showDecimal;
    public FuelManager.TankPosition targetTank;
    public Gradient gradient = null!;

    float currentAmount;

    public override void UpdateEvery()
    {
        if (getTargetValue01() != currentAmount)
            Paint();
    }

    protected virtual float getTargetValue01() => 0;

    protected override void OnEnable()
    {
        Paint();
        base.OnEnable();
    }

    void Paint()
    {
        currentAmount = getTargetValue01();
        // The factor 999 keeps a full reading at 99.9, within two whole digits. A reading of 0.5
        // gives 499, split into 49 and .9.
        var tenths = (int)(currentAmount * 999);
        label.Text = showDecimal ? $".{tenths % 10}" : $"{tenths / 10}";
        label.Color = gradient.At(currentAmount);
    }
}
