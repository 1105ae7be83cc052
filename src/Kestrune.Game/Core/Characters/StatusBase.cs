using Kestrune.Game.Combat;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Core.Characters;

/// <summary>A character's numbers, and what hits and healing do to them. Others read and write the fields directly.</summary>
public abstract partial class StatusBase(WorldFlags world) : Component
{
    private const int Percent = 100;

    public string characterName = "";
    public int characterId;
    public int level = 1;
    public int atk;
    public int def;
    public int matk;
    public int mdef;
    public int exp;
    public int maxExp = 100;
    public int maxHealth;
    public int health;
    public int maxMana = 100;

    /// <summary>Always a whole number in the full variant.</summary>
    public float mana = 100;
    public int statusPoint;
    public int skillPoint;
    public bool dead;
    public bool immortal;

    /// <summary>Hits are evaded, as during a roll.</summary>
    public bool dodge;

    /// <summary>The visible model, which the clips play on.</summary>
    public SceneObject? mainModel;

    /// <summary>Whether the model has a state animator rather than a clip player.</summary>
    public bool useKinetra;
    public Template? deathBody;
    public string sendMsgWhenDead = "";

    /// <summary>The name of the object at which the player is placed after a scene load.</summary>
    public string spawnPointName = "";

    /// <summary>The attack totals, with buffs and equipment.</summary>
    public int addAtk, addMatk;

    /// <summary>The equipment's defence alone.</summary>
    public int addDef, addMdef;

    /// <summary>The equipment's attack.</summary>
    public int weaponAtk, weaponMatk;

    public elem[] elementEffective = [.. Enum.GetNames<Elementala>().Select(name => new elem { elementName = name })];
    public Resist statusResist;
    public Resist eqResist;
    public Resist totalResist;
    public HiddenStat hiddenStatus;

    private bool hasDied;

    /// <summary>The flags of the character's variant.</summary>
    public WorldFlags World => world;

    /// <summary>Whether a character is still there and has not fallen. One without a status has nothing to fall by.</summary>
    public static bool IsStanding(SceneObject? character) =>
        character.IfAlive() is { } body && body.Get<StatusBase>() is not { dead: true };

    /// <summary>The defence with equipment and buffs.</summary>
    public int TotalDef => def + addDef + buffDef;

    /// <inheritdoc cref="TotalDef"/>
    public int TotalMdef => mdef + addMdef + buffMdef;

    /// <summary>Takes a physical hit, and answers with the damage or a <see cref="DamageResultText"/>.</summary>
    public virtual string? OnDamage(int amount, int element) => TakeHit(amount, TotalDef, element);

    /// <summary>Takes a magic hit, and answers with the damage or a <see cref="DamageResultText"/>.</summary>
    public virtual string? OnMagicDamage(int amount, int element) => TakeHit(amount, TotalMdef, element);

    public virtual void Heal(int hp, int mp)
    {
        health = Math.Min(health + hp, maxHealth);
        mana = Math.Min(mana + mp, maxMana);
    }

    public abstract void gainEXP(int gain);

    public virtual void CalculateStatus()
    {
        addAtk = atk + buffAtk + weaponAtk;
        addMatk = matk + buffMatk + weaponMatk;
        health = Math.Min(health, maxHealth);
        mana = Math.Min(mana, maxMana);
        totalResist = statusResist + eqResist;
    }

    /// <summary>Replaces the character with its death body, which carries whatever follows a death.</summary>
    public virtual void Death()
    {
        // The object lingers until the end of the frame, in which it must not leave a second body.
        if (hasDied)
        {
            return;
        }

        hasDied = true;
        if (sendMsgWhenDead != "")
        {
            Owner.Send(sendMsgWhenDead);
        }

        ReportDeath();
        if (deathBody is null)
        {
            Log.Write("This Object didn't assign the Death Body");
        }
        else
        {
            Scene.SpawnAt(deathBody, Owner);
        }

        Owner.Destroy();
    }

    protected override void OnStarted() => CalculateStatus();

    /// <summary>Tells whoever must know, before the death body appears.</summary>
    protected abstract void ReportDeath();

    protected abstract string? AnswerWhenDead(int amount);

    /// <summary>Raises both maxima and fills up to them.</summary>
    protected void Grow(int moreHealth, int moreMana)
    {
        health = maxHealth += moreHealth;
        mana = maxMana += moreMana;
    }

    private string? TakeHit(int amount, int defence, int element)
    {
        if (dead)
        {
            return AnswerWhenDead(amount);
        }

        if (Refusal() is { } refusal)
        {
            return refusal;
        }

        int damage = Math.Max(1, Math.Max(0, amount - defence) * elementEffective[element].effective / Percent);
        health -= damage;
        if (health <= 0)
        {
            health = 0;
            Enabled = false;
            dead = true;
            Death();
        }

        return damage.ToString();
    }

    private string? Refusal()
    {
        if (dodge)
        {
            return DamageResultText.Evaded;
        }

        if (immortal)
        {
            return DamageResultText.Invulnerable;
        }

        return Random.Passes(hiddenStatus.autoGuard) ? DamageResultText.Guard : null;
    }
}
