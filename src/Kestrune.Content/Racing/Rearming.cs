using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing;

/// <summary>
/// Re-arms the fences when the player crosses its trigger. The race itself does so only once the last racer has ended the lap,
/// and a horse far above the level's class is at the first fence before that.
/// </summary>
internal sealed class Rearming : Component
{
    protected override void OnTriggerEntered(Collider other) => QuestManager.ins!.ResetObstacles();
}
