namespace Sorvani.Aircrafts;

public class AircraftsData
{
    public class AircraftData { public string id = ""; public bool isNew, isHD; }
    public static readonly Dictionary<string, AircraftData> Aircraft = [];
    public static List<DamagesManager.DamageMask> getDamagesAvailableForAircraft(string id) => [];
}
