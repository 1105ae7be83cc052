using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Combat.Walkers;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>
/// Turns a strolling monster back toward where it began, or random headings would in time take it into the village.
/// </summary>
internal sealed class Homeward(MonsterPatrol patrol, float range) : Component
{
    private Vector3 home;

    protected override void OnStarted() => home = Owner.Position;

    protected override void OnFrame()
    {
        bool hasJustSetOff = patrol.state == Walker.OnHeading && patrol.wait <= Clock.FrameTime;
        if (hasJustSetOff && patrol.ai.followState == AIState.Idle && Owner.Position.FlatDistance(home) > range)
        {
            Owner.Face(home);
        }
    }
}
