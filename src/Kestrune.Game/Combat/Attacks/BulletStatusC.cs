/*
 * Extends the shared attack status with a cast effect and a scene lookup on start, and narrows
 * which targets flinch.
 */
using Kestrune.Game.Combat.Allies;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Game.Combat.Attacks;

public sealed class BulletStatusC : BulletStatusBase
{
    /// <summary>Shown where the object starts, and left to its own life time.</summary>
    public Template? CastEffect;
    public QuestManager? Quest;

    /// <summary>
    /// An ally whose AIfriendC is disabled takes the damage but is not pushed.
    /// </summary>
    protected override bool MakesFlinch(SceneObject target) =>
        flinch && !(target.Tag == Tags.Ally && target.Get<AIfriendC>() is { Enabled: false });

    protected override void OnStarted()
    {
        base.OnStarted();
        Quest = Scene.Find<QuestManager>();
        if (CastEffect is not null)
        {
            Scene.Spawn(CastEffect, Owner.Position);
        }
    }
}
