namespace Sorvani.Services;

public class iAD : Component
{
}
