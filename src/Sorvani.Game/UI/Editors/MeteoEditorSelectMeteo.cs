namespace Sorvani.UI;

/// <summary>One preset button of the weather panel.</summary>
public class MeteoEditorSelectMeteo : Component
{
    public InGameMeteoEditor MeteoEditor = null!;
    public int meteoIndex;

    public void OnClick() => MeteoEditor.SelectMeteoIndex(meteoIndex);
}
