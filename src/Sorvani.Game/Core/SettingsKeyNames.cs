/*
 * Keeps a settings key as a constant, giving callers one spelling.
 */
namespace Sorvani.Core;

public static class SettingsKeyNames
{
    public const string SCREEN_FULLSCREEN = "screen_fullscreen";
}
