/*
 * Carries a runway's order number on a component, 0 until set.
 */
namespace Sorvani.World;

public class KW_ILS : Component
{
    public int runwayOrder;
}
