/*
 * Gives components one shared player, and reads actions by name or number.
 */
namespace Sorvani.Controls;

public static class JoypadBridge
{
}
