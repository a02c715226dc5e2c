namespace Sorvani.Platform.Widgets;

/// <summary>A component that describes its controls anew in every frame, on top of the widgets. It takes input without a window too.</summary>
public abstract class ImmediatePanel : Component, IOverlay
{
    Gui? gui;
    GuiPainter? painter;
    Camera? camera;

    public float CameraDepth { get; set; } = 100;

    /// <summary>What the last pass described, in its order.</summary>
    public IEnumerable<GuiItem> Items => IsRunning && gui != null ? gui.Layers.Descendants() : [];

    /// <summary>The control that the keys would work; none while the pointer is in use.</summary>
    public GuiItem? Focused => gui?.Focus.Shown;

    /// <summary>The object of the <see cref="ImmediateEntrance"/> that leads here.</summary>
    internal SceneObject? Entrance { get; set; }

    internal bool UseKey(Key key) => gui?.Focus.UseKey(key) == true;

    void IOverlay.Draw(DrawList list)
    {
        if (IsRunning && gui != null)
            (painter ??= new GuiPainter(gui.Pointer, gui.Focus)).Paint(list, gui.Layers.Children);
    }

    /// <summary>Once a frame, after every component's frame callback.</summary>
    protected internal abstract void OnGui(Gui gui);

    protected sealed override void OnLateFrame()
    {
        (gui ??= new Gui()).Pass(this);
        var showsSomething = gui.Layers.Children is not [{ Children.Count: 0 }];
        if (showsSomething)
            camera ??= Object.AddChild("GuiCamera").Add(new Camera { Depth = CameraDepth, LayerMask = 0, Backdrop = Backdrop.Nothing, Overlay = this });
        camera?.Enabled = showsSomething;
    }
}
