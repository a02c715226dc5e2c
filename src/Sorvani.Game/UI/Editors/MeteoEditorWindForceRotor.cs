namespace Sorvani.UI;

/// <summary>The wind strength dial: a full turn is the strongest wind.</summary>
public class MeteoEditorWindForceRotor : Component
{
    /// <summary>A ring that fills with the strength.</summary>
    public Sprite sprite = null!;

    public InGameMeteoEditor editor = null!;

    /// <summary>0..360.</summary>
    public float amount;

    public void OnClick() => editor.ViewWindForceInterface();

    public void OnRotate(float angle)
    {
        if (editor.currentMode != InGameMeteoEditor.Mode.WindForce)
            editor.ViewWindForceInterface();
        Show(Scalar.Clamp(amount + angle, 0, 360));
        editor.WindForceChange(amount / 360);
    }

    protected override void OnEnable() => Show(Level.ActiveLevel!.WindForce / KW_Weather.MAX_WIND * 360);

    void Show(float degrees) => (amount, sprite.FillAmount) = (degrees, degrees / 360);
}
