/*
 * A component with no members of its own, so attaching it changes nothing.
 */
namespace Sorvani.Presentation;

public class BackgroundMusicManager : Component
{
}
