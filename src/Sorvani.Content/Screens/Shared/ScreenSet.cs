/*
 * Sets the factory that makes a fresh UIButtonKeysE per call, and registers one menu template.
 */
namespace Sorvani.Content.Screens;

public sealed class ScreenSet : IContentSet
{
    public void Register()
    {
        ControlBuilder.NewNavigation = () => new UIButtonKeysE();
        Resources.RegisterTemplate("Menu/iAD", root => root.Add<iAD>());
    }
}
