using Sorvani.Tests.Desktop;

namespace Sorvani.Tests.Map;

/// <summary>The planner in the real window, worked by the display server's own pointer, buttons and wheel.</summary>
public class PlannerWindowTests : PlannerFixture
{
    /// <summary>How long the display server may take to hand a sent event to the window.</summary>
    const int Delivery = 40;

    /// <summary>A part of the screen, in shares of it, that none of the planner's controls covers.</summary>
    static readonly Rect Clear = Rect.FromEdges(0.1f, 0.2f, 0.62f, 0.8f);

    static Vector2 Grip => Clear.Center * Screen.Size;

    [Fact]
    public void TheMouseTakesTheWorldToOneAirportAndTheConfirmedRouteOutlivesARestart()
    {
        using var data = new TemporaryFolder();
        Restart(data.Path);
        OpenWindow(960, 600);
        AfterFrame = Window!.PumpEvents;
        OpenMap();
        RealClick("Reset");

        float start = Move.CurrentPosition.X;
        RealDrag(Grip, new Vector2(-150, 0));
        float dragged = Move.CurrentPosition.X;
        Run(0.5f);
        Assert.True(dragged > start + 1 && Move.CurrentPosition.X == dragged, "A drag pans and stops with the pointer.");
        RealDrag(Grip, new Vector2(-150, 0), fling: true);
        float released = Move.CurrentPosition.X;
        Run(0.5f);
        Assert.True(Move.CurrentPosition.X > released + 1, "A fling coasts on.");

        for (int drags = 0; drags < 2; drags++)
            RealDrag(Screen.Size * new Vector2(0.9f, 0.5f), new Vector2(-0.8f * Screen.Width, 0), button: 3);
        Assert.Equal(1, Move.Size);
        Assert.InRange(Move.CurrentBoundP2.Y, 60, 75.5f);

        Vector2 pointer = Reveal("LIPX");
        Real(Shell.PointerTo(pointer));
        Vector2 place = Map.CalculateCoordinates(Mouse.Position);
        for (int notches = 0; notches < 14; notches++)
            Real("click 4");
        Run(1);
        Assert.InRange(Move.Size, 0.01f, 0.05f);
        Assert.InRange(Vector2.Distance(Mouse.Position, MapActions.PixelOf(new KW_Coordinate(place.X, place.Y))), 0, 2);
        Assert.NotNull(ShownPin("LIPX"));

        foreach (var ident in new[] { "LIPX", "LIPE", "LIMP" })
            Pick(ident, "Add");
        Pick("LIPE", "Remove");
        Assert.Equal("LIPX;LIMP;", Route);
        RealClick("Confirm", opens: "FlightSimulator");

        Restart(data.Path);
        OpenMap();
        Assert.Equal("LIPX;LIMP;", Route);
        Assert.NotNull(ShownPin("ROUTELIMP"));
        Restart();
    }

    [Fact]
    public void ARouteAcrossTheDateLineIsDrawnBetweenItsAirportsOnly()
    {
        OpenWindow(960, 600);
        OpenMap("NZAA;NFFN;NSFA;");
        GoTo(-20, 178, 0.3f);
        Texture picture = Rendering.Device!.Capture();
        Vector2[] stops = [PixelOf("NZAA"), PixelOf("NFFN"), PixelOf("NSFA")];
        const float Margin = 40;
        var route = Rect.FromEdges(
            stops.Min(stop => stop.X) - Margin, stops.Min(stop => stop.Y) - Margin, stops.Max(stop => stop.X) + Margin, stops.Max(stop => stop.Y) + Margin);

        List<Vector2> lit = [], stray = [];
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                var pixel = new Vector2(x, y);
                if (IsRouteColour(picture[x, y]) && Clear.Contains(pixel / Screen.Size))
                    (route.Contains(pixel) ? lit : stray).Add(pixel);
            }
        }

        Assert.InRange(lit.Count, 200, int.MaxValue);
        Assert.Empty(stray);
        Restart();

        static bool IsRouteColour(Rgba colour) => colour.R > 200 && colour.G is > 130 and < 200 && colour.B < 90;
    }

    /// <summary>Clicks an airport for real, waits for its panel and presses the button that it offers.</summary>
    void Pick(string ident, string button)
    {
        var pixel = Reveal(ident);
        Real(Shell.PointerTo(pixel) + " click 1");
        var popup = Shown<AirportPopUp>();
        RunUntil(() => popup.pin?.Id == ident && popup.Offer != null, 5, $"the panel of {ident} shows");
        RealClick(button);
        Run(0.5f);
    }

    /// <summary>Drags the map for real until an airport is in the clear, and gives its pixel.</summary>
    Vector2 Reveal(string ident)
    {
        Vector2 reach = Clear.Size * Screen.Size / 2;
        for (int drags = 0; drags < 20 && !Clear.Contains(PixelOf(ident) / Screen.Size); drags++)
            RealDrag(Grip, Vector2.Clamp(Grip - PixelOf(ident), -reach, reach));
        Assert.True(Clear.Contains(PixelOf(ident) / Screen.Size), $"{ident} is not in the clear.");
        return PixelOf(ident);
    }

    void RealClick(string control, string? opens = null)
    {
        var pixel = this.AwaitControl(control).ScreenCenter;
        Real(Shell.PointerTo(pixel) + " click 1");
        if (opens != null)
            this.AwaitView(opens);
        Run(0.5f);
    }

    /// <summary>
    /// Presses a button, moves in four steps of a frame each and lets go. Unless it is a fling, the pointer rests for a frame first.
    /// </summary>
    void RealDrag(Vector2 from, Vector2 by, bool fling = false, int button = 1)
    {
        Real(Shell.PointerTo(from));
        Real($"mousedown {button}");
        for (int step = 0; step < 4; step++)
            Real($"mousemove_relative -- {(int)(by.X / 4)} {-(int)(by.Y / 4)}");
        if (!fling)
            Frame();
        Real($"mouseup {button}");
        Run(fling ? 0 : 0.5f);
    }

    /// <summary>Sends real input, and runs the first frame after it has reached the window.</summary>
    void Real(string command)
    {
        Shell.XdotoolInGame(command);
        Thread.Sleep(Delivery);
        Window!.PumpEvents();
        Frame();
    }
}
