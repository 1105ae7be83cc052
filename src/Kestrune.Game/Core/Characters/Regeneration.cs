namespace Kestrune.Game.Core.Characters;

/// <summary>Refills hit points and mana in steps. A timer keeps its count while its value is full.</summary>
public abstract class Regeneration : Component
{
    /// <summary>The percentage of the maximum that a step restores; 0 for no regeneration.</summary>
    public int hpRegen, mpRegen = 3;
    public float hpRegenDelay = 3, mpRegenDelay = 3;

    private float hpTime;
    private float mpTime;
    private StatusBase stat = null!;

    public void HPRecovery()
    {
        hpTime = 0;
        stat.health = Math.Min(stat.health + Step(stat.maxHealth, hpRegen), stat.maxHealth);
    }

    public void MPRecovery()
    {
        mpTime = 0;
        stat.mana = Math.Min(stat.mana + Step(stat.maxMana, mpRegen), stat.maxMana);
    }

    protected override void OnCreated() => stat = Owner.Require<StatusBase>();

    protected override void OnFrame()
    {
        if (hpRegen > 0 && stat.health < stat.maxHealth && Clock.CountUp(ref hpTime, hpRegenDelay))
        {
            HPRecovery();
        }

        if (mpRegen > 0 && stat.mana < stat.maxMana && Clock.CountUp(ref mpTime, mpRegenDelay))
        {
            MPRecovery();
        }
    }

    private static int Step(int maximum, int percent) => Math.Max(1, maximum * percent / 100);
}

public sealed class HpMpRegen : Regeneration;

public sealed class HpMpRegenC : Regeneration;
