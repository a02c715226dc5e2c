/*
 * Declares a static class without members, holding no state or behaviour.
 */
namespace Sorvani.Core;

public static class QualitySet
{
}
