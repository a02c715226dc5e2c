namespace Sorvani.Pilot.Novice;

// What the picture of the world on screen shows, through the air and around the widgets drawn over it.
public sealed partial class Eyes
{
    /// <summary>The share of a thing's contrast that the air must leave for the eye to make it out.</summary>
    const float LeastContrast = 0.05f;

    /// <summary>A widget drawn at least this opaque hides what lies behind it.</summary>
    const float Opaque = 0.5f;

    /// <summary>Metres over which the air thins to a half of its haze, as the world is drawn.</summary>
    const float HazeThinning = 3000;

    /// <summary>The picture of one camera on screen, and the widgets drawn over it.</summary>
    sealed class View(Camera camera, List<DrawnWidget> drawn, int view)
    {
        readonly float fogDensity = Rendering.Fog && camera.Fogged ? Rendering.FogDensity * (Sky.Current?.FogFactor ?? 1) : 0;

        public Vector3 Eye => camera.Transform.Position;

        /// <summary>From the cockpit the aircraft's own wheels are out of sight.</summary>
        public bool IsFromInside => view is Level.CockpitView or Level.NoseView;

        /// <summary>Pixels of the picture's height for one degree of the view.</summary>
        public float PixelsPerDegree => camera.PixelRect.Height / camera.FieldOfView;

        /// <summary>The camera's own pitch, degrees nose up: the horizon leaves the picture when it is more than half the view.</summary>
        public float LookingUp => -Scalar.DeltaAngle(0, camera.Transform.Angles.X);

        public float FieldOfView => camera.FieldOfView;

        /// <summary>Metres ahead at eye height at which the air leaves a thing too little contrast to be made out.</summary>
        public float Visibility => fogDensity <= 0 ? float.PositiveInfinity
            : -MathF.Log(LeastContrast) * (1 + Thinning(Eye.Y) * Thinning(Eye.Y)) / fogDensity;

        /// <summary>Whether a point is in the picture, shows through the air and is not covered by a widget.</summary>
        public bool Shows(Vector3 point)
        {
            Vector3 onScreen = camera.WorldToScreen(point);
            Vector2 pixel = onScreen.XY;
            return onScreen.Z > 0 && camera.PixelRect.Contains(pixel) && Clearness(point) >= LeastContrast && !Covered(pixel);
        }

        /// <summary>The share of a point's contrast that the air leaves, as the world's haze is drawn: thinner with height.</summary>
        float Clearness(Vector3 point)
        {
            Vector3 way = point - Eye;
            float height = Thinning(Eye.Y + 0.5f * way.Y);
            return MathF.Exp(-fogDensity * way.Length() / (1 + height * height));
        }

        static float Thinning(float metres) => MathF.Max(metres, 0) / HazeThinning;

        /// <summary>Whether a widget that hides what is behind it is drawn over a pixel.</summary>
        bool Covered(Vector2 pixel) => drawn.Exists(widget => Hides(widget) && Matrix3x2.Invert(widget.ToPixels, out var toLocal)
            && widget.Widget.Area.Contains(Vector2.Transform(pixel, toLocal)));

        /// <summary>Filled shapes hide the view; text, lines, outlines and fades leave it showing between them.</summary>
        static bool Hides(DrawnWidget drawn) => drawn.Alpha * drawn.Widget.Color.A >= Opaque && drawn.Widget switch
        {
            Box box => box.Outline == 0,
            Picture or Sprite => true,
            _ => false,
        };
    }
}
