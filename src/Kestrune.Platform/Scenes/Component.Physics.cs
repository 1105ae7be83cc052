using System.Collections.Concurrent;

namespace Kestrune.Platform.Scenes;

// Notices go to every component, enabled or not, of both colliders' objects and of the rigid bodies that they are parts of.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, bool> BodyHitHearers = [];
    private bool? hearsBodyHits;

    protected PhysicsWorld Physics => Engine.Physics;

    /// <summary>Whether the component does anything with <see cref="OnBodyHit"/>; a crowd's bodies hit much and often.</summary>
    internal bool HearsBodyHits => hearsBodyHits ??= BodyHitHearers.GetOrAdd(GetType(), OverridesBodyHit);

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

    private static bool OverridesBodyHit(Type type) => Overrides(type, nameof(OnBodyHit), typeof(BodyHit));
}
