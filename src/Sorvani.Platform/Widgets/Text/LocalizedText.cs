namespace Sorvani.Platform.Widgets;

/// <summary>Binds the label on the same object to a key of the string table, in whichever language is current.</summary>
public class LocalizedText : Component
{
    public string Key { get; set; } = "";

    protected override void OnEnable()
    {
        Strings.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Strings.Changed -= Refresh;

    void Refresh() => Require<Label>().Text = Strings.Get(Key);
}
