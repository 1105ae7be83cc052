using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Drivers;

namespace Kestrune.Game.Combat.Player;

// What takes time: the hits of a combo, a cast, and being knocked back. Once begun, each runs to its end.
public abstract partial class AttackTriggerBase
{
    public const int ComboLayer = 15;
    private const float DashSeconds = 0.2f;
    private const float KnockBackSeconds = 0.2f;
    private const float AnimatorRecoveryCut = 0.3f;

    /// <summary>The attack object of one combo hit. It and the combo's clips and timing come with the weapon.</summary>
    public Template? attackPrefab;
    public AnimationClip?[] attackCombo = new AnimationClip?[3];
    public float attackAnimationSpeed = 1;
    public whileAtk whileAttack;

    /// <summary>Seconds from the start of a combo clip to the release of its hit.</summary>
    public float atkDelay1 = 0.1f;

    /// <summary>Seconds from the release of a hit to the start of the next.</summary>
    public float attackSpeed = 0.15f;

    /// <summary>The game time before which no hit or cast starts.</summary>
    public float nextFire;

    /// <summary>The player is recovering from the last hit of the combo.</summary>
    public bool atkDelay;

    /// <summary>A hit or a cast is under way.</summary>
    public bool isCasting;
    public bool meleefwd;
    public bool flinch;
    public Vector3 knock;
    public AnimationClip? hurt;

    /// <summary>The index of the next combo clip.</summary>
    public int c;

    /// <summary>Hits asked for and not yet released.</summary>
    public int conCombo;

    /// <summary>The attack values that attack objects are armed with.</summary>
    public int str, matk;
    public SceneObject? castEff;

    protected abstract int SkillLayer { get; }

    private SoundSource? Voice => Owner.Get<SoundSource>();

    public virtual IEnumerable<Wait> AttackCombo()
    {
        if (NextComboClip() is null)
        {
            Log.Write("Please assign attack animation in Attack Combo");
            yield break;
        }

        BeginAction(whileAttack);
        if (whileAttack == whileAtk.MeleeFwd)
        {
            Run(MeleeDash());
        }

        // Should a step fail, the player must still be free to attack again.
        try
        {
            Voice?.PlayOnce(sound.attackComboVoice.ElementAtOrDefault(c));
            while (conCombo > 0 && NextComboClip() is { } clip)
            {
                Perform(clip, ComboLayer, attackAnimationSpeed);
                float recovery = Animation.States is { } states ? states.CurrentClips().Count - AnimatorRecoveryCut : clip.Length;
                yield return Wait.Seconds(atkDelay1);
                ReleaseHit();
                atkDelay = c >= attackCombo.Length;
                c = atkDelay ? 0 : c;
                yield return Wait.Seconds(atkDelay ? WaitAfterCombo(recovery) : attackSpeed);
                atkDelay = false;
            }
        }
        finally
        {
            EndAction();
        }
    }

    public virtual IEnumerable<Wait> MeleeDash()
    {
        meleefwd = true;
        yield return Wait.Seconds(DashSeconds);
        meleefwd = false;
    }

    public virtual IEnumerable<Wait> MagicSkill(int skillID)
    {
        PlayerSkill cast = skill[skillID];
        c = 0;
        if (!PayFor(cast))
        {
            yield break;
        }

        if (cast.skillAnimation is null)
        {
            Log.Write("Please assign skill animation in Skill Animation");
            yield break;
        }

        BeginCast(cast, cast.skillAnimation);
        try
        {
            yield return Wait.Seconds(cast.castTime);
            Orbit?.lockOn &= aimingType != AimType.Normal;
            castEff?.Destroy();
            Release(cast.skillPrefab);
            yield return Wait.Seconds(cast.skillDelay);
            meleefwd = false;
        }
        finally
        {
            EndAction();
        }
    }

    /// <summary>Answers a hit that pushes along a direction. A rider only cries out.</summary>
    public virtual void Flinch(Vector3 dir)
    {
        if (status.health > 0)
        {
            Voice?.PlayOnce(sound.hurtVoice);
        }

        if (status.World.freezePlayer)
        {
            return;
        }

        knock = dir;
        Run(KnockBack());
        Animation.Clips?.PlayNow(hurt);
        motor.canControl = true;
    }

    public virtual IEnumerable<Wait> KnockBack()
    {
        flinch = true;
        yield return Wait.Seconds(KnockBackSeconds);
        flinch = false;
    }

    /// <summary>How long attack input stays refused once the last hit of the combo is released.</summary>
    protected abstract float WaitAfterCombo(float recovery);

    private AnimationClip? NextComboClip()
    {
        c = c < attackCombo.Length ? c : 0;
        return attackCombo.ElementAtOrDefault(c);
    }

    private void ReleaseHit()
    {
        c++;
        conCombo--;
        nextFire = Clock.GameTime + attackSpeed;
        Release(attackPrefab)?.drainHp += Math.Max(0, status.hiddenStatus.drainTouch);
    }

    private bool PayFor(PlayerSkill cast)
    {
        int cost = Math.Clamp(100 - status.hiddenStatus.mpReduce, 0, 100) * cast.manaCost / 100;
        if (status.mana < cost || status.silence)
        {
            return false;
        }

        if (cast.sendMsg != "")
        {
            Owner.Send(cast.sendMsg);
        }

        status.mana -= cost;
        return true;
    }

    private void BeginCast(PlayerSkill cast, AnimationClip clip)
    {
        if (sound.magicCastVoice is { } voice)
        {
            Voice?.Play(voice);
        }

        BeginAction(cast.whileAttack);
        meleefwd |= cast.whileAttack == whileAtk.MeleeFwd;
        Perform(clip, SkillLayer);
        castEff = cast.castEffect is null ? null : Scene.SpawnCarried(cast.castEffect, Owner);
        nextFire = Clock.GameTime + cast.skillDelay;
        Orbit?.lockOn = true;
    }

    private void BeginAction(whileAtk movement)
    {
        ReadAttackValues();
        isCasting = true;
        motor.canControl &= movement == whileAtk.WalkFree;
    }

    private void EndAction()
    {
        isCasting = false;
        motor.canControl = true;
    }

    private void ReadAttackValues() => (str, matk) = (status.addAtk, status.addMatk);

    private void Perform(AnimationClip clip, int layer, float? speed = null) =>
        AnimatorDriver.Perform(Owner, Animation, clip, layer, speed);

    private BulletStatusBase? Release(Template? attack) =>
        attack is null ? null : BulletStatusBase.Release(attack, attackPoint ?? Owner, str, matk, Tags.Player, Owner);
}
