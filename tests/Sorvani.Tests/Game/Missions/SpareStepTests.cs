/*
 * Runs hand-built scripts and lone components in a live scene, since no mission would reach them.
 * One test swaps its own steps into a flight parked at its base; the other builds its objects on
 * an empty stage and inspects what they spawn.
 */
namespace Sorvani.Tests.Missions;

/// <summary>The step kinds and mission components that no mission of the career uses.</summary>
public class SpareStepTests : MissionFixture
{
    [Fact]
    public void TheNoseStepsWaitForTheDoorToFinishMoving()
    {
        Launch("takeoff:LIPX", "K600");
        RunUntil(() => Master.GameState == eGameState.PLAYING && Plane.Stato == eAereoState.ATTERRATOBASE);
        Flight.CurrentPanelIndex = 4;
        Script(
            new LevelStep_K600_Options(null, LevelStep_K600_Options.Controllo.MUSO_APERTO, "4_Nose", "click0"),
            new LevelStep_K600_Options(null, LevelStep_K600_Options.Controllo.MUSO_CHIUSO),
            new LevelStep_NeverEnd());
        // The same key opens the nose in pass 0 and closes it in pass 1. One second after the
        // press the index must not have moved, so a step that reacted to the key alone fails.
        for (var step = 0; step < 2; step++)
        {
            Run(1);
            Press(Key.K);
            Run(1);
            Assert.Equal(step, Flight.CurrentStepIndex);
            RunUntil(() => Flight.CurrentStepIndex > step);
        }
    }

    [Theory]
    [InlineData(0, 2, 5)]
    [InlineData(3, 10, 19)]
    public void RubbleIsThrownUpwardInAnAmountThatFitsTheQuality(int quality, int least, int most)
    {
        Rendering.QualityLevel = quality;
        // The template is inactive and at rest, so counting it would fail the speed check. Without
        // gravity the pieces keep their launch speed until they are measured.
        var piece = new SceneObject("Piece").SetActive(false).Add(new RigidBody { UseGravity = false });
        new SceneObject("Source").Add(new RubbleCreater { bits = piece, useUp = true });
        Frames(2);
        var thrown = Stage.FindAll<RigidBody>().ToList();
        Assert.InRange(thrown.Count, least, most);
        Assert.All(thrown, body => Assert.InRange(body.Velocity.Y, 1.45f, 3));
    }
}
