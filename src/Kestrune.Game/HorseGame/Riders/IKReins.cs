/*
 * Moves the two reins to the hands of the mount's active rider in the late frame. OnStarted finds
 * the mount on the same object and records where the reins rest; Place then chooses between hand
 * and rest for each side. Without an active rider no rein is moved.
 */
namespace Kestrune.Game.HorseGame.Riders;

/// <summary>Keeps a mount's reins in its rider's hands.</summary>
public sealed class IKReins : Component
{
    public SceneObject? ReinLeftHand;
    public SceneObject? ReinRightHand;

    // A free hand lets its rein lie.
    public bool freeRightHand;
    public bool freeLeftHand;

    private IMount? Montura;
    private Vector3 LocalStride_L;
    private Vector3 LocalStride_R;

    /// <summary>Where a hand holds a rein: halfway to its second child, the knuckles.</summary>
    public static Vector3 GripOf(SceneObject hand) => (hand.Position + hand.Children[1].Position) / 2;

    protected override void OnStarted()
    {
        Montura = Owner.Get<IMount>();
        // Recorded before Place first moves a rein, since this is the position that a freed rein
        // returns to.
        LocalStride_L = ReinLeftHand?.LocalPosition ?? default;
        LocalStride_R = ReinRightHand?.LocalPosition ?? default;
        if (ReinLeftHand is null || ReinRightHand is null)
        {
            Log.Write("Some of the Reins has not been set on the inspector. Please fill the values");
        }
    }

    protected override void OnLateFrame()
    {
        if (Montura?.ActiveRider is { } rider)
        {
            Place(ReinLeftHand, freeLeftHand ? null : rider.LeftHand, LocalStride_L);
            Place(ReinRightHand, freeRightHand ? null : rider.RightHand, LocalStride_R);
        }
    }

    private static void Place(SceneObject? rein, SceneObject? hand, Vector3 rest)
    {
        if (hand is null)
        {
            rein?.LocalPosition = rest;
        }
        else
        {
            // The grip is a world position, while the rest is local to the rein's parent and so
            // follows the mount. GripOf needs a hand with at least two children.
            rein?.Position = GripOf(hand);
        }
    }
}
