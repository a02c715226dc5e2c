/*
 * Finds the contacts of a step, resolves them in a Jitter world and tells listeners about them.
 * Solve gives each free body that touches something a twin, copies its state in, steps the world
 * and returns the result through Solved. Report works on the points that Solve left behind, so it
 * has to follow it in the same step. Twins are kept for later contacts until Forget, and the world
 * is disposed with the last of them.
 */
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Sorvani.Platform.Physics;

/// <summary>Hands the bodies that touch something to the constraint solver for the step. Bodies in the clear cost nothing here.</summary>
sealed class ContactSolver
{
    const float Friction = 0.6f;
    const float Restitution = 0.1f;

    /// <summary>A deeper penetration, in metres, is worked off over several steps instead of throwing the body out.</summary>
    const float DeepestPush = 0.2f;

    readonly Dictionary<RigidBody, SolverBody> twins = [];
    readonly List<RigidBody> touched = [];
    readonly List<ContactPoint> points = [];
    readonly List<Vector3> reported = [];
    List<(RigidBody, ColliderEntry)> pairs = [];
    List<(RigidBody, ColliderEntry)> previousPairs = [];
    World? world;

    public void Forget(RigidBody body)
    {
        if (twins.Remove(body, out SolverBody? twin))
            world!.Remove(twin);

        if (twins.Count == 0)
        {
            world?.Dispose();
            world = null;
        }
    }

    public void Solve(List<RigidBody> bodies, float dt)
    {
        points.Clear();
        ContactFinder.Find(bodies, dt, points);
        if (points.Count == 0)
            return;

        // The bodies' velocities already hold this step's gravity from BeginStep, so the world
        // must add none.
        world ??= new World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            PersistentContactManifold = false,
            SolverIterations = (12, 4),
        };
        touched.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            Register(world, points[i], (ulong)i);

            // A contact of two bodies is listed twice, once from either side.
            i += points[i].Other.Body == null ? 0 : 1;
        }

        world.Step(dt, false);
        foreach (RigidBody body in touched)
        {
            SolverBody twin = twins[body];
            body.Solved(twin.Position, twin.Orientation, twin.Velocity, twin.AngularVelocity);
            // A twin stays in the world after its contact ends; without speed it rests there until
            // its body touches something again.
            twin.Velocity = twin.AngularVelocity = JVector.Zero;
        }
    }

    public void Report()
    {
        (pairs, previousPairs) = (previousPairs, pairs);
        pairs.Clear();
        foreach (ContactPoint point in points)
        {
            // A pair is told once however many points it has, and a body that a listener has just
            // disabled is skipped.
            if (point.Body.IsSimulated && !pairs.Contains((point.Body, point.Other)))
            {
                pairs.Add((point.Body, point.Other));
                // A pair that was also in the last step's list is lasting; one step without it
                // makes the next touch an entry again.
                Tell(point, previousPairs.Contains((point.Body, point.Other)));
            }
        }
    }

    void Tell(in ContactPoint first, bool lasting)
    {
        reported.Clear();
        foreach (ContactPoint point in points)
        {
            // Slides the point along the normal onto the surface: 0.03 m below level ground, the
            // gap of -0.03 lifts it by 0.03.
            if (point.Body == first.Body && point.Other == first.Other)
                reported.Add(point.Point - point.Normal * point.Gap);
        }

        Listeners.Call<IContactListener, (ContactPoint First, List<Vector3> Points, bool Lasting)>(
            first.Body.Object, (first, reported, lasting), static (target, news) =>
            {
                var contact = new Contact(news.First.Other.Collider, news.First.RelativeVelocity, CollectionsMarshal.AsSpan(news.Points));
                if (news.Lasting)
                {
                    target.OnContactStay(contact);
                }
                else
                {
                    target.OnContactEnter(contact);
                }
            });
    }

    void Register(World solver, in ContactPoint contact, ulong id)
    {
        SolverBody body = Twin(solver, contact.Body);
        SolverBody other = Twin(solver, contact.Other.Body);
        // A gap of -0.5 counts as -0.2, so the solver sees a surface only 0.2 m from the point.
        Vector3 surface = contact.Point - contact.Normal * MathF.Max(contact.Gap, -DeepestPush);
        // The low 20 bits hold the point's index, which keeps the keys of the points apart while
        // there are no more than 1,048,576.
        solver.RegisterContact(other.RigidBodyId << 20 | id, body.RigidBodyId, other, body, surface, contact.Point, contact.Normal);
    }

    SolverBody Twin(World solver, RigidBody? body)
    {
        if (body is not { IsFree: true })
            return solver.NullBody;

        if (!twins.TryGetValue(body, out SolverBody? twin))
        {
            twins[body] = twin = solver.CreateRigidBody();
            (twin.Friction, twin.Restitution, twin.Damping) = (Friction, Restitution, (0, 0));
        }

        if (!touched.Contains(body))
        {
            touched.Add(body);
            Vector3 inertia = body.Inertia;
            twin.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, body.Mass);
            // Allowed axes are the locks turned over: a lock of 2 leaves 63 & ~2 = 61. The cast
            // needs both enums to number the axes alike.
            twin.AllowedMotion = (MotionAxes)(AxisLocks.All & ~body.Locks);
            (twin.Position, twin.Orientation) = (body.Center, body.Orientation);
            (twin.Velocity, twin.AngularVelocity) = (body.Velocity, body.AngularVelocity);
        }

        return twin;
    }
}
