namespace Kestrune.Game.HorseGame.Obstacles;

/// <summary>Holds a rod in its cups until the horse knocks it, and puts it back when the obstacle is re-armed.</summary>
public sealed class FallingRod : Component
{
    /// <summary>
    /// The share of the horse's speed that the rod takes away: enough to tip it off its cups, and little enough that the
    /// horse is clear ahead of it by the time it is down. Taken at the horse's pace, it rose into the rider's lap.
    /// </summary>
    private const float KickShare = 0.25f;
    private const float Lift = 0.6f;

    /// <summary>In radians a second, about the rod's own length, so that it rolls as it drops.</summary>
    private const float MostRoll = 4;

    /// <summary>About other axes: a rod that swung round would catch its end on whatever stands beside the fence.</summary>
    private const float MostSwing = 0.4f;

    private RigidBody body = null!;
    private Collider shape = null!;
    private LayerMask restMeets;
    private Vector3 restPosition;
    private Quaternion restRotation;

    protected override void OnCreated()
    {
        body = Owner.Require<RigidBody>();
        body.IsKinematic = true;
        shape = Owner.Require<Collider>();
        (restPosition, restRotation, restMeets) = (Owner.LocalPosition, Owner.LocalRotation, shape.Meets);

        ObstaclesCollisionManager judge = Owner.Require<ObstaclesCollisionManager>();
        judge.Knocked += Fall;
        judge.Rearmed += PutBack;
    }

    private void Fall(Collider leg)
    {
        if (body.IsKinematic)
        {
            // Galloping legs would kick it on and on, high into the air.
            shape.Meets = new LayerMask(restMeets.Bits & LayerMask.AllBut(leg.Owner.Layer).Bits);
            body.IsKinematic = false;
            body.Velocity = (leg.Owner.Root.Get<Collider>() ?? leg).Velocity.Flat() * KickShare + Vector3.UnitY * Lift;
            body.Spin = Owner.Right * Random.Number(-MostRoll, MostRoll) + Random.InUnitSphere() * MostSwing;
        }
    }

    private void PutBack()
    {
        body.IsKinematic = true;
        shape.Meets = restMeets;
        Owner.PlaceLocally(restPosition, restRotation);
    }
}
