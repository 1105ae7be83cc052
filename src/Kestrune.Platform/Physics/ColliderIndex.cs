using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrune.Platform.Physics;

/// <summary>Knows where every running collider is, and which ones have moved. Objects tell it when they move.</summary>
internal sealed class ColliderIndex
{
    /// <summary>A collider that goes further than this in one step was put there, and did not pass what lies between.</summary>
    private const float LongestStride = 2.5f;

    /// <summary>
    /// A collider that moves is kept in the tree with this much room round it, so that the tree need not be rebuilt
    /// round it at every step. What the tree finds in a box is sifted again by the colliders' own bounds.
    /// </summary>
    private const float Slack = 0.2f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];
    private readonly List<Entry> outdated = [];
    private readonly Lock noting = new();
    private readonly List<Entry> moved = [];
    private readonly List<ConvexCollider> movers = [];

    public List<TerrainCollider> Terrains { get; } = [];

    public void Add(ConvexCollider collider)
    {
        var entry = new Entry(this, collider);
        collider.Entry = entry;
        entry.Place();
        entry.LastCentre = collider.Hull.Centre;
        tree.AddProxy(entry, active: false);
        collider.Owner.Moved += entry.NoteMove;
        entry.NoteMove();
    }

    public void Remove(ConvexCollider collider)
    {
        collider.Owner.Moved -= collider.Entry!.NoteMove;
        tree.RemoveProxy(collider.Entry);
        collider.Entry = null;
    }

    /// <summary>Fills a list with the terrains and with the colliders whose bounds reach into a box.</summary>
    public void FindNear(Bounds box, List<Collider> near)
    {
        Refresh();
        tree.Query(found, new JBoundingBox(box.Min, box.Max));
        HandOver(near, box);
    }

    /// <summary>Fills a list with the terrains and with the colliders whose bounds a ray passes through.</summary>
    public void FindAlong(Ray ray, List<Collider> near)
    {
        Refresh();
        tree.Query(found, ray.Origin, ray.Direction);
        HandOver(near, within: null);
    }

    /// <summary>
    /// The colliders that moved or appeared since the last call, with their strides and velocities brought up to date.
    /// </summary>
    public List<ConvexCollider> TakeMovers(float seconds)
    {
        Refresh();
        foreach (ConvexCollider former in movers)
        {
            former.Stride = former.Velocity = Vector3.Zero;
        }

        movers.Clear();
        foreach (Entry entry in moved)
        {
            entry.HasMoved = false;
            if (entry.IsCurrent)
            {
                ConvexCollider collider = entry.Collider;
                Vector3 stride = collider.Hull.Centre - entry.LastCentre;
                collider.Stride = stride.Length() > LongestStride ? Vector3.Zero : stride;
                collider.Velocity = collider.Stride / seconds;
                entry.LastCentre = collider.Hull.Centre;
                movers.Add(collider);
            }
        }

        moved.Clear();
        return movers;
    }

    private void Refresh()
    {
        foreach (Entry entry in outdated)
        {
            entry.IsOutdated = false;
            if (!entry.IsCurrent)
            {
                continue;
            }

            if (entry.Measure())
            {
                tree.Update(entry);
            }

            if (!entry.HasMoved)
            {
                entry.HasMoved = true;
                moved.Add(entry);
            }
        }

        outdated.Clear();
    }

    private void HandOver(List<Collider> near, Bounds? within)
    {
        near.Clear();
        foreach (TerrainCollider terrain in Terrains)
        {
            near.Add(terrain);
        }

        foreach (IDynamicTreeProxy proxy in found)
        {
            var entry = (Entry)proxy;
            if (within is not { } box || entry.Meets(box))
            {
                near.Add(entry.Collider);
            }
        }

        found.Clear();
    }

    /// <summary>A collider's place in the tree, from when it is switched on until it is switched off.</summary>
    internal sealed class Entry(ColliderIndex index, ConvexCollider collider) : IDynamicTreeProxy
    {
        private Bounds bounds;
        private Bounds room;

        public ConvexCollider Collider => collider;

        public bool IsCurrent => collider.Entry == this;

        public bool IsOutdated { get; set; }

        public bool HasMoved { get; set; }

        public Vector3 LastCentre { get; set; }

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; private set; }

        // Bodies posed side by side may move a collider that they both carry.
        public void NoteMove()
        {
            lock (index.noting)
            {
                if (!IsOutdated)
                {
                    IsOutdated = true;
                    index.outdated.Add(this);
                }
            }
        }

        /// <summary>Measures the collider where it is first put, and holds it in the tree at just its size.</summary>
        public void Place()
        {
            collider.Hull = collider.Measure();
            bounds = collider.Hull.Bounds;
            Hold(bounds);
        }

        /// <summary>Whether the collider itself, not its room, reaches into a box.</summary>
        public bool Meets(Bounds box) =>
            Vector3.Max(bounds.Min, box.Max) == box.Max && Vector3.Max(box.Min, bounds.Max) == bounds.Max;

        /// <summary>Measures the collider again, and returns whether it has outgrown its room in the tree.</summary>
        public bool Measure()
        {
            collider.Hull = collider.Measure();
            bounds = collider.Hull.Bounds;
            if (Vector3.Min(bounds.Min, room.Min) == room.Min && Vector3.Max(bounds.Max, room.Max) == room.Max)
            {
                return false;
            }

            Hold(bounds.Grown(Slack));
            return true;
        }

        private void Hold(Bounds box)
        {
            room = box;
            WorldBoundingBox = new JBoundingBox(box.Min, box.Max);
        }
    }
}
