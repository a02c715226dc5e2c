namespace Sorvani.Tools;

/// <summary>What is left of the clearing of debris: it waits, and leaves the debris where it is.</summary>
public class DestroyRubble : Component
{
    public float maxTime = 3, time;

    protected override void OnStart() => Run(Linger());

    IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(time);
    }
}
