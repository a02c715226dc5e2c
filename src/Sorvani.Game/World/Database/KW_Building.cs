namespace Sorvani.World;

/// <summary>A landmark that the terrain tile under it puts up.</summary>
public class KW_Building : KW_Coordinate
{
    public string ResourceName = "";

    public static KW_Building Parse(string line)
    {
        var data = new DataLine(line);
        return new KW_Building { ResourceName = data.Text(0), Latitude = data.Number(1), Longitude = data.Number(2) };
    }

    public override string ToString() => $"[KW_Building] {ResourceName} {Latitude} {Longitude}";
}
