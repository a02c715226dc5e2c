/*
 * Turns a zone's baked ground into scene objects under a given root. AddPiece lays one square of
 * terrain with its shallows; AddElements adds the sea, airports, placed buildings and scattered
 * scenery. Both read the same ground, loaded on construction, and neither needs the other to have
 * run first.
 */
using Sorvani.Content.Airports;
using Sorvani.Content.Atmosphere;
using Sorvani.Content.Ground;

namespace Sorvani.Content.Zones;

/// <summary>Builds one high-detail zone from its baked ground and from what the world database has within it.</summary>
sealed class ZoneBuilder(KW_ZoneHD zone)
{
    readonly ZoneGround ground = ZoneGround.Load(zone.ID);
    readonly LocalFrame frame = new(zone.Latitude, zone.Longitude);
    /// <summary>
    /// Filled on first use, so adding a piece again reuses its terrain data.
    /// </summary>
    readonly TerrainData?[] terrains = new TerrainData?[zone.Parts];

    public string Id => zone.ID;

    bool IsWarm => MathF.Abs(zone.Latitude) < 44;

    public void AddPiece(SceneObject root, int index)
    {
        ZonePiece piece = ground.Pieces[index];
        TerrainData terrain = terrains[index] ??=
            GroundPiece.Data(piece.SouthWest, ZoneGround.PieceSide, piece.Altitudes, piece.CoverBytes, (int)ground.Landscape);
        GroundPiece.Create("Ground", piece.SouthWest, ZoneGround.PieceSide, terrain, zone.Latitude, root);
        Shallows.Add(root, piece, tropical: MathF.Abs(zone.Latitude) < 25);
    }

    public void AddElements(SceneObject root)
    {
        AddOcean(root.AddChild("Ocean"));

        var airfields = new List<Strip>();
        foreach (var (airport, position) in Within(KW_Main.LoadAirports(), zone.RangeOut))
        {
            AirportPlan plan = AirportPlans.Find(airport.Ident)! with { Landscape = ground.Landscape };
            AirportBuilder.BuildForZone(root, plan, position);
            var keptClear = plan.Footprint().Select(strip => strip.Grown(45, 45))
                .Concat(plan.Runways.Select(runway => runway.Paved.Grown(800, 75)));
            // Strips are relative to their airport until shifted here; SceneryCells compares them
            // with points in zone metres.
            airfields.AddRange(keptClear.Select(strip => strip with { Centre = strip.Centre + position }));
        }

        // Buildings over the sea bed are raised to altitude 0, and those without a template are
        // skipped.
        foreach (var (building, position) in Within(KW_Main.LoadBuildings(), ZoneGround.HalfSide))
            Resources.Load<Template>(building.ResourceName)?.Instantiate(position.At(MathF.Max(0, ground.AltitudeAt(position))),
                Quaternion.Identity, root);

        root.AddChild("TownsAndTrees").Add(new ZoneScenery { Cells = new SceneryCells(ground, airfields, IsWarm) });
    }

    /// <summary>The sea that an aircraft can hit stays at altitude 0. Far inland it is not drawn.</summary>
    void AddOcean(SceneObject ocean)
    {
        const float Depth = 20;
        ocean.Layer = Layers.Water;
        // The centre lies 10 m down in a box 20 m deep, which puts its top at 0.
        ocean.Add(new BoxCollider { Center = Vector3.Down * Depth / 2, Size = new Vector3(2 * ZoneGround.HalfSide, Depth, 2 * ZoneGround.HalfSide) });
        // One sample below 0 in any piece is enough to draw the sea; the collider is there
        // regardless.
        if (ground.Pieces.Any(piece => piece.Altitudes.Min() < 0))
            Sea.Create(ocean);
    }

    /// <summary>
    /// The range is a circle around the zone's centre: with 62,500 m, a place 50 km east and 50 km
    /// north (about 70.7 km off) is left out.
    /// </summary>
    IEnumerable<(T Place, Vector2 Position)> Within<T>(IEnumerable<T> places, float range) where T : KW_Coordinate =>
        places.Select(place => (place, frame.PointOf(place.Latitude, place.Longitude))).Where(found => found.Item2.Length() < range);
}
