namespace Sorvani.Flight;

/// <summary>
/// The screens over a flight as the flight sees them, which it opens by name: the wiring registers those of the screens' layer as the
/// game's code loads.
/// </summary>
public interface IFlightViews
{
    /// <summary>Opens the view of that name through a cross fade, or at once.</summary>
    void Open(string view, bool atOnce);

    /// <summary>The object of the view that is open, if any.</summary>
    SceneObject? Shown { get; }

    /// <summary>Offers the Skip button, if the view in flight is open.</summary>
    void OfferSkip();

    /// <summary>Writes a camera's name on the replay screen, if it is open.</summary>
    void ShowCameraTitle(string title);
}
