/*
 * Assembles the inside view of an aircraft under a given root. Build makes two branches: a holder
 * with the eye's camera, and a rig with the cabin, which AirlinerCockpit or FighterCockpit
 * furnishes by way of CockpitFittings. Each branch gets its own orientation component, of which
 * only the holder's is marked as the camera's. Rain on the glass and a moving nose are also added
 * to the cabin and handed to CockpitModelReference.
 */
namespace Sorvani.Content.Airframes;

/// <summary>
/// The 3D cockpit. It stands apart from the aircraft, turns with it, and is drawn by its own camera over the view outside.
/// It is measured in metres from eye level on the centre line.
/// </summary>
static class CockpitBuilder
{
    static readonly Texture drop = Texture.Generate(32, 32, (u, v) =>
    {
        float radius = 2.1f * new Vector2(u - 0.5f, v - 0.5f).Length();
        float shade = Scalar.Lerp(1, 0.25f, v);
        // The drop is faint in the middle, with an opacity of 0.25, and thickens towards the rim;
        // from a radius of 5/6 outwards it fades, to reach nothing at 1.
        return new Color(shade, shade, shade * 1.1f, Scalar.Clamp01((1 - radius) * 6) * (0.25f + 0.55f * radius * radius));
    });

    public static void Build(SceneObject root, string id, ModelDetail detail)
    {
        AirframeModel shape = AirframeModel.Of(id, detail);
        bool fighter = shape.Record.FlightDeck.Controls == FlightControls.Fighter;
        root.Layer = Layers.Cockpit;

        SceneObject holder = root.AddChild("cockpitHolder");
        SceneObject eye = holder.AddChild("innercockpitcamera");
        eye.Add(new Camera
        {
            Near = 0.05f,
            Far = 30,
            FieldOfView = 54,
            Depth = 18,
            Backdrop = Backdrop.Nothing,
            Fogged = false,
            LayerMask = 1 << Layers.Cockpit,
            Covers = true,
        });
        eye.Add<CameraCockpitTouch>();

        SceneObject rig = root.AddChild("cockpitModel");
        SceneObject cabin = rig.AddChild("cabin", fighter ? default : Vector3.Right * AirlinerCockpit.SeatOffset);
        var fittings = new CockpitFittings(cabin, shape.Record);
        if (fighter)
            FighterCockpit.Build(fittings);
        else
            AirlinerCockpit.Build(fittings);

        Particles rain = AddRain(cabin, fighter);
        bool carrierFighter = shape.Record.HasHook;
        holder.Add(carrierFighter ? new CockpitOrientationF18 { IsCamera = true } : new CockpitOrientation { IsCamera = true });
        rig.Add(carrierFighter ? new CockpitOrientationF18() : new CockpitOrientation());
        // Either reference may be null: the rain for an aircraft with a hook, the nose for one
        // without a part that moves.
        root.Add(new CockpitModelReference { GlassRain = carrierFighter ? null : rain, animatedModel = AddMovingNose(cabin, shape) });
    }

    /// <summary>
    /// The cap of 500 sits just under the 260 * 2 = 520 drops that could be alive if each lasted
    /// its longest. They move with the cabin, not being in world space, and wait to be started.
    /// </summary>
    static Particles AddRain(SceneObject cabin, bool fighter) =>
        cabin.AddChild("GlassRain", new Vector3(0, 0.03f, fighter ? 0.85f : 1.15f), new Vector3(-90, 0, 0)).Add(new Particles
        {
            Material = Billboards.Material(drop, BlendMode.Alpha),
            PlayOnEnable = false,
            WorldSpace = false,
            Rate = 260,
            MaxCount = 500,
            Life = (0.8f, 2),
            Size = (0.006f, 0.02f),
            Speed = (0, 0.05f),
            Spread = 50,
            Spin = 0,
            Volume = new Vector3(fighter ? 0.9f : 1.9f, 0.01f, 0.55f),
        });

    /// <summary>A drooping nose, and a nose door that lifts in front of the windscreen, are seen from inside too.</summary>
    static SceneObject? AddMovingNose(SceneObject cabin, AirframeModel shape)
    {
        PartRole role = shape.Record.Ramp is null ? PartRole.DroopNose : PartRole.NoseDoor;
        if (shape.Root.Children.Find(part => part.Role == role) is not { } part)
            return null;

        SceneObject animated = cabin.AddChild("animatedModel", new Vector3(0, -0.25f, 0.3f));
        // Taking away the pilot's seat turns a place in the aircraft into one relative to that
        // seat; the parent's own offset is added to that.
        SceneObject nose = animated.AddChild(part.Name, part.Position - shape.PilotSeat);
        nose.AddMesh(part.Mesh, new AirframeLook(shape).Paint);
        var player = animated.Add<ClipPlayer>();
        if (role == PartRole.DroopNose)
            AirframeClips.AddFlaps(player, [new(part, nose.Transform)]);
        else
            AirframeClips.AddClosing(player, Aircraft_KN123.noseAnimationName, [new(part, nose.Transform)]);
        return animated;
    }
}
