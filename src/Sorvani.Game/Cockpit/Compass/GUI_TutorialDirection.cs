using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>A turn hint, which fades in as the target falls off to its side.</summary>
public class GUI_TutorialDirection : UpdateEveryBase
{
    /// <summary>Degrees off the nose at which the hint begins to show, and at which it shows fully.</summary>
    const float FadeStart = 30, FadeEnd = 60;

    public bool isRight;
    public Color offColor = new(1, 1, 1, 0);

    Widget sprite => field ??= Require<Widget>();

    public override void UpdateEvery()
    {
        var angle = GUI_Compass_Target.EffectiveAngle;
        var offNose = isRight ? 360 - angle : angle;
        var shown = OwnAircraft.Stato == eAereoState.INVOLO && isRight == angle >= 180 && offNose > FadeStart;
        sprite.Color = shown ? new Color(1, 1, 1, Scalar.Clamp01((offNose - FadeStart) / (FadeEnd - FadeStart))) : offColor;
    }
}
