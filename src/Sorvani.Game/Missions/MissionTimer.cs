/*
 * Declares a component that adds nothing to what Component provides.
 */
namespace Sorvani.Missions;

public class MissionTimer : Component
{
}
