namespace Sorvani.Challenges;

public class ChallengerBase
{
}
