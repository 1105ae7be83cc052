/*
 * Keeps the list of colliders in touch from step to step. Update runs before the solver's step: it
 * searches round the colliders that moved, then reviews the whole list, pressing solid pairs
 * together through Dynamics and parting those that ended. Beginnings and ends wait in news until
 * Announce, which runs after the solver's step, so the objects' hooks run while no list of touches
 * is being walked.
 */
namespace Kestrune.Platform.Physics;

/// <summary>Keeps track of which colliders touch, and tells both objects when a touch begins or ends.</summary>
internal sealed class Contacts(ColliderIndex index, Dynamics dynamics)
{
    /// <summary>Solid shapes this close count as touching, which includes one that was stopped just short of the other.</summary>
    public const float SolidTolerance = 1.5f * Passage.Skin;

    private readonly List<Touch> touches = [];
    /// <summary>
    /// Holds the key of each entry in touches, so a pair that is already listed does not begin
    /// twice.
    /// </summary>
    private readonly HashSet<(ulong, ulong)> known = [];
    private readonly List<(Touch Touch, bool Began)> news = [];
    private readonly List<Collider> near = [];

    public void Update(float seconds)
    {
        foreach (ConvexCollider mover in index.TakeMovers(seconds))
        {
            FindNewTouches(mover);
        }

        ReviewTouches();
    }

    public void Announce()
    {
        foreach ((Touch touch, bool began) in news)
        {
            // An earlier hook in this loop may have switched a collider off or made the pair
            // ignore each other, so a beginning is checked again.
            if (!began || touch.IsPossible)
            {
                Tell(touch.First, touch.Second, touch.IsTrigger, began);
                Tell(touch.Second, touch.First, touch.IsTrigger, began);
            }
        }

        news.Clear();
    }

    private static void Tell(Collider receiver, Collider other, bool isTrigger, bool began)
    {
        // A collider that was switched off has nothing more to say to its own object.
        if (!began && !(isTrigger && receiver.IsRunning))
        {
            return;
        }

        // The end of a solid touch has returned above, so the last arm serves only solid
        // beginnings.
        Action<Component, Collider> hook = (isTrigger, began) switch
        {
            (true, true) => static (component, collider) => component.OnTriggerEntered(collider),
            (true, false) => static (component, collider) => component.OnTriggerLeft(collider),
            _ => static (component, collider) => component.OnCollisionBegan(collider),
        };

        receiver.Owner.Notify(hook, other);
        // The body may sit on an object above the collider's; the comparison keeps one object from
        // being told twice.
        if (receiver.Body is { } body && body.Owner != receiver.Owner)
        {
            body.Owner.Notify(hook, other);
        }
    }

    private static bool PassedThrough(ConvexCollider mover, Collider other)
    {
        // Relative motion: strides of 4 and -4 along x give a way of 8, swept from 8 back against
        // the other's present shape.
        Vector3 way = mover.Stride - (other is ConvexCollider convex ? convex.Stride : Vector3.Zero);
        return other is ConvexCollider && way != Vector3.Zero && other.Stop(mover.Hull.Moved(-way), way, 0) is not null;
    }

    private void FindNewTouches(ConvexCollider mover)
    {
        index.FindNear(mover.Hull.Bounds.Swept(-mover.Stride).Grown(SolidTolerance), near);
        foreach (Collider other in near)
        {
            var touch = new Touch(mover, other);
            if (touch.IsOfInterest && touch.IsPossible && !known.Contains(touch.Key)
                && (touch.IsClose || PassedThrough(mover, other)))
            {
                known.Add(touch.Key);
                touches.Add(touch with { IsNew = true });
                news.Add((touch, true));
            }
        }
    }

    private void ReviewTouches()
    {
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            // A new touch stays without a test, as the pair may already be apart again. Unchanged
            // shapes spare the gap test.
            if (touch.IsNew || (touch.IsPossible && (touch.IsUnchanged || touch.IsClose)))
            {
                // kept never exceeds i, so no unread entry is overwritten.
                touches[kept++] = touch.Reviewed();
                if (!touch.IsTrigger)
                {
                    dynamics.Press(touch.First, touch.Second);
                }
            }
            else
            {
                known.Remove(touch.Key);
                news.Add((touch, false));
                dynamics.Part(touch.First, touch.Second);
            }
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    private readonly record struct Touch(ConvexCollider First, Collider Second)
    {
        /// <summary>A touch lasts for at least one step, also when the colliders only passed through each other.</summary>
        public bool IsNew { get; init; }

        /// <summary>
        /// Ids 7 and 3 give (3, 7) whichever of them moved.
        /// </summary>
        public (ulong, ulong) Key => (Math.Min(First.Id, Second.Id), Math.Max(First.Id, Second.Id));

        public bool IsTrigger => First.IsTrigger || Second.IsTrigger;

        public bool IsOfInterest => IsTrigger || First.Body is not null || Second.Body is not null;

        public bool IsPossible => First.IsRunning && Second.IsRunning && First.CanMeet(Second);

        /// <summary>
        /// Triggers must meet or overlap; solids may be 0.015 apart, more than the 0.01 skin.
        /// </summary>
        public bool IsClose => Second.GapFrom(First.Hull).Width <= (IsTrigger ? 0 : SolidTolerance);

        public bool IsUnchanged => Seen == Shapes;

        /// <summary>The shapes as they were when they were last found close.</summary>
        private (Hull, Hull?)? Seen { get; init; }

        private (Hull, Hull?) Shapes => (First.Hull, (Second as ConvexCollider)?.Hull);

        /// <summary>
        /// A new touch was perhaps only passed through, so Seen stays null and the next review has
        /// to measure it.
        /// </summary>
        public Touch Reviewed() => this with { IsNew = false, Seen = IsNew ? null : Shapes };
    }
}
