using System.Runtime.CompilerServices;

namespace Sorvani.Content.Airframes;

/// <summary>The aircraft torn into pieces, each a body of its own, waiting unseen for a crash.</summary>
static class AirframeWreck
{
    /// <summary>The piece that a cabin fire blows away, and that the cameras follow.</summary>
    public const string CabinPiece = "fuso01_ok";

    /// <summary>Light enough for the blast of an engine explosion to throw the pieces apart.</summary>
    const float PieceMass = 14;

    /// <summary>How far the tears wander, as a share of the fuselage's width.</summary>
    const float Raggedness = 0.5f;

    /// <summary>The longest that a triangle's edge may run across a tear, as a share of the fuselage's width.</summary>
    const float LongestTooth = 0.12f;

    [ProcessCache]
    static readonly ConditionalWeakTable<AirframeModel, Piece[]> torn = [];

    public static SceneObject Build(Airframe airframe)
    {
        SceneObject wreck = airframe.Root.AddChild("Wreck").SetActive(false);
        Material scorched = Material.Lit(Color.Hex(0x77716C), 0.1f, airframe.Look.Paint.Texture);
        bool highDetail = AircraftsData.Aircraft[airframe.Id].isHD && airframe.Shape.Detail == ModelDetail.High;
        float flameSize = airframe.FuselageWidth * 0.9f;
        foreach (Piece piece in torn.GetOrAdd(airframe.Shape, Tear))
        {
            SceneObject body = wreck.AddChild(piece.Name, airframe.Local(piece.Centre));
            body.AddChild("mesh").AddMesh(piece.Mesh, scorched);
            body.Add(new BoxCollider { Size = piece.Size });
            body.Add(new RigidBody { Mass = PieceMass });
            body.Add(AirframeEffects.Fireball(flameSize * 1.5f));
            body.Add<GroundUnderParticles>();
            body.AddChild("emitter").Add(AirframeEffects.Dust());
            body.Add<WreckPiece>(highDetail ? new EmitOnCollisionHD() : new EmitOnCollision());
            if (piece.Name is CabinPiece or "wing_left")
                AirframeEffects.SetAlight(body, flameSize);
        }

        wreck.Add<AircraftBrokeManager>();
        return wreck;
    }

    static Piece[] Tear(AirframeModel model)
    {
        Hull hull = model.Fuselage;
        float radius = hull.HalfWidth(-model.Origin.Z);
        // A metre behind the station of the wing's hindmost trailing edge.
        float behindWing = model.Record.Wing.Sections.Max(row => row[1] + row[3]) + 1;
        string PieceAt(Vector3 point, Vector2 _)
        {
            float wander = (Noise.Smooth(point.X + point.Z * 0.7f, point.Y * 1.3f) - 0.5f) * radius * 2 * Raggedness;
            float along = (wander - point.Z) / hull.End;
            bool onWing = MathF.Abs(point.X) + wander * 0.3f > radius * 1.5f
                && -point.Z < behindWing;
            return onWing ? point.X < 0 ? "wing_left" : "wing_right" : along < 0.24f ? "nose" : along < 0.66f ? CabinPiece : "tail";
        }

        // The skin's longest triangles run along the hull. Halved where a tear crosses them, they leave a ragged edge, not long teeth.
        Sheet whole = model.Merged(withGear: false);
        whole.Refine(radius * 2 * LongestTooth, point => PieceAt(point, default));
        return [.. whole.Split(PieceAt).OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair =>
        {
            Sheet skin = pair.Value;
            (Vector3 min, Vector3 max) = skin.Extent();

            // The box covers the bulk of the piece, so that a fin or a winglet does not prop it up in the air.
            Vector3 centre = ((min + max) / 2).WithY(skin.Positions.Average(position => position.Y));
            var size = new Vector3((max.X - min.X) * 0.7f, radius * (pair.Key.StartsWith("wing") ? 0.7f : 1.6f), (max.Z - min.Z) * 0.8f);
            skin.AddInside(skin, LiveryAtlas.Uv(Finish.Black));
            return new Piece(pair.Key, centre, size, skin.ToMesh(centre, Quaternion.Identity));
        })];
    }

    sealed record Piece(string Name, Vector3 Centre, Vector3 Size, Mesh Mesh);
}
