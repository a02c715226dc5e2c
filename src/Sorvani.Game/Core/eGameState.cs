namespace Sorvani.Core;

public enum eGameState
{
    MENU,
    PLAYING,
    WIN,
    GAMEOVER,

    /// <summary>A flight scene is being prepared.</summary>
    INTRO,
}
