/*
 * Scrolls a repeated texture and shakes its position and scale at random each frame.
 */
namespace Sorvani.Cockpit;

/// <summary>The static of a failed screen.</summary>
public class GUI_LCD_Fail : Component
{
    const float Repeats = 15;

    /// <summary>Texture heights per second.</summary>
    public float moveTextureVelocity = 0.4f;

    float factor;

    Picture texture => field ??= Require<Picture>();

    protected override void OnFrame()
    {
        // Wrapping at a whole number of texture heights keeps the value small without a visible
        // jump in the repeating picture.
        factor = (factor + moveTextureVelocity * Clock.DeltaTime) % 100;
        texture.UvRect = new Rect(Jitter(0.1f), factor + Jitter(0.1f), Repeats + Jitter(2), Repeats + Jitter(2));
    }

    static float Jitter(float reach) => Dice.Range(-reach, reach);
}
