namespace Sorvani.Missions;

/// <summary>Marks an entry of the free-flight menu.</summary>
public sealed class FreeFlightBox : Component
{
    public bool OnlyCarrierEnabled;
}
