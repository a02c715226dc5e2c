namespace Sorvani.UI;

/// <summary>Shows the last blurred screen capture in its picture.</summary>
public class UseBlurerTexture : Component
{
    protected override void OnCreate() => Require<Picture>().Texture = Master.blurTexture;
}
