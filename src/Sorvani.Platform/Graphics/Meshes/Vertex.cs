namespace Sorvani.Platform.Graphics;

/// <summary>One corner of a mesh. <paramref name="Extra"/> means whatever the material's shader makes of it.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Rgba Color, Vector2 Extra = default);
