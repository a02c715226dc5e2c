namespace Sorvani.Aircrafts;

public class Aircraft : AircraftBase
{
    public Vector3 wind;
    public float rafficaDuration, rafficaStrength, effettoRafficaX, effettoRafficaY;
    public void SetPosition(Vector3 position) { }
    public void ResetStartEulerAngles() { }
    public void ReplayPauseChanged(bool paused) { }
}

public class ObjectFrameAircraft : ObjectFrame { public eAereoState StatoAereo; }
