namespace Kestrune.Game.HorseGame.Obstacles;

/// <summary>Holds a rod in its cups until the horse knocks it, and puts it back when the obstacle is re-armed.</summary>
public sealed class FallingRod : Component
{
    /// <summary>The share of the horse's speed that the rod takes away.</summary>
    private const float KickShare = 0.8f;
    private const float Lift = 3;
    private const float MostSpin = 2.5f;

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
            body.Spin = Random.InUnitSphere() * MostSpin;
        }
    }

    private void PutBack()
    {
        body.IsKinematic = true;
        shape.Meets = restMeets;
        Owner.PlaceLocally(restPosition, restRotation);
    }
}
