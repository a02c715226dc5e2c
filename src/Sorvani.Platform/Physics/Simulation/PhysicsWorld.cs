/*
 * Owns the running scene's bodies, joints and colliders, and the step that is handed to
 * Stage.Simulate when Current is first used. A step files colliders, updates velocities, applies
 * springs and wheels, solves contacts and writes transforms before listeners are told.
 */
namespace Sorvani.Platform.Physics;

/// <summary>The bodies, joints and colliders of the running scene, and the step that advances them.</summary>
sealed class PhysicsWorld
{
    static PhysicsWorld? current;

    readonly List<RigidBody> bodies = [];
    readonly ContactSolver contacts = new();
    readonly TriggerWatch triggers = new();

    PhysicsWorld() => Colliders = new ColliderSet(bodies);

    public static PhysicsWorld Current
    {
        get
        {
            if (current == null)
            {
                current = new PhysicsWorld();
                Stage.Simulate = current.Step;
            }

            return current;
        }
    }

    public ColliderSet Colliders { get; }

    public List<SpringJoint> Joints { get; } = [];

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        contacts.Forget(body);
    }

    void Step(float dt)
    {
        // Bodies must have their current parts before their reach is measured.
        Colliders.Refresh();
        foreach (RigidBody body in bodies)
            body.BeginStep(dt);

        foreach (SpringJoint joint in Joints)
            joint.Pull(dt);

        foreach (RigidBody body in bodies)
        {
            Colliders.FindScenery(body.Surroundings(dt), body.Nearby);
            WheelSolver.Solve(body, dt);
        }

        contacts.Solve(bodies, dt);
        foreach (RigidBody body in bodies)
            body.EndStep(dt);

        triggers.Update(bodies);
        // Listeners run after the loops over the bodies, so one that adds or removes a body does
        // not disturb them.
        contacts.Report();
        triggers.Report();
    }
}
