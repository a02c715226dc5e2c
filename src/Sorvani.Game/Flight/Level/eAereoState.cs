namespace Sorvani.Flight;

public enum eAereoState
{
    /// <summary>In flight.</summary>
    INVOLO,

    /// <summary>Touching down: the first wheel has met the ground.</summary>
    ATTERRAGGIO,

    /// <summary>Touching down on water.</summary>
    AMMARAGGIO,

    /// <summary>Leaving the ground.</summary>
    DECOLLO,

    /// <summary>Rolling on the ground.</summary>
    ATERRA,

    /// <summary>Afloat.</summary>
    INMARE,

    /// <summary>Stopped on the ground.</summary>
    ATTERRATOBASE,

    /// <summary>Parked at the hangar.</summary>
    ATTERRATOHANGAR,

    /// <summary>Crashed.</summary>
    ESPLOSO,

    /// <summary>Ditched.</summary>
    AMMARATO,
}
