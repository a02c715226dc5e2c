namespace Sorvani.Aircrafts;

/// <summary>The outsize freighter, whose forehead opens above the cockpit.</summary>
public class Aircraft_K600() : Freighter(noseAnimationName, openEnd: 1)
{
    public const string noseAnimationName = "muzzle";
}
