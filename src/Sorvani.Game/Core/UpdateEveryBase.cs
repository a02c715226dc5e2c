namespace Sorvani.Core;

public class UpdateEveryBase : Component
{
}
