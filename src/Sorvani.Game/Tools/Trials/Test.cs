namespace Sorvani.Tools;

/// <summary>Loads the second scene of the list after five seconds.</summary>
public class Test : Component
{
    public void Load() => Stage.LoadScene(Stage.SceneList.ElementAt(1));

    protected override void OnStart() => After(5, Load);
}
