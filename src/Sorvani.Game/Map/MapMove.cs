namespace Sorvani.Map;

/// <summary>The camera of the game's maps.</summary>
public class MapMove : MapMoveBase;
