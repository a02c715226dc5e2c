namespace Sorvani.Flight;

/// <summary>The landing gear's state. Folding wings use <see cref="UP"/> for spread and <see cref="DOWN"/> for folded.</summary>
public enum eGearState
{
    UP,
    TODOWN,
    DOWN,
    TOUP,

    /// <summary>A repair attempt on a jammed leg is running.</summary>
    UNLOCK,
}
