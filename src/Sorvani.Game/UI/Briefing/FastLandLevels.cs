namespace Sorvani.UI;

/// <summary>The choice of fast land's failure level, made with a row of toggles named "Level0" to "Level6".</summary>
public static class FastLandLevels
{
    public const int Count = 7;

    const string LevelKey = "fastland_selectedlevel";
    const int DigitIndex = 5;

    public static int Stored => SettingsStore.GetIndex(LevelKey, Count);

    public static void OpenPreFlight() => MenuMaster.OpenPreFlight(PlayBox.GetFastLand(Stored), "Home");

    public static void ShowStored(Transform toggles) => toggles.Children[Stored].Object.Require<Toggle>().Value = true;

    /// <summary>Gives a play the level of the toggle that has just been switched on.</summary>
    public static void TakeChoice(PlayBox play)
    {
        if (Toggle.Current is not { Value: true } toggle)
            return;
        SettingsStore.SetInt(LevelKey, toggle.Name[DigitIndex] - '0');
        ApplyStored(play);
    }

    public static void ApplyStored(PlayBox play) => play.fastland!.DamageLevel = play.level = Stored;
}
