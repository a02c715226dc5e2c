/*
 * Tracks which collider pairs involving a trigger overlap, and tells both sides when an overlap
 * begins, lasts or ends. Update runs after the bodies have moved and sets the phase of each pair;
 * Report then calls the listeners and drops the ended pairs. The list of overlaps carries the
 * state from one step to the next.
 */
using System.Runtime.InteropServices;

namespace Sorvani.Platform.Physics;

/// <summary>
/// Keeps the overlaps of the bodies' colliders with triggers, and of their triggers with anything, and reports each pair once.
/// </summary>
sealed class TriggerWatch
{
    readonly List<Overlap> overlaps = [];

    enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void Update(List<RigidBody> bodies)
    {
        // A known pair is taken as ended until Test finds it again and Note turns it to Stay. The
        // ref writes into the list itself, not into a copy.
        foreach (ref Overlap overlap in CollectionsMarshal.AsSpan(overlaps))
            overlap.Phase = Phase.Exit;

        for (int i = 0; i < bodies.Count; i++)
        {
            RigidBody body = bodies[i];
            if (!body.DetectCollisions || body.Parts.Count == 0)
                continue;

            Test(body, body.Nearby, null);
            for (int j = i + 1; j < bodies.Count; j++)
            {
                if (bodies[j].DetectCollisions && body.Surroundings(0).Overlaps(bodies[j].Surroundings(0)))
                    Test(body, bodies[j].Parts, bodies[j]);
            }
        }
    }

    public void Report()
    {
        for (int i = 0; i < overlaps.Count; i++)
        {
            Overlap overlap = overlaps[i];
            Tell(overlap.Part, overlap.Other, overlap.Phase);
            Tell(overlap.Other, overlap.Part, overlap.Phase);
        }

        // Dropped only after the calls, so that an exit is told, and told once.
        overlaps.RemoveAll(static overlap => overlap.Phase == Phase.Exit);
    }

    static void Tell(ColliderEntry listener, ColliderEntry other, Phase phase)
    {
        // A removed collider hears nothing more, but the other side still learns that it left.
        if (listener.Removed)
            return;

        SceneObject owner = listener.Collider.Object;
        Listeners.Call<ITriggerListener, (Collider Other, Phase Phase)>(owner, (other.Collider, phase), static (target, news) =>
        {
            switch (news.Phase)
            {
                case Phase.Enter:
                    target.OnTriggerEnter(news.Other);
                    break;
                case Phase.Stay:
                    target.OnTriggerStay(news.Other);
                    break;
                default:
                    target.OnTriggerExit(news.Other);
                    break;
            }
        });
    }

    void Test(RigidBody body, List<ColliderEntry> others, RigidBody? otherBody)
    {
        // The other's motion as seen from the body. A body that went 3 m along X past a still
        // trigger gets a trail of -3 on X, back over its path, so a thin trigger between start and
        // end is found.
        Vector3 trail = (otherBody?.Motion ?? Vector3.Zero) - body.Motion;
        foreach (ColliderEntry other in others)
        {
            foreach (ColliderEntry part in body.Parts)
            {
                if (!part.Collider.IsTrigger && !other.Collider.IsTrigger)
                    continue;

                // Needed only once a pair includes a trigger; later calls in the step return at
                // once.
                body.PlaceParts();
                otherBody?.PlaceParts();
                if (part.Bounds.Swept(trail).Overlaps(other.Bounds)
                    && other.Collider.Overlaps(((ConvexCollider)part.Collider).Volume with { Trail = trail }))
                {
                    Note(part, other);
                }
            }
        }
    }

    void Note(ColliderEntry part, ColliderEntry other)
    {
        foreach (ref Overlap overlap in CollectionsMarshal.AsSpan(overlaps))
        {
            if (overlap.Part == part && overlap.Other == other)
            {
                overlap.Phase = Phase.Stay;
                return;
            }
        }

        overlaps.Add(new Overlap(part, other, Phase.Enter));
    }

    record struct Overlap(ColliderEntry Part, ColliderEntry Other, Phase Phase);
}
