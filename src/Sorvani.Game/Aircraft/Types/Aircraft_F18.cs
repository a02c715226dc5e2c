/*
 * Gives the fighter its own drag speed and stall speeds, falling from 80 to 72 m/s.
 */
namespace Sorvani.Aircrafts;

/// <summary>The carrier fighter.</summary>
public class Aircraft_F18 : FastJet
{
    static readonly FlapTable flapTable = FlapTable.WithStallSpeeds(80, 78, 76, 74, 72);

    protected override FlapTable FlapTable => flapTable;
    protected override float DragSpeed => 255;
}
