/*
 * Searches each frame until a player is found, then has physics ignore the two colliders; once
 * that player is gone, the search resumes.
 */
namespace Kestrune.Game.Combat.Attacks;

/// <summary>Lets the player walk through its object's collider.</summary>
public sealed class IgnorePlayerCollision : Component
{
    public SceneObject? player;

    protected override void OnFrame()
    {
        if (player.IsAlive())
        {
            return;
        }

        player = Scene.FindByTag(Tags.Player);
        if (player?.Get<Collider>() is { } body)
        {
            Physics.Ignore(body, Owner.Require<Collider>());
        }
    }
}
