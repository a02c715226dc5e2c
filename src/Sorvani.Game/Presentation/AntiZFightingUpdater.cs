namespace Sorvani.Presentation;

/// <summary>A marker without behaviour: each <see cref="AntiZFighting"/> updates itself.</summary>
public class AntiZFightingUpdater : Component;
