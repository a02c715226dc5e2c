/*
 * A component whose SetLowShadow accepts either value without any effect.
 */
namespace Sorvani.Presentation;

public class ShadowFollow : Component
{
    public void SetLowShadow(bool LowShadowEnabled) { }
}
