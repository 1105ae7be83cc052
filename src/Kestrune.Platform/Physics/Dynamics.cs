/*
 * Wraps the solver's world, where bodies have no shapes and contacts come from outside. In each
 * step Prepare runs first, then Press and Part as touches are reviewed, and then Step, which moves
 * the bodies and copies the results back to their objects. The world is made when a body first
 * needs it; Part, Step and Dispose avoid making one for nothing.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Kestrune.Platform.Physics;

/// <summary>
/// Moves the free rigid bodies. The solver knows no shapes: it is handed the touches that <see cref="Contacts"/> finds.
/// </summary>
internal sealed class Dynamics : IDisposable
{
    /// <summary>The share of its closing speed that a moving collider hands to a body in its way.</summary>
    private const float ShoveShare = 0.5f;

    private readonly List<RigidBody> bodies = [];
    private World? world;

    private World World => world ??= new World { Gravity = PhysicsWorld.Gravity };

    public Jitter2.Dynamics.RigidBody Add(RigidBody body)
    {
        bodies.Add(body);
        return World.CreateRigidBody();
    }

    public void Remove(RigidBody body, Jitter2.Dynamics.RigidBody motion)
    {
        bodies.Remove(body);
        World.Remove(motion);
    }

    /// <summary>Tells the solver of bodies whose objects something else has moved.</summary>
    public void Prepare(float seconds)
    {
        foreach (RigidBody body in bodies)
        {
            body.Prepare(seconds);
        }
    }

    /// <summary>Keeps two touching colliders from sinking into each other in the coming step.</summary>
    public void Press(ConvexCollider first, Collider second)
    {
        // Puts the collider with a solver body first; if neither has one, there is nothing to push
        // and the method returns.
        if (first.Body?.Motion is null && second is ConvexCollider other)
        {
            (first, second) = (other, first);
        }

        if (first.Body?.Motion is not { } motion)
        {
            return;
        }

        if (second.Body?.Motion is null && second.Velocity != Vector3.Zero)
        {
            Shove(motion, second.GapFrom(first.Hull), second.Velocity);
        }
        else if (motion.IsActive || second.Body?.Motion?.IsActive == true)
        {
            // One awake body is enough to need the contact; a pair at rest is left alone.
            Support(first, second);
        }
    }

    public void Part(Collider first, Collider second)
    {
        if (world is null)
        {
            return;
        }

        // Register files a pair under the other collider's id first, and Press may have swapped
        // the two, so both orders are tried.
        if (world.GetArbiter(first.Id, second.Id, out Arbiter? arbiter) || world.GetArbiter(second.Id, first.Id, out arbiter))
        {
            world.Remove(arbiter);
        }
    }

    public void Step(float seconds)
    {
        if (bodies.Count == 0)
        {
            return;
        }

        World.Step(seconds, multiThread: false);
        foreach (RigidBody body in bodies)
        {
            body.FollowMotion();
        }
    }

    public void Dispose() => world?.Dispose();

    private static void Shove(Jitter2.Dynamics.RigidBody motion, Gap gap, Vector3 velocity)
    {
        // The normal points from the pusher to the body. A pusher at 3 against a still body of
        // mass 2 gives an impulse of 3, adding 1.5 to its speed; a body that already moves away as
        // fast gets none.
        float closing = Vector3.Dot(velocity - (Vector3)motion.Velocity, gap.Normal);
        if (closing > 0)
        {
            motion.ApplyImpulse(gap.Normal * closing * ShoveShare * motion.Mass, gap.Point);
        }
    }

    private void Support(ConvexCollider part, Collider other)
    {
        if (other is not TerrainCollider terrain)
        {
            Register(part, other, other.GapFrom(part.Hull));
            return;
        }

        // Each corner gets its own contact, so a box can rest on several points: a full box has
        // eight corners, a capsule's line two and a sphere one.
        foreach (Vector3 corner in part.Hull.Corners(stackalloc Vector3[8]))
        {
            Register(part, other, terrain.GapFrom(corner, part.Hull.Radius));
        }
    }

    private void Register(ConvexCollider part, Collider other, Gap gap)
    {
        // Corners too far above the ground drop out here, as do gaps without a direction to push
        // in.
        if (gap.Width <= Contacts.SolidTolerance && gap.Normal != Vector3.Zero)
        {
            // The second point lies on the part: a width of 0.01 puts it 0.01 out along the
            // normal, a negative one inside the surface.
            World.RegisterContact(
                other.Id, part.Id, other.Body?.Motion ?? World.NullBody, part.Body!.Motion!,
                gap.Point, gap.Point + gap.Normal * gap.Width, gap.Normal);
        }
    }
}
