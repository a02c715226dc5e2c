namespace Sorvani.Cockpit;

public class GUI_Compass_Target : Component
{
    public static float EffectiveAngle;
    public static bool hasCorrectHeading() => EffectiveAngle is not (> 65 and < 295);
    public static bool hasCorrectHeadingToEscape() => EffectiveAngle is > 155 and < 205;
}
