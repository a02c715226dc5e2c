namespace Sorvani.Platform.Graphics;

/// <summary>What a terrain layer shows, which decides how the ground shader mixes it with the others.</summary>
public enum GroundKind { Forest, Rock, Town, Water, Fields }

/// <summary>A ground texture that repeats every <paramref name="TileSize"/> metres.</summary>
public readonly record struct SplatLayer(GroundKind Kind, Texture Texture, float TileSize);
