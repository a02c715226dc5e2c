/*
 * Reads a city from a semicolon-separated record, ignoring field 0; a missing field or malformed
 * number throws FormatException.
 */
namespace Sorvani.World;

public class KW_City
{
    public string Name = "";
    public float Latitude;
    public float Longitude;
    public int Population;

    public static KW_City Parse(string line)
    {
        var data = new DataLine(line);
        return new KW_City { Name = data.Text(1), Latitude = data.Number(2), Longitude = data.Number(3), Population = data.Integer(4) };
    }
}
