namespace Sorvani.Content;

/// <summary>The strip along the bottom of the outside view that a control panel takes; the map in flight fills the view above it.</summary>
static class DeckStrip
{
    /// <summary>The share of the screen's height that a panel takes from the outside view.</summary>
    public const float Share = 0.3134f;
}
