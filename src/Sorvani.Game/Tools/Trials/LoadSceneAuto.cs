namespace Sorvani.Tools;

/// <summary>Goes straight on to a scene, with a test aircraft when one is named.</summary>
public class LoadSceneAuto : Component
{
    public string sceneName = "", testAircraft = "";

    protected override void OnStart()
    {
        if (testAircraft != "")
            Master.Aircraft = testAircraft;
        QualitySet.ReleaseMemoryIfAsked();
        Stage.LoadScene(sceneName);
    }
}
