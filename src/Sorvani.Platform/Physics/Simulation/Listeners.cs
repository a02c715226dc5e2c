namespace Sorvani.Platform.Physics;

static class Listeners
{
    /// <summary>Tells each listener of a kind on an object. One that throws is logged and stops nothing.</summary>
    public static void Call<TListener, TNews>(SceneObject target, in TNews news, Action<TListener, TNews> tell)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            Component component = target.Components[i];
            if (component is not TListener listener)
                continue;

            try
            {
                tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
