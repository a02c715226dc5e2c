namespace Sorvani.Tools;

/// <summary>The hook for a social gaming service. The game signs in nowhere.</summary>
public class GamecenterStartup : Component
{
    public static void SocialLogin() { }

    public static void ProcessAuthentication(bool success) { }
}
