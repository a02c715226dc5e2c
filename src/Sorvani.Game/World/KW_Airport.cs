/*
 * Adds an airport's ident, name and country, empty until set.
 */
namespace Sorvani.World;

public class KW_Airport : KW_Waypoint
{
    public string Ident = "", Name = "", Country = "";
}
