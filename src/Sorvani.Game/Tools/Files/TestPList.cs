namespace Sorvani.Tools;

/// <summary>Logs the content version of a property-list file.</summary>
public class TestPList : Component
{
    public string FilePath = "Assets/testinfo.plist";

    protected override void OnStart() => Log.Info(new PListManager(FilePath)["ContentVersion"]);
}
