namespace Sorvani.Core;

/// <summary>
/// What the settings need from the layers above the core when they are set up, read, reset or changed: the texts, the world, the
/// aircraft types, the stored progress, the controls and the flight's view. The game's top layer registers it as the game's code
/// loads, so it is there before anything can set up.
/// </summary>
public interface IGameParts
{
    /// <summary>Lets the labels translate their texts; before the first language is chosen.</summary>
    void InstallTexts();

    /// <summary>Opens the world's database and reads the keys, and lets the menus read the controllers.</summary>
    void Start();

    /// <summary>The idents of the airports in the world.</summary>
    IEnumerable<string> AirportIdents();

    /// <summary>The identifiers of all aircraft types, and of those that wear no "new" badge.</summary>
    IEnumerable<string> AircraftIds();

    IEnumerable<string> KnownAircraftIds();

    /// <summary>Drops what was read of the missions' and challenges' stored results, after the settings are erased.</summary>
    void ForgetProgress();

    /// <summary>Reads the keys again and drops a remapping in progress.</summary>
    void ReloadControls();

    /// <summary>Shows the remembered view in the running flight, if any.</summary>
    void ShowView(int view);
}
