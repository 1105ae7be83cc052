/*
 * Schedules its object's destruction on start. DestroyObjectC does the same without a
 * DestroyEffect, and otherwise runs GoInStages, which ends in a timed destroy of its own.
 */
namespace Kestrune.Game.Combat.Attacks;

/// <summary>Gives its object a life time.</summary>
public abstract class DestroyObjectBase(float duration) : Component
{
    public float duration = duration;

    protected override void OnStarted() => Owner.Destroy(duration);
}

public sealed class DestroyObject() : DestroyObjectBase(duration: 1.5f);

public sealed class DestroyObjectC() : DestroyObjectBase(duration: 0)
{
    private const float StageLength = 3;

    /// <summary>With this set the object goes in three stages, whatever its duration.</summary>
    public Template? DestroyEffect;

    protected override void OnStarted()
    {
        if (DestroyEffect is null)
        {
            base.OnStarted();
        }
        else
        {
            Run(GoInStages(DestroyEffect));
        }
    }

    /// <summary>
    /// With a StageLength of 3, the effect appears after 3 seconds, the box collider goes off after
    /// 6, and the object is destroyed after 9.
    /// </summary>
    private IEnumerable<Wait> GoInStages(Template effect)
    {
        yield return Wait.Seconds(StageLength);
        Scene.Spawn(effect, Owner.Position);
        yield return Wait.Seconds(StageLength);
        Owner.Get<BoxCollider>()?.Enabled = false;
        Owner.Destroy(StageLength);
    }
}
