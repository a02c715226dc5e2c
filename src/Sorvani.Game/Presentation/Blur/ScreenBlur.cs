namespace Sorvani.Presentation;

/// <summary>Blurs the flight's active camera, and leaves the picture for later screens.</summary>
public class ScreenBlur : ScreenBlurBase
{
    protected override void InitCamera() => sourceCamera = Level.ActiveLevel!.getActiveCamera();

    protected override void DoAtEnd()
    {
        Master.blurTexture = GetBlurredTexture();
        base.DoAtEnd();
    }
}
