namespace Sorvani.UI;

/// <summary>A backdrop drawn by a camera of its own, which zooms in on wide screens so that the backdrop still fills them.</summary>
public class TextureMenu : Component
{
    const float WideAspect = 1.8f;

    public int layer = 18;
    public Camera? BackCamera;
    public float faspectRatio = 1.775f;

    protected override void OnEnable()
    {
        Object.Layer = layer;
        if (BackCamera == null)
            return;
        faspectRatio = BackCamera.Aspect;
        BackCamera.OrthographicSize = faspectRatio >= WideAspect ? 4 : 5;
    }
}
