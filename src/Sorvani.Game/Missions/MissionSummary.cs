/*
 * Declares an empty class, with no data or methods of its own.
 */
namespace Sorvani.Missions;

public class MissionSummary
{
}
