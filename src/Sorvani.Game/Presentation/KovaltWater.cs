namespace Sorvani.Presentation;

public class KovaltWater : Component
{
}
