namespace Sorvani.Platform.Graphics;

/// <summary>A component that cameras draw while it is running. An override of OnEnable or OnDisable must call the base.</summary>
public abstract class Drawable : Component
{
    static readonly List<Drawable> running = [];

    int index;

    internal static List<Drawable> Running => running;

    /// <summary>Adds what this camera should draw. Called only when a picture is drawn, and only for cameras that see the object's layer.</summary>
    protected internal abstract void Submit(DrawQueue queue);

    protected override void OnEnable()
    {
        index = running.Count;
        running.Add(this);
    }

    protected override void OnDisable()
    {
        Drawable last = running[^1];
        running[last.index = index] = last;
        running.RemoveAt(running.Count - 1);
    }
}
