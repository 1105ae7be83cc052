using Kestrune.Content.Adventure.Combat;
using Kestrune.Game.Combat.Enemies;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>
/// The grounds that monsters keep to. Unseen bounds ring each one and stop whoever strolls inside it, and nothing else: not
/// the hero, his horse, his pet or his blows, not a ray, and not a monster that has woken, so that a chase goes wherever the
/// quarry leads. Left alone, a monster's strolls would in time take it anywhere, the village too. One that is outside, after
/// a chase or while the world stood still, strolls freely until it is well inside a ground, and is kept there from then on.
/// </summary>
internal static class Grounds
{
    /// <summary>The layer of monsters while they stroll, which the bounds alone look for.</summary>
    public const int StrollingLayer = 22;

    private const float BoundHeight = 24;
    private const float BoundThickness = 1;

    /// <summary>Near enough to a circle that a monster sliding along the bounds follows a curve.</summary>
    private const float BoundLength = 3;

    /// <summary>
    /// How far clear of the bounds a monster must be before they keep it: one that met them while it overlapped them would be
    /// pushed out through either face.
    /// </summary>
    private const float Leeway = 0.25f;

    public static void Ring(Scene scene, Vector2 centre, float radius)
    {
        SceneObject ground = scene.Create("Pack's ground");
        ground.Add(new Ground(centre, radius));
        int sides = (int)MathF.Ceiling(MathF.Tau * radius / BoundLength);
        float length = 2 * radius * MathF.Tan(MathF.PI / sides) + BoundThickness;
        for (int side = 0; side < sides; side++)
        {
            float bearing = 360f * side / sides;
            Vector3 flat = new Vector3(centre.X, 0, centre.Y) + radius * Rotations.FromYaw(bearing).Rotate(Vector3.UnitZ);
            SceneObject bound = ground.AddChild("Bound", scene.GroundAt(flat));
            bound.Yaw = bearing;
            bound.Add(new BoxCollider
            {
                Size = new Vector3(length, BoundHeight, BoundThickness),
                Meets = LayerMask.Of(StrollingLayer),
                StopsRays = false,
            });
        }
    }

    /// <summary>
    /// Keeps a monster of that <paramref name="girth"/> to its ground while its mind is idle and it is inside, and lets it go
    /// while it is awake or outside.
    /// </summary>
    public static void KeepToItsGround(this SceneObject monster, EnemyAi mind, float girth) =>
        monster.Add(new Strolling(mind, girth));

    private sealed class Ground(Vector2 centre, float radius) : Component
    {
        /// <summary>Whether a body of that girth stands inside and clear of the bounds.</summary>
        public bool Holds(Vector3 place, float girth) => DistanceTo(place) < radius - BoundThickness / 2 - girth - Leeway;

        /// <summary>Whether a body that the bounds keep still stands inside them, and was not put somewhere else.</summary>
        public bool Encloses(Vector3 place) => DistanceTo(place) < radius;

        /// <summary>How far outside the bounds a place is, or less than 0 inside them.</summary>
        public float Beyond(Vector3 place) => DistanceTo(place) - radius;

        private float DistanceTo(Vector3 place) => Vector2.Distance(centre, new Vector2(place.X, place.Z));
    }

    private sealed class Strolling(EnemyAi mind, float girth) : Component
    {
        /// <summary>The ground that the monster began in, or the nearest.</summary>
        private Ground? home;
        private bool isKept;

        protected override void OnStarted() => home = Scene.FindAll<Ground>().MinBy(ground => ground.Beyond(Owner.Position));

        protected override void OnFrame()
        {
            bool isIdle = mind.followState == AIState.Idle;
            isKept = home is not null && isIdle && (isKept ? home.Encloses(Owner.Position) : home.Holds(Owner.Position, girth));
            Owner.Layer = isKept ? StrollingLayer : 0;
        }
    }
}
