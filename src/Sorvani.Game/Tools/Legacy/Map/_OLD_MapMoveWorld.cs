namespace Sorvani.Tools;

/// <summary>The older camera of the whole-world map, which the live one has never come to differ from.</summary>
public class _OLD_MapMoveWorld : MapMoveWorld;
