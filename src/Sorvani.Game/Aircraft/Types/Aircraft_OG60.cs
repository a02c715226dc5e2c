/*
 * Uses the short-field flap table and, each time the rudders are drawn, gives both outer rudders
 * the rotation of goRudder, which the base call must therefore handle first.
 */
namespace Sorvani.Aircrafts;

/// <summary>The classic airliner, with four propellers and three fins.</summary>
public class Aircraft_OG60 : AircraftType
{
    public SceneObject? goRudderL, goRudderR;

    protected override FlapTable FlapTable => FlapTable.ShortField;
    protected override float SpoilerTravel => 50;

    protected override void DrawRudders(float degrees)
    {
        base.DrawRudders(degrees);
        goRudderL?.Transform.LocalRotation = goRudder!.Transform.LocalRotation;
        goRudderR?.Transform.LocalRotation = goRudder!.Transform.LocalRotation;
    }
}
