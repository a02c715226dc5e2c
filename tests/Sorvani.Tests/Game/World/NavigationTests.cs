/*
 * Checks the guidance that KW_NavigationManager gives towards airports, runway ends and target
 * tags. The tests set a target, move the aircraft, and read NavigationState or the current target.
 * StateAt does the placing relative to the current marker, so a target with an ILS must be set
 * before it is called. It also stops the clock, which a test that flies on afterwards has to start
 * again.
 */
namespace Sorvani.Tests.World;

public class NavigationTests : WorldFixture
{
    static KW_NavigationManager Navigation => KW_NavigationManager.instance!;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheIlsGuidesDownTheGlidePathToEitherEnd(int end)
    {
        Fly();
        Navigation.SetTarget(new KW_NavigationTarget("LIPX", end));

        KW_NavigationState onPath = StateAt(before: 4000);
        Assert.True(onPath is { isILSAvailable: true, isInRange: true, isTo: true, isAlignedForLanding: true });
        Assert.Equal($"Runway {Navigation.ILSs[end].runwayIdent}\nLIPX", onPath.Description);
        Assert.InRange(float.Hypot(onPath.VAngle, onPath.HAngle), 0, 0.01);

        // Left of the path and below it, both angles come out positive, so they point towards the
        // path and not away from it.
        Assert.True(StateAt(before: 4000, right: -200, above: -100) is { VAngle: > 0.2f and < 0.4f, HAngle: > 0.2f and < 0.4f });
        Assert.True(StateAt(before: 4000, turned: 90) is { isInRange: true, isAlignedForLanding: false });
        // Behind the marker the sloping path runs below it: at -1000 it is about 77 metres under,
        // so 300 above puts the aircraft some 223 metres over the marker.
        Assert.True(StateAt(before: -1000, above: 300) is { isInRange: false, isTo: false, isAlignedForLanding: true });
        Assert.True(StateAt(before: -5000, above: 900) is { isInRange: true, isTo: false, isAlignedForLanding: false });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ThePilotLandsByTheMarkerOfEitherEnd(int end)
    {
        Fly();
        Navigation.SetTarget(new KW_NavigationTarget("LIPX", end));
        Transform marker = Navigation.CurrentILS!.Transform;
        StateAt(before: 7000, right: 400);
        // StateAt only sets place and attitude, so the speed has to be turned along the runway
        // here.
        Plane.Require<RigidBody>().Velocity = marker.Forward * Plane.Velocita;
        // StateAt left the clock at 0, and the approach would never move.
        Clock.Scale = 1;

        Assert.True(new Sortie(this).FlyUntil(pilot =>
        {
            pilot.Land(marker);
            return Plane.Stato != eAereoState.INVOLO;
        }, 200));

        Vector3 touchdown = marker.PointToLocal(Plane.Transform.Position);
        Assert.True(Navigation.NavigationState.isAlignedForLanding);
        Assert.InRange(touchdown.X, -10, 10);
        // Z runs along the marker's forward axis, so touchdown may be 200 metres before it to 500
        // beyond.
        Assert.InRange(touchdown.Z, -200, 500);
    }

    [Fact]
    public void ARebuiltAirportKeepsItsRunwayEndItsAnchorsAndItsOnePermanentObject()
    {
        Fly();
        Resources.RegisterTemplate("Test/Flag", _ => { });
        Flight.worldAdditionalObjects.Add(new("LIPX", true, Vector3.Forward * 50, default, "Test/Flag", permanent: true, id: "Flag"));
        Navigation.SetTarget(new KW_NavigationTarget("LIPX", 1));
        Transform anchor = KW_ReferencePoint.CreateLinkedToILS("LIPX", true, default, default, "Test")!;
        KW_ILS oldMarker = Navigation.CurrentILS!;

        FlyAt(45.4f, 10.9f);
        FlyAt(45.5f, 11.1f);
        Run(1);

        KW_ILS marker = Navigation.CurrentILS!;
        // A different marker object proves that the airport was rebuilt; without that, the checks
        // below would show nothing.
        Assert.NotSame(oldMarker, marker);
        Assert.Equal((oldMarker.ILS_ID, marker.Transform.Position), (marker.ILS_ID, anchor.Position));
        // Finding exactly one flag shows that the rebuild did not add a second.
        Transform flag = Assert.Single(Earth.Airs.Children.ToArray(), child => child.Name == "Flag").Children[0];
        Assert.InRange(Vector3.Distance(flag.Position, marker.Transform.PointToWorld(Vector3.Forward * 50)), 0, 0.1);
    }

    [Fact]
    public void AFarAirportIsAWaypointUntilItIsLoadedAndAnUnknownIdentChangesNothing()
    {
        Fly();
        Navigation.SetTarget("EGBB");
        Assert.True(Navigation.NavigationState is { IsAirport: true, Distance: > 1.1e6f and < 1.3e6f, Heading: > -50 and < -40 });

        FlyAt(52.4f, -1.7f);
        Run(0.5f);
        Navigation.SetTarget("NONE");

        // The unknown ident must leave both the tag and the runway index of the last good target.
        Assert.Equal(("EGBB", 0), (Navigation.CurrentTargetTag?.Name, Navigation.ILSIndex));
    }

    [Fact]
    public void SteppingThroughTargetsSkipsTheTagsThatTheAircraftHasNotComeNear()
    {
        FlyAt(43.2f, 9);
        // Only Far, at 12,000 metres, is passed over: the step from First gives Last, and the next
        // wraps round to First.
        foreach (var (name, distance) in new[] { ("First", 5000), ("Far", 12000), ("Last", 9000) })
            new SceneObject(name).Add(new TargetTag { Name = name }).Transform.Position = Plane.Transform.Position + Vector3.Right * distance;
        Run(0.5f);
        Navigation.SetTarget("First");

        Navigation.NextTargetTag();
        Assert.Equal("Last", Navigation.CurrentIdent);
        Navigation.NextTargetTag();
        Assert.Equal("First", Navigation.CurrentIdent);
    }

    /// <summary>The guidance so many metres before the marker, and off the glide path by the rest.</summary>
    KW_NavigationState StateAt(float before, float right = 0, float above = 0, float turned = 0)
    {
        Transform marker = Navigation.CurrentILS!.Transform;
        // With time stopped, the frame updates the guidance without the aircraft flying off its
        // place.
        Clock.Scale = 0;
        // The path climbs 5 degrees from 10 metres over the marker: 4000 metres out, that is 10 +
        // 350 = 360 metres up.
        Plane.Transform.Place(
            marker.PointToWorld(new Vector3(right, 10 + before * MathF.Tan(5 * Scalar.ToRadians) + above, -before)),
            marker.Rotation * Quaternion.FromAngles(0, turned, 0));
        Frame();
        return Navigation.NavigationState;
    }
}
