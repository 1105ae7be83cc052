using Kestrune.Content.Adventure.Combat;
using Kestrune.Game.Combat.Enemies;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>
/// The grounds that monsters keep to. Unseen bounds ring each one and stop whoever strolls there, and nothing else: not the
/// hero, his horse, his pet or his blows, not a ray, and not a monster that has woken, so that a chase goes wherever the
/// quarry leads. Left alone, a monster's strolls would in time take it anywhere, the village too.
/// </summary>
internal static class Grounds
{
    /// <summary>The layer of monsters while they stroll, which the bounds alone look for.</summary>
    public const int StrollingLayer = 22;

    private const float BoundHeight = 24;
    private const float BoundThickness = 1;

    /// <summary>Near enough to a circle that a monster sliding along the bounds follows a curve.</summary>
    private const float BoundLength = 3;

    public static void Ring(Scene scene, Vector2 centre, float radius)
    {
        SceneObject ground = scene.Create("Pack's ground");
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

    /// <summary>Keeps a monster to its ground while its mind is idle, and lets it go while it is awake.</summary>
    public static void KeepToItsGround(this SceneObject monster, EnemyAi mind) => monster.Add(new Strolling(mind));

    private sealed class Strolling(EnemyAi mind) : Component
    {
        protected override void OnFrame() => Owner.Layer = mind.followState == AIState.Idle ? StrollingLayer : 0;
    }
}
