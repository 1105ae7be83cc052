/*
 * Runs a character's temporary states as sequences of waits. ApplyAbnormalStat and ApplyBuff map a
 * number to a sequence and hand it to Run. Poison, silence, stun and web test their flag and
 * totalResist first, so CalculateStatus must have summed the resistances by then. Stun and web
 * also hold the character by freeze, while the buffs write a flag with an amount that the totals
 * of the status read.
 */
using Kestrune.Game.Combat;

namespace Kestrune.Game.Core.Characters;

// Abnormal states and buffs. Each is a sequence that raises its flag, waits, and undoes what it did;
// one that is already running is neither stacked nor refreshed.
public abstract partial class StatusBase
{
    /// <summary>
    /// Lies above the layers 2 and 5 on which the clip drivers put jumps and hurt.
    /// </summary>
    protected const int HeldLayer = 25;
    private const int PoisonPercentPerTick = 2;
    private const float PoisonTickSeconds = 0.7f;

    public bool poison, silence, web, stun;

    /// <summary>The character cannot act.</summary>
    public bool freeze;
    public bool brave, barrier, mbarrier, faith;
    /// <summary>
    /// Each is 0 while its flag is down, since Buff writes flag and amount together.
    /// </summary>
    public int buffAtk, buffDef, buffMatk, buffMdef;
    public Template? poisonEffect, silenceEffect, stunEffect, webbedUpEffect;
    public AnimationClip? stunAnimation, webbedUpAnimation;

    /// <summary>
    /// Built anew at each use, so that a model assigned later is picked up; without one the clips
    /// play on the owner.
    /// </summary>
    protected ModelAnimation Animation => new(mainModel ?? Owner, useKinetra);

    /// <summary>Starts an <see cref="AbStat"/>. While the player rides, no character takes one.</summary>
    public virtual void ApplyAbnormalStat(int statId, float duration)
    {
        if (!World.freezePlayer)
        {
            Run(AbnormalState(statId, duration));
        }
    }

    /// <summary>Starts a <see cref="buff"/>.</summary>
    public virtual void ApplyBuff(int statId, float duration, int amount) => Run((buff)statId switch
    {
        buff.Barrier => OnBarrier(amount, duration),
        buff.MagicBarrier => OnMagicBarrier(amount, duration),
        buff.Brave => OnBrave(amount, duration),
        buff.Faith => OnFaith(amount, duration),
        _ => [],
    });

    /// <summary>
    /// Counts ticks, not seconds: a duration of 5.9 arrives here as 5 ticks and lasts 5 * 0.7 = 3.5
    /// seconds.
    /// </summary>
    public virtual IEnumerable<Wait> OnPoison(int ticks)
    {
        // The flag is tested first, so a running poison costs no roll against the resistance.
        if (poison || Resists(totalResist.poisonResist) || ticks <= 0)
        {
            yield break;
        }

        poison = true;
        // Fixed at the start, so a change of maxHealth does not alter a running poison. The
        // division is in whole numbers: 120 gives 240 / 100 = 2 per tick.
        int damage = maxHealth * PoisonPercentPerTick / Percent;
        for (; ticks > 0; ticks--)
        {
            SceneObject? effect = Wear(poisonEffect);
            yield return Wait.Seconds(PoisonTickSeconds);
            // Writes health directly instead of through TakeHit, so defence and dodging play no
            // part, and the floor of 1 means that poison alone cannot kill.
            health = Math.Max(1, health - damage);
            effect?.Destroy();
        }

        poison = false;
    }

    public virtual IEnumerable<Wait> OnSilence(float duration)
    {
        if (silence || Resists(totalResist.silenceResist))
        {
            yield break;
        }

        silence = true;
        SceneObject? effect = Wear(silenceEffect, Owner.Rotation);
        yield return Wait.Seconds(duration);
        effect?.Destroy();
        silence = false;
    }

    public virtual IEnumerable<Wait> OnStun(float duration)
    {
        if (stun || Resists(totalResist.stunResist))
        {
            yield break;
        }

        stun = true;
        SceneObject? effect = Wear(stunEffect);
        // Sets freeze as well as playing the pose, so each Hold needs its Release after the wait,
        // or the character stays unable to act.
        Hold(stunAnimation);
        yield return Wait.Seconds(duration);
        effect?.Destroy();
        Release(stunAnimation);
        stun = false;
    }

    public virtual IEnumerable<Wait> OnWebbedUp(float duration)
    {
        if (web || Resists(totalResist.webResist))
        {
            yield break;
        }

        web = true;
        SceneObject? effect = Wear(webbedUpEffect, Owner.Rotation);
        Hold(webbedUpAnimation);
        yield return Wait.Seconds(duration);
        effect?.Destroy();
        Release(webbedUpAnimation);
        web = false;
    }

    /// <summary>
    /// The flag is tested when the method is called, but Buff raises it only once its sequence is
    /// first stepped. An amount of 15 sets buffDef to 15, and TotalDef is higher by 15 until the
    /// wait ends.
    /// </summary>
    public virtual IEnumerable<Wait> OnBarrier(int amount, float duration) =>
        barrier ? [] : Buff(amount, duration, (on, size) => (barrier, buffDef) = (on, size));

    public virtual IEnumerable<Wait> OnMagicBarrier(int amount, float duration) =>
        mbarrier ? [] : Buff(amount, duration, (on, size) => (mbarrier, buffMdef) = (on, size));

    public virtual IEnumerable<Wait> OnBrave(int amount, float duration) =>
        brave ? [] : Buff(amount, duration, (on, size) => (brave, buffAtk) = (on, size));

    public virtual IEnumerable<Wait> OnFaith(int amount, float duration) =>
        faith ? [] : Buff(amount, duration, (on, size) => (faith, buffMatk) = (on, size));

    /// <summary>The steps of a state; none for an unknown one.</summary>
    protected virtual IEnumerable<Wait> AbnormalState(int statId, float duration) => (AbStat)statId switch
    {
        AbStat.Poison => OnPoison((int)MathF.Floor(duration)),
        AbStat.Silence => OnSilence(duration),
        AbStat.Stun => OnStun(duration),
        AbStat.WebbedUp => OnWebbedUp(duration),
        _ => [],
    };

    protected void Hold(AnimationClip? pose)
    {
        freeze = true;
        Animation.Play(pose, HeldLayer);
    }

    /// <summary>Frees the character, even if another state is still holding it.</summary>
    protected void Release(AnimationClip? pose)
    {
        Animation.Stop(pose);
        freeze = false;
    }

    /// <summary>
    /// Ends by writing false and 0 rather than an earlier value, which is right only because a buff
    /// that is already up yields no second sequence.
    /// </summary>
    private IEnumerable<Wait> Buff(int amount, float duration, Action<bool, int> set)
    {
        set(true, amount);
        // TotalDef and TotalMdef add their buff when read, but addAtk and addMatk are stored sums,
        // so without this call brave and faith would change nothing.
        CalculateStatus();
        yield return Wait.Seconds(duration);
        set(false, 0);
        CalculateStatus();
    }

    /// <summary>
    /// Turns the resistance into the chance to be afflicted: 30 leaves a roll at 70, and 100 leaves
    /// one at 0.
    /// </summary>
    private bool Resists(int resistance) => !Random.Passes(Percent - resistance);

    /// <summary>
    /// Gives null when no template is assigned, which is why the states end with a conditional
    /// Destroy.
    /// </summary>
    private SceneObject? Wear(Template? effect, Quaternion? rotation = null) =>
        effect is null ? null : Scene.SpawnCarried(effect, Owner, Owner.Position, rotation);
}
