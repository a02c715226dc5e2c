/*
 * Init saves the ambient light, and each check then either sets a random grey or, once the time is
 * up, restores the saved colour and ends the step.
 */
namespace Sorvani.Missions;

/// <summary>A lightning strike: thunder, and a second of flickering light.</summary>
public sealed class LevelStep_Thunder : LevelStep
{
    const float FlickerTime = 1;

    Color originalAmbientColor;

    public LevelStep_Thunder() => audioClipName = "thunder";

    public override void Init()
    {
        base.Init();
        // Must be read before the first check, which overwrites the ambient colour.
        originalAmbientColor = Rendering.Ambient;
    }

    public override bool isAccomplished()
    {
        if (Clock.Time - initTime > FlickerTime)
        {
            // Without this the scene would keep the last random grey.
            Rendering.Ambient = originalAmbientColor;
            return true;
        }

        var brightness = 1 - Dice.Range(0f, 1f);
        Rendering.Ambient = new Color(brightness, brightness, brightness, 0);
        return false;
    }
}
