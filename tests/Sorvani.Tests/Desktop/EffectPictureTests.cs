using Sorvani.Tests.Platform;

namespace Sorvani.Tests.Desktop;

/// <summary>Smoke, flames and lights as the renderer draws them.</summary>
public class EffectPictureTests : WidgetFixture
{
    const int Width = 640, Height = 360;

    /// <summary>
    /// A flame that stands on the ground is cut off by it in a hard straight line, unless it knows where the ground lies: then it fades
    /// out towards it, and from the sky down to the ground no row of pixels differs sharply from the next.
    /// </summary>
    [Fact]
    public void AFlameFadesOutTowardsTheGroundInsteadOfBeingCutOff()
    {
        OpenWindow(Width, Height);
        var world = new SceneObject("World");
        world.AddChild("Eye", new Vector3(0, 4, -60), new Vector3(4, 0, 0))
            .Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Black, Near = 0.5f, Far = 5000, Fogged = false });
        world.AddChild("Ground").AddMesh(new Mesh(mesh => mesh.Panel(Vector3.Zero, Vector3.Right * 500, Vector3.Forward * 500)),
            new Material("unlit") { Color = new Color(0, 0, 1), TwoSided = true });
        Particles flame = world.AddChild("Flame", new Vector3(0, 1, 0), new Vector3(-90, 0, 0)).Add(new Particles
        {
            Material = Billboards.Material(Billboards.Glow, BlendMode.Alpha, glows: true, floored: true),
            Color = Color.Red,
            ColorOverLife = new Gradient((0, Color.White), (1, Color.White)),
            Burst = 1,
            Rate = 0,
            Life = (1000, 1000),
            Size = (16, 16),
            Spin = 0,
        });
        float SharpestStep()
        {
            Texture picture = Rendering.Device!.Capture();
            return Enumerable.Range(0, Height - 1).Max(y => MathF.Abs(picture.PixelAt(Width / 2, y + 1).R - picture.PixelAt(Width / 2, y).R));
        }

        Frames(2);
        float cut = SharpestStep();
        flame.Floor = 0;
        float faded = SharpestStep();

        Assert.True(cut > 0.5f, $"The flame is not cut off by the ground: {cut}");
        Assert.True(faded < 0.15f, $"The flame's foot changes by {faded} from one row of pixels to the next");
    }

    /// <summary>
    /// A runway's two rows of edge lights, 50 m apart along it, seen from four miles out on a 3 degree approach at night: the rows
    /// crowd into a few pixels, and must not add up to a bar much brighter than the nearest light alone, nor vanish.
    /// </summary>
    [Fact]
    public void ARunwaysLightsFromFarOutAddUpToNoBar()
    {
        const float Pitch = 50, Length = 3000, Across = 25;
        OpenWindow(Width, Height);
        Rendering.Globals.Set("Night", 1f);
        var world = new SceneObject("World");
        world.AddChild("Eye", new Vector3(0, 390, -7400), new Vector3(3, 0, 0))
            .Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Black, Near = 1, Far = 20000, Fogged = false });
        var halo = new Material("halo") { Blend = BlendMode.Additive, TwoSided = true };
        Color grey = Color.White.Shaded(0.3f);
        var nearest = world.AddChild("Nearest").AddMesh(new Mesh(mesh => mesh.Light(new Vector3(Across, 0.7f, 0), 1, grey)), halo).Object;
        var rows = world.AddChild("Rows").AddMesh(new Mesh(mesh =>
        {
            for (int place = 0; place * Pitch <= Length; place++)
            {
                foreach (float side in (ReadOnlySpan<float>)[-Across, Across])
                    mesh.Light(new Vector3(side, 0.7f, place * Pitch), 1, grey, Vector3.Forward * Pitch, place: place);
            }
        }), halo).Object;
        float Brightest()
        {
            Frames(1);
            return Rendering.Device!.Capture().Pixels.Max(pixel => ((Color)pixel).Brightness);
        }

        rows.SetActive(false);
        float alone = Brightest();
        nearest.SetActive(false);
        rows.SetActive(true);
        float together = Brightest();

        Assert.True(alone > 0.1f, $"The nearest light alone is too dim to see: {alone}");
        Assert.InRange(together, alone, 2.2f * alone);
    }
}
