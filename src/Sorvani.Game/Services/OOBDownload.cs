namespace Sorvani.Services;

/// <summary>The start scene of a build that downloads its data. This game ships with all of it, so it goes straight on.</summary>
public class OOBDownload : Component
{
    public SceneObject BtnDownload = null!;
    public string NextScene = "intro";

    public void Download() { }

    public IEnumerator<Wait> loadLevel()
    {
        yield return Wait.NextFrame;
    }

    protected override void OnStart()
    {
        BtnDownload.SetActive(false);
        Stage.LoadScene(NextScene);
    }
}
