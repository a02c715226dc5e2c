namespace Sorvani.Platform.Physics;

/// <summary>How a vector handed to a body acts. Angular ones are in radians.</summary>
public enum ForceMode
{
    /// <summary>Newtons, over the next step.</summary>
    Force,

    /// <summary>m/s² over the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, at once.</summary>
    Impulse,

    /// <summary>m/s at once, whatever the mass.</summary>
    VelocityChange,
}
