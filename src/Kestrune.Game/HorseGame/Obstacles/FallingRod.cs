namespace Kestrune.Game.HorseGame.Obstacles;

/// <summary>Holds a rod in its cups until the horse knocks it, and puts it back when the obstacle is re-armed.</summary>
public sealed class FallingRod : Component
{
    /// <summary>The share of the horse's speed that the rod takes away.</summary>
    private const float KickShare = 0.4f;
    private const float Lift = 2.5f;
    private const float MostSpin = 2.5f;

    private RigidBody body = null!;
    private Vector3 restPosition;
    private Quaternion restRotation;

    protected override void OnCreated()
    {
        body = Owner.Require<RigidBody>();
        body.IsKinematic = true;
        (restPosition, restRotation) = (Owner.LocalPosition, Owner.LocalRotation);

        ObstaclesCollisionManager judge = Owner.Require<ObstaclesCollisionManager>();
        judge.Knocked += Fall;
        judge.Rearmed += PutBack;
    }

    private void Fall(Collider leg)
    {
        if (body.IsKinematic)
        {
            body.IsKinematic = false;
            body.Velocity = leg.Velocity.Flat() * KickShare + Vector3.UnitY * Lift;
            body.Spin = Random.InUnitSphere() * MostSpin;
        }
    }

    private void PutBack()
    {
        body.IsKinematic = true;
        Owner.PlaceLocally(restPosition, restRotation);
    }
}
