/*
 * Names the quality grades that QualitySet assigns to water and aircraft.
 */
namespace Sorvani.Core;

public enum QualityLevel
{
    LOW,
    SD,
    HIGH,
}
