namespace Sorvani.UI;

/// <summary>Tells the player once that the stored progress could not be read, and once that it cannot be saved, on the screen's notice box.</summary>
public class ProgressNotices : Component
{
    static bool toldUnreadable, toldUnsaved;

    /// <summary>For the home screen, where a player would miss the progress.</summary>
    public static void TellIfUnreadable()
    {
        if (toldUnreadable || SettingsStore.SetAsideCopy is not { } copy || MenuInfoBox.instance is not { } box)
            return;
        toldUnreadable = true;
        string? unsaved = SettingsStore.CannotSave ? Unsaved() : null;
        toldUnsaved |= unsaved != null;
        box.ShowMessage(Strings.Format("progress_unreadable", copy), unsaved);
    }

    /// <summary>Waits for a screen with a notice box, in the menus or in flight.</summary>
    protected override void OnFrame()
    {
        if (toldUnsaved || !SettingsStore.CannotSave || MenuInfoBox.instance is not { } box)
            return;
        toldUnsaved = true;
        box.ShowMessage(Unsaved(), null);
    }

    static string Unsaved() => Strings.Format("progress_unsaved", UserFiles.Folder);
}
