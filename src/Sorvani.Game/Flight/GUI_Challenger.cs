namespace Sorvani.Flight;

/// <summary>The widgets on which a challenge's rule shows its state. Its own object carries the sound of the last second.</summary>
public class GUI_Challenger : Component
{
    /// <summary>The running or final value, the lines under it, and the value to beat.</summary>
    public Label currentValue = null!, addValue = null!, targetValue = null!;

    /// <summary>The medal of the value to beat.</summary>
    public Sprite capSprite = null!;

    /// <summary>The countdown. Its object carries the beep.</summary>
    public Label timeLabel = null!;

    /// <summary>The marker on the close-call target.</summary>
    public SceneObject targetGUI = null!;
}
