/*
 * Sets up a small 3D scene inside a view and fills it with aircraft models. Add builds the room
 * with sky, light, rig and camera, and returns the last two. AddBays then hangs one bay for each
 * of the carousel's aircraft under the slide's PanelCamera, so both that and the aircraft list
 * must be set before the call. The models are not built there: a bay gets a delegate that runs
 * AddModel when invoked.
 */
using Sorvani.Content.Airframes;

namespace Sorvani.Content.Screens;

/// <summary>The aircraft screen's live models, drawn between a picture of the sky and the screen's own widgets.</summary>
static class Showroom
{
    /// <summary>Every model is scaled to this length or span, whichever is greater.</summary>
    const float ModelSize = 21;

    public static (Camera Camera, Transform Rig) Add(SceneObject view)
    {
        // The invisible panel keeps the interface from looking for widgets in here; the scale undoes that of its root.
        var room = view.AddPanel("Showroom").With(panel => panel.Alpha = 0).Object;
        room.Transform.LocalScale = new Vector3(WidgetRoot.FrameHeight / 2);
        // The sky's camera has depth 5 and the models' 10, so the sky is drawn first; the second
        // camera clears nothing and leaves it standing behind the models.
        WidgetRoot.AddTo(room.AddChild("Sky"), cameraDepth: 5).Object.AddBackdrop("showroom");
        room.AddChild("Sun", angles: new Vector3(42, -35, 0)).Add(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xFFF4E2) });

        // From 6 up and 33 back, a tilt of 10.3 degrees (the arctangent of 6 / 33) aims the camera
        // at the rig's origin.
        var rig = room.AddChild("Rig").Transform;
        var camera = room.AddChild("Camera", new Vector3(0, 6, -33), new Vector3(10.3f, 0, 0))
            .Add(new Camera { FieldOfView = 30, Near = 5, Far = 200, Depth = 10, Backdrop = Backdrop.Nothing, Fogged = false, Subject = rig });
        return (camera, rig);
    }

    public static void AddBays(SlideAircraft slide)
    {
        foreach (var (index, id) in slide.aircrafts.Index())
            slide.PanelCamera.Object.AddChild(id).Add(new ShowcaseBay { Carousel = slide, Index = index, BuildModel = bay => AddModel(bay, id) });
    }

    static SceneObject AddModel(SceneObject bay, string id) => SceneObject.Build("Turntable", bay, turntable =>
    {
        turntable.Add<AircraftMenu>();
        turntable.Transform.LocalAngles = new Vector3(0, 110, 0);
        var holder = turntable.AddChild("Model");
        var airframe = AirframeBuilder.Showcase(id, holder);
        // A length of 42 and a span of 35 give 21 / 42 = 0.5.
        var scale = ModelSize / MathF.Max(airframe.Length, airframe.Span);
        holder.Transform.LocalScale = new Vector3(scale);
        // The middle of the fuselage, in the model's own units. Moving the holder by its negative,
        // times the scale, brings that point to the turntable's origin, so the aircraft turns
        // about its middle and not its nose.
        var middle = new Vector3(0, airframe.Nose.Y + airframe.FuselageDepth / 2, (airframe.Nose.Z + airframe.Tail.Z) / 2);
        holder.Transform.LocalPosition = -scale * middle;
        // Has to follow Showcase, as the layer goes to the parts that exist by now.
        holder.SetLayerDeep(Layers.Aircraft);
        // An airframe with one elevator gives the same part as A and B; with none, both are null,
        // as is a missing rudder.
        airframe.Model.Add(new AircraftAnimationMenu
        {
            engines = [.. airframe.Engines.Select(engine => engine.Fan.Transform)],
            freni = [.. airframe.Spoilers.Select(spoiler => spoiler.Transform)],
            rudder = airframe.Rudders.FirstOrDefault()?.Transform,
            elevatorA = airframe.Elevators.FirstOrDefault()?.Transform,
            elevatorB = airframe.Elevators.LastOrDefault()?.Transform,
            ailA = airframe.AileronLeft.Transform,
            ailB = airframe.AileronRight.Transform,
        });
    });
}
