/*
 * Holds a place in two floats; the constructor takes longitude first.
 */
namespace Sorvani.World;

public class KW_Coordinate
{
    public float Longitude, Latitude;
    public KW_Coordinate() { }
    public KW_Coordinate(float longitude, float latitude) => (Longitude, Latitude) = (longitude, latitude);
}
