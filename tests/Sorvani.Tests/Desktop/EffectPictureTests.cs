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
}
