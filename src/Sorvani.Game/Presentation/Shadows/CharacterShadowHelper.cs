namespace Sorvani.Presentation;

/// <summary>Gives a child of the silhouette shadow its way back to it.</summary>
public class CharacterShadowHelper : Component
{
    public CharacterShadow? shadow;

    protected override void OnStart() => shadow = Object.Parent?.Get<CharacterShadow>();
}
