/*
 * Assembles a map from scene objects: a scaled image, a camera with zoom and pin pools, and the
 * route, icons and airspace outlines that lie on the image. The image comes first, because the
 * pins and the route line are scaled against its size. AddScaled underlies most of these pieces,
 * and AddPool fills the pools that the camera's manager receives.
 */
namespace Sorvani.Content.Maps;

/// <summary>Builder words for what both maps are made of.</summary>
static class MapParts
{
    extension(SceneObject parent)
    {
        /// <summary>A map image of a size in scene units.</summary>
        public MeshView AddMapImage(string name, Vector2 size, Material material) => parent.AddScaled(name, size).AddMesh(MapLook.Square, material);

        public SceneObject AddScaled(string name, Vector2 scale)
        {
            var child = parent.AddChild(name);
            child.Transform.LocalScale = new Vector3(scale, 1);
            return child;
        }

        /// <summary>The camera with its zoom, its manager and the pools of its pins.</summary>
        public MapManager AddMapCamera(MapMove move, float depth, float size, params (string Template, int Copies)[] pools)
        {
            // The eye stands 10 units back from the map's plane, halfway into the camera's range
            // of 20. It draws just the map layer, so anything on another layer stays out of view.
            var eye = parent.AddChild("MapCamera", Vector3.Back * 10);
            var camera = eye.Add(new Camera
            {
                Orthographic = true,
                OrthographicSize = size,
                Far = 20,
                Depth = depth,
                LayerMask = 1 << Layers.Map,
                Backdrop = Backdrop.Color,
                Background = MapLook.Sea,
                Fogged = false,
            });
            camera.Overlay = new SceneWidgets(camera, parent.Transform);
            eye.Add(move);
            eye.Add<MapZoom>();
            // The pins hang under the image but are divided by its size, which cancels the image's
            // stretch. The move component must therefore already have its Map1.
            return eye.Add(new MapManager
            {
                PinsHolder = move.Map1.AddScaled("Pins", Vector2.One / move.ImageSize).Transform,
                PinPool = [.. pools.Select(pool => AddPool(parent, pool.Template, pool.Copies))],
            });
        }

        /// <summary>Adds the route's line to a map image.</summary>
        public KLineRender AddRouteLine(Color color)
        {
            // Undoes the image's scale: on an image scaled by 2 the line gets 0.5, so its points
            // are in scene units. The image's scale must not be zero.
            var line = parent.AddScaled("Route", Vector2.One / parent.Transform.LocalScale.XY);
            line.Add(new MeshView { Material = MapLook.Line(MapLook.Coat.Route, color, width: 3.5f) });
            return line.Add<KLineRender>();
        }

        public T AddIcons<T>(string name, Texture picture, Color color, Vector2 scale) where T : KQuadsRender, new()
        {
            var icons = parent.AddScaled(name, scale);
            icons.Add(new MeshView { Material = MapLook.Flat("unlit", MapLook.Coat.Icons, color, picture) });
            return icons.Add<T>();
        }

        /// <summary>The four holders of a block's airspace outlines.</summary>
        public (MeshView, MeshView, MeshView, MeshView) AddAirspaces(Func<MeshView> newView)
        {
            // The four holders share one material, but newView runs once for each, so that every
            // holder has its own view.
            var material = MapLook.Line(MapLook.Coat.Airspaces, MapLook.Airspace, width: 1.3f);
            MeshView Holder(string name) => parent.AddChild(name).Add(newView()).With(view => view.Material = material);
            return (Holder("Airspace00"), Holder("Airspace10"), Holder("Airspace01"), Holder("Airspace11"));
        }
    }

    static GameObjectPool AddPool(SceneObject parent, string name, int copies)
    {
        // The copies are made switched off as children of the pool's object, and the pool
        // component is added after them. With 0 copies the pool starts empty, though the template
        // must still exist.
        var pool = parent.AddChild(name);
        var template = Resources.Require<Template>(PinTemplates.Folder + name);
        for (int i = 0; i < copies; i++)
            template.Instantiate(pool).SetActive(false);
        return pool.Add<GameObjectPool>();
    }
}
