/*
 * Builds two scenes round the same airframe: a wreck that lies still and burns, and an airliner
 * that AircraftSimulate brings down along two curves. Both get their hull from AddAirframe, which
 * adds the mesh, a sooted copy of the livery and the colliders. Fire, smoke and dust come from
 * Plumes.
 */
using Sorvani.Content.Airframes;

namespace Sorvani.Content.Props;

/// <summary>The airliner that lies burning on the runway at Osaka, and the one that crashes at Rarotonga.</summary>
static class StrickenAirliner
{
    const string Type = "K340";

    static readonly Mesh Debris = new(mesh =>
    {
        // The fixed seed scatters the debris alike every time. Each piece takes its numbers in
        // sequence, so one more draw in the loop would rearrange all that follow.
        var random = new RandomStream(7);
        for (var i = 0; i < 70; i++)
        {
            var along = random.Range(-25f, 150f);
            mesh.Tint(Color.White.Shaded(random.Range(0.1f, 0.8f)))
                .At(new Vector3(random.Range(-22f, 22f), -0.5f, along), new Vector3(random.Range(-25f, 25f), random.Range(0f, 360f), 15))
                .Triangle(Vector3.Zero, new(random.Range(-1f, 1f), 0.4f, random.Range(1.5f, 4f)), new(random.Range(1f, 3f), 0, 0));
        }
    });

    /// <summary>
    /// The scraps are single triangles turned at random, so they have to show from both sides.
    /// </summary>
    static readonly Material Scrap = new() { TwoSided = true };

    public static void BuildWreck(SceneObject root)
    {
        var hull = root.AddChild("Wreck", new Vector3(0, -3.2f, 0), new Vector3(2, 152, 5));
        AddAirframe(hull, soot: 0.6f);
        root.AddChild("Debris").AddMesh(Debris, Scrap);
        // The seats are in the hull's own coordinates, so the fires follow its tilt and heading,
        // while the debris hangs on the root and stays level.
        foreach (var seat in (ReadOnlySpan<Vector3>)[new(-9, 5, 2), new(4, 7, -8)])
        {
            var fire = hull.AddChild("Fire", seat);
            fire.Add(Plumes.Flames());
            fire.Add(Plumes.Smoke());
            fire.Add<GroundUnderParticles>();
        }
    }

    /// <summary>It overtakes the player's freighter overhead in the first 13 s, and hits the runway at 70 s, as the crew calls it.</summary>
    public static void BuildCrashLanding(SceneObject root)
    {
        AddAirframe(root, soot: 0);
        root.Add(new RigidBody { Mass = 250000, AngularDrag = 1 });
        // Unlike the wreck's, this smoke does not start with the object; the dust below has the
        // same setting from its recipe.
        root.Add(Plumes.Smoke()).PlayOnEnable = false;
        root.Add<GroundUnderParticles>();
        root.Add(new SoundSource { Clip = Resources.Load<SoundClip>("Audio/Aircraft/crash") });
        root.AddChild("emitter").Add(Plumes.Dust());
        // Both curves have their keys at the same seven points, so a key moved in one needs its
        // partner moved in the other. Posizione ends just past zero at -0.005, Discesa just above
        // it at 0.005.
        root.Add(new AircraftSimulate
        {
            TimeToLand = 68.5f,
            targetD = 9000,
            targetH = 1000,
            Posizione = new Curve((0, 1.025f), (0.12f, 0.885f), (0.2f, 0.785f), (0.5f, 0.4f), (0.75f, 0.15f), (0.9f, 0.045f), (1, -0.005f)),
            Discesa = new Curve((0, 0.9f), (0.12f, 0.87f), (0.2f, 0.84f), (0.5f, 0.42f), (0.75f, 0.16f), (0.9f, 0.05f), (1, 0.005f)),
        });
    }

    static void AddAirframe(SceneObject hull, float soot)
    {
        var (mesh, livery) = AirframeBuilder.Parked(Type);
        // Colouring a copy keeps the soot off everything else that uses this livery. A soot of 0.6
        // shades the paint to 1 - 0.36 = 0.64, and 0 leaves it at full white.
        var paint = livery.Copy();
        paint.Color = Color.White.Shaded(1 - soot * 0.6f);
        hull.AddMesh(mesh, paint);
        // Two boxes stand in for the shape: a 60 m fuselage and, below its middle, a thin slab 56
        // m across for the wings.
        hull.Add(new BoxCollider { Center = new Vector3(0, 5.5f, 0), Size = new Vector3(6, 6, 60) });
        hull.Add(new BoxCollider { Center = new Vector3(0, 4.5f, -3), Size = new Vector3(56, 1.5f, 10) });
    }
}
