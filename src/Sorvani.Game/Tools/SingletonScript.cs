namespace Sorvani.Tools;

/// <summary>A component of which one instance lives, across scenes. Later ones remove themselves as they are created.</summary>
public abstract class SingletonScript<T> : Component where T : SingletonScript<T>
{
    static T? instance;

    public static T? Instance => instance.Live();

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            RemoveNow();
            return;
        }

        instance = (T)this;
        Object.KeepAcrossScenes = true;
    }
}
