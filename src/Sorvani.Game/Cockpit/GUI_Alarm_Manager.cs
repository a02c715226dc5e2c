/*
 * Derives from UpdateEveryBase and adds no members or behaviour of its own.
 */
namespace Sorvani.Cockpit;

public class GUI_Alarm_Manager : UpdateEveryBase
{
}
