/*
 * Shares its pictures through statics, so the camera created last supplies them. OnCreate must run
 * before startCapture, because Capture copies into the texture made there.
 */
namespace Sorvani.Presentation;

/// <summary>Draws its camera into a half-size texture for <see cref="BlurMapper"/>s, and on request makes one softened copy.</summary>
public class BlurCamera : Component
{
    public static RenderTexture? renderTexture { get; private set; }

    public static Texture? captured { get; private set; }

    public static BlurCamera? instance { get => field.Live(); private set; }

    public void startCapture() => Run(Capture(Require<Camera>()));

    protected override void OnCreate()
    {
        // Dividing first keeps both sides even: 1366 gives 341 * 2 = 682.
        int width = Screen.Width / 4 * 2, heigt = Screen.Height / 4 * 2;
        Require<Camera>().Target = renderTexture = new RenderTexture(width, heigt);
        captured = new Texture(width, heigt);
        instance = this;
    }

    static IEnumerator<Wait> Capture(Camera camera)
    {
        camera.Enabled = true;
        camera.Render();
        // The copy fits because OnCreate gives both textures the same size.
        BlurPass.Read(renderTexture!).Pixels.CopyTo(captured!.Pixels, 0);
        BlurPass.Apply(captured);
        yield return Wait.NextFrame;
        camera.Enabled = false;
    }
}
