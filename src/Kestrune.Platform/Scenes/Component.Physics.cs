namespace Kestrune.Platform.Scenes;

// Notices go to every component, enabled or not, of both colliders' objects and of the rigid bodies that they are parts of.
public abstract partial class Component
{
    protected PhysicsWorld Physics => Engine.Physics;

    /// <summary>Two colliders have begun to overlap, and at least one is a trigger.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    /// <summary>That overlap has ended, or the other collider was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerLeft(Collider other) { }

    /// <summary>Two solid colliders have begun to touch, and at least one belongs to a <see cref="RigidBody"/>.</summary>
    protected internal virtual void OnCollisionBegan(Collider other) { }

    /// <summary>
    /// The object's <see cref="CharacterBody"/> has run into something, the ground included, in the move under way.
    /// </summary>
    protected internal virtual void OnBodyHit(BodyHit hit) { }
}
