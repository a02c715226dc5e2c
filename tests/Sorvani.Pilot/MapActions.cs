namespace Sorvani.Pilot;

/// <summary>Works the maps as a player does, with the mouse.</summary>
public static class MapActions
{
    /// <summary>A part of the screen, in shares of it, that none of the planner's controls covers.</summary>
    static readonly Rect Clear = Rect.FromEdges(0.1f, 0.2f, 0.62f, 0.8f);

    public static MapManager Map => MapManager.ActiveMapManager!;

    /// <summary>The screen pixel of a place on the map.</summary>
    public static Vector2 PixelOf(KW_Coordinate place) => Map.camera.WorldToScreen(Map.CalculatePosition(place.Latitude, place.Longitude)).XY;

    extension(Harness game)
    {
        /// <summary>From the free-flight screen.</summary>
        public void OpenPlanner()
        {
            game.ClickOn("Route", opens: "World");
            game.RunUntil(() => Map.MapMove.Enabled);
        }

        /// <summary>Plans a route, from the home screen on, and starts to fly it.</summary>
        public void TakeOffAlong(params string[] idents)
        {
            game.AwaitView("Home");
            game.ClickOn("FlightSimulator", opens: "FlightSimulator");
            game.OpenPlanner();
            game.ClickOn("Reset");
            Array.ForEach(idents, game.AddToRoute);
            game.ClickOn("Confirm", opens: "FlightSimulator");
            game.ClickOn("TakeOff", opens: "InGame");
        }

        public void AddToRoute(string ident)
        {
            game.SelectAirport(ident);
            game.ClickOn("Add");
        }

        /// <summary>Clicks an airport, and waits for its panel.</summary>
        public void SelectAirport(string ident)
        {
            game.Click(game.Reveal(ident));
            var popup = Stage.Find<AirportPopUp>()!;
            game.RunUntil(() => popup.pin?.Id == ident && popup.Offer != null, 5, $"the panel of {ident} shows");
        }

        public void TurnWheelAt(string ident, float notches)
        {
            InputQueue.MoveMouse(game.Reveal(ident));
            InputQueue.TurnWheel(notches);
            game.Run(1);
        }

        /// <summary>Drags over some frames. Unless it is a fling, the mouse comes to rest before the button is let go.</summary>
        public void Drag(Vector2 from, Vector2 by, int frames = 4, bool fling = false, MouseButton button = MouseButton.Left)
        {
            InputQueue.MoveMouse(from);
            InputQueue.SetMouseButton(button, true);
            for (int frame = 1; frame <= frames; frame++)
            {
                game.Frame();
                InputQueue.MoveMouse(from + by * frame / frames);
            }

            game.Frames(fling ? 1 : 2);
            InputQueue.SetMouseButton(button, false);
            game.Frames(2);
        }

        /// <summary>Drags the map until an airport is in the clear, and gives its pixel.</summary>
        Vector2 Reveal(string ident)
        {
            const int MostDrags = 100;
            KW_Airport airport = KW_Main.RequireAirport(ident);
            Vector2 grip = Clear.Center * Screen.Size, reach = Clear.Size * Screen.Size / 2;
            for (int drags = 0; drags < MostDrags && !Clear.Contains(PixelOf(airport) / Screen.Size); drags++)
                game.Drag(grip, Vector2.Clamp(grip - PixelOf(airport), -reach, reach));
            return PixelOf(airport);
        }
    }
}
