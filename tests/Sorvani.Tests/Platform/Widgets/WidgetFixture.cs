namespace Sorvani.Tests.Platform;

/// <summary>An empty interface on screen.</summary>
public abstract class WidgetFixture : Harness
{
    readonly DrawList list = new();

    protected WidgetFixture() => Root = WidgetRoot.AddTo(new SceneObject("UI Root")).Object;

    protected SceneObject Root { get; }

    protected static Vector2 Pixel(float x, float y) => new Vector2(x, y) * WidgetRoot.PixelsPerUnit + Screen.Size / 2;

    /// <summary>Builds widgets as a template does, and runs their first frame.</summary>
    protected T Build<T>(Func<SceneObject, T> build)
    {
        T built = default!;
        SceneObject.Build("Screen", Root, screen => built = build(screen));
        Frames(2);
        return built;
    }

    protected DrawList Draw()
    {
        list.Begin(Screen.Size);
        Root.Require<WidgetRoot>().Draw(list);
        return list;
    }
}
