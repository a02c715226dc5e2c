using Sorvani.Content.Maps;

namespace Sorvani.Content.Panels;

/// <summary>The map's part of its control panel: everything above the strip, with the position, a hint and the map's buttons.</summary>
static class MapPanel
{
    const float Width = 196, Height = 44, Y = Deck.StripShare * WidgetRoot.FrameHeight + Mounting.Margin + Height / 2;

    const float HintWidth = 360, HintHeight = 28;

    /// <summary>From the side of the screen to the far side of a panel selector.</summary>
    const float Selector = 168;

    public static void Add(Deck deck, GUI_NavigationManager_Switch targets)
    {
        deck.TakenAboveStrip = Mounting.Margin + Height;
        var owner = deck.Root.AddChild("Map");
        var window = owner.Add<MapWindow>();
        var position = owner.AddCard("Position", Width, Height).Anchored(Pivot.BottomLeft, Selector + Width / 2, Y);
        var coordinate = position.AddLabel("Coordinate", "", 16, Width - Height - 24).At(16 - Width / 2, 0);
        coordinate.Font = Font.Instrument;
        var follow = position.AddIconButton("Follow", "icon_follow", window.FollowAircraft, Height, ButtonStyle.Normal).At((Width - Height) / 2, 0);
        follow.Navigation.Enabled = false;
        var next = owner.AddIconButton("NextAirport", "icon_pin", window.SelectNextAirport, Height)
            .Anchored(Pivot.BottomRight, -Selector - Height / 2, Y);
        next.Navigation.Enabled = false;
        deck.Key("KeyNextAirport", KeyMapping.KeyMappingType.UIButton, next.Object);

        var hint = owner.AddCard("Hint", HintWidth, HintHeight)
            .Anchored(Pivot.BottomRight, -Selector - Height - Theme.Unit - HintWidth / 2, Y - (Height - HintHeight) / 2);
        hint.AddText("map_flight_hint", 14, HintWidth - 24, Pivot.Center).Tinted(Theme.DimText);
        Solid(position);
        Solid(hint);

        window.CreateMap = () => FlightMap.Build(
            new MapInGame
            {
                currentCoordinate = coordinate,
                missionNaviLabel = targets.missionTargetLabel,
                customNaviLabel = targets.customTargetLabel,
            },
            Rect.FromEdges(0, Deck.StripShare, 1, 1),
            owner.GetInParents<WidgetRoot>()!.Camera);
    }

    /// <summary>A card over the map that hides what lies under it, so that no pin or name shows through its text.</summary>
    static void Solid(SceneObject card) => card.Child("Fill").Require<Box>().Color = Theme.Card with { A = 1 };
}
