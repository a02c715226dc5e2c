namespace Sorvani.Presentation;

/// <summary>Each time it is shown, fills the picture on the same object with a small, softened view from a camera, and then says so.</summary>
public class ScreenBlurBase : Component
{
    const int Reduction = 16, Passes = 5, ScreenPasses = 10;

    public Camera sourceCamera = null!;
    public SceneObject? AtEndTargetObject;
    public string AtEndTargetMessage = "";

    /// <summary>Keeps the picture that the scene gave the widget, and ends at once.</summary>
    public bool disableDinamicBlur;

    Picture uiTexture = null!;

    public Texture? GetBlurredTexture() => uiTexture.Texture;

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        var scaled = new Texture(targetWidth, targetHeight);
        for (var i = 0; i < scaled.Pixels.Length; i++)
            scaled.Pixels[i] = source.Sample((float)(i % targetWidth) / targetWidth, (float)(i / targetWidth) / targetHeight);
        return scaled;
    }

    /// <summary>Takes the whole screen in place of one camera, and says that it is done before the softening begins.</summary>
    public IEnumerator<Wait> _blurEffect()
    {
        yield return Wait.EndOfFrame;
        var screen = Rendering.Device?.Capture() ?? new Texture(Screen.Width, Screen.Height);
        yield return Wait.NextFrame;
        DoAtEnd();
        var picture = uiTexture.Texture = BlurPass.Reduce(screen, Reduction);
        for (var pass = 0; pass < ScreenPasses; pass++)
        {
            yield return Wait.NextFrame;
            BlurPass.Apply(picture);
        }
    }

    protected virtual void InitCamera() { }

    protected virtual void UnsetCamera() { }

    protected virtual void DoAtEnd()
    {
        if (AtEndTargetMessage != "")
            AtEndTargetObject?.Send(AtEndTargetMessage);
    }

    protected override void OnCreate()
    {
        uiTexture = Require<Picture>();
        if (!disableDinamicBlur)
            uiTexture.Texture = new Texture(1, 1, [Color.Black]);
    }

    protected override void OnEnable()
    {
        if (disableDinamicBlur)
        {
            DoAtEnd();
            return;
        }

        uiTexture.Texture = null;
        Run(blurEffect());
    }

    IEnumerator<Wait> blurEffect()
    {
        yield return Wait.EndOfFrame;
        var picture = uiTexture.Texture = Capture();
        for (var pass = 0; pass < Passes; pass++)
        {
            BlurPass.Apply(picture);
            yield return Wait.NextFrame;
        }
        DoAtEnd();
    }

    Texture Capture()
    {
        var target = new RenderTexture(Math.Max(1, Screen.Width / Reduction), Math.Max(1, Screen.Height / Reduction));
        InitCamera();
        sourceCamera.Target = target;
        sourceCamera.Render();
        sourceCamera.Target = null;
        UnsetCamera();
        return BlurPass.Read(target);
    }
}
