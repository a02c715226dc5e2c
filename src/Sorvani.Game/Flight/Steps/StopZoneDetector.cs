namespace Sorvani.Flight;

/// <summary>A marked zone on the ground that notes when the aircraft's nose enters and leaves it.</summary>
public sealed class StopZoneDetector : Component, ITriggerListener
{
    public string zoneTag = "StopZone";
    public SceneObject? SourceObject;

    /// <summary>What draws the zone's markings.</summary>
    public Drawable[] renderes = [];

    /// <summary>The tag of the last zone that the nose entered.</summary>
    public static string currentZoneTag { get; private set; } = "";

    public static bool aircraftIsInside { get; private set; }

    /// <summary>The last zone that the nose entered.</summary>
    public static StopZoneDetector? zoneDetector { get => field.Live(); private set; }

    /// <summary>Called when a level is created, so that no flight starts inside the zone of the one before.</summary>
    public static void Forget()
    {
        currentZoneTag = "";
        aircraftIsInside = false;
        zoneDetector = null;
    }

    public void Show() => Array.ForEach(renderes, marking => marking.Enabled = true);

    public void Hide() => Array.ForEach(renderes, marking => marking.Enabled = false);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Name != AircraftBase.NoseTrigger)
            return;

        currentZoneTag = zoneTag;
        aircraftIsInside = true;
        zoneDetector = this;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Name == AircraftBase.NoseTrigger)
            aircraftIsInside = false;
    }
}
