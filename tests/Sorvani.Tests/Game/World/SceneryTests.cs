/*
 * Checks how scenery is set in the world: runway layers lifted by camera distance, objects settled
 * on land or sea, and the mesh of a runway strip.
 */
namespace Sorvani.Tests.World;

public class SceneryTests : WorldFixture
{
    [Theory]
    [InlineData(100, 0.275)]
    [InlineData(20000, 84.275)]
    public void ARunwayLayerRisesAsTheCameraDrawsAway(float distance, float lift)
    {
        Fly();
        Run(1);
        var airport = new SceneObject("Airport");
        // Measured from the active camera, since the lift depends on its distance from the
        // airport.
        airport.Transform.Position = Flight.getActiveCamera().Transform.Position + Vector3.Right * distance;
        airport.Add<AntiZFighting>();
        var runway = airport.AddChild("Runway").Add(new AntiZFightingLevel { level = AntiZFightingLevel.LevelTag.RunWay });

        Run(0.5f);

        Assert.Equal(lift, runway.Transform.LocalPosition.Y, 0.001);
    }

    [Fact]
    public void ThingsSettleOnTheGroundOrOnTheSea()
    {
        FlyAt(44.35f, 8.9f);
        // Both share a longitude, so latitude alone decides between land and sea.
        Transform onLand = Dropped(44.6f), atSea = Dropped(44.2f);

        Run(0.5f);

        Assert.InRange(onLand.Position.Y, 100, 1500);
        Assert.Equal(0, atSea.Position.Y);

        static Transform Dropped(float latitude)
        {
            Transform thing = new SceneObject("Thing").Add<AutoLevel>().Transform;
            thing.Position = Earth.WorldPositionFromCoords(latitude, 8.9f, -1128);
            return thing;
        }
    }

    [Fact]
    public void ARunwayStripFacesUpAndItsTextureRunsBackAndForth()
    {
        var generator = new RunwayGenerator();

        generator.AddRunwayLine(Vector3.Zero, Vector3.Forward, 450, 50);

        Vertex[] edge = [.. generator.BuildMesh().Vertices.ToArray().Where(vertex => vertex.Position.X > 0)];
        // One edge is enough, as the strip runs along Z. V falls from 2 to 0 over 200 metres,
        // climbs back to 2 by 400, and drops 0.5 over the last 50.
        Assert.Equal([2, 0, 2, 1.5f], edge.Select(vertex => vertex.Uv.Y));
        Assert.All(edge, vertex => Assert.Equal(1, vertex.Normal.Y, 0.001));
    }
}
