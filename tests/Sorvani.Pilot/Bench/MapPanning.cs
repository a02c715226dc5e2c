namespace Sorvani.Pilot;

/// <summary>The game's own work while the planner's map is dragged about: all of a frame but what the graphics driver does.</summary>
public static class MapPanning
{
    const int Drags = 8, FramesADrag = 30;

    /// <summary>Pans over Europe at three zooms, from one airport's surroundings to the whole world.</summary>
    public static FrameSamples Measure(Harness game)
    {
        game.Restart();
        game.Launch();
        game.AwaitView("Home");
        game.ClickOn("FlightSimulator", opens: "FlightSimulator");
        game.OpenPlanner();
        Pan(game, new FrameSamples());

        var samples = new FrameSamples();
        Pan(game, samples);
        return samples;
    }

    static void Pan(Harness game, FrameSamples samples)
    {
        var (queue, overlay) = (new DrawQueue(), new DrawList());
        game.AfterFrame = () =>
        {
            queue.Collect(MapActions.Map.camera);
            foreach (Camera camera in Camera.All)
            {
                overlay.Begin(Screen.Size);
                camera.Overlay?.Draw(overlay);
            }

            samples.Take(default);
        };
        samples.Resume();
        foreach (float size in (ReadOnlySpan<float>)[0.03f, 0.2f, 1])
        {
            MapActions.Map.ZoomImmediate(48, 10, size);
            for (int drag = 0; drag < Drags; drag++)
                game.Drag(Screen.Size * 0.4f, Screen.Size * new Vector2(drag < Drags / 2 ? 0.2f : -0.2f, 0), FramesADrag);
        }

        game.AfterFrame = null;
    }
}
