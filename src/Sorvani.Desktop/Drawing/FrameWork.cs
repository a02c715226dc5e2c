namespace Sorvani.Desktop.Drawing;

/// <summary>What the renderer was asked to draw in a frame.</summary>
public readonly record struct FrameWork(int DrawCalls, int Triangles);
