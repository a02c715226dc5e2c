namespace Sorvani.Tools;

/// <summary>Marks a missile on older models. Nothing in the game fires one.</summary>
public class Missile : Component
{
    public enum Mode { Follow, Attack }
}
