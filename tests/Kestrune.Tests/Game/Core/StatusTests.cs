/*
 * Checks the character's status: damage, death, experience, abnormal states, buffs and
 * regeneration. Most tests set fields on the player's status directly, call one of its methods and
 * read the fields back, running the game in between where an effect needs time. Effects that last
 * are tested shortly before and after they should end. Both variants go through the same base type
 * where they agree; otherwise the differences stand in the rows or depend on IsGame.
 */
using Kestrune.Content;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Tests.Game.Core;

public sealed class StatusTests
{
    private const int Fire = (int)Elementala.Fire;

    public static TheoryData<Variant> Variants => TrainingGround.Variants;

    [Theory]
    [MemberData(nameof(Variants))]
    public void AHitGoesThroughDefenceAndElementAndCostsAtLeastOne(Variant variant)
    {
        using var ground = new TrainingGround(variant);
        StatusBase status = ground.Status;
        (status.def, status.addDef, status.buffDef) = (5, 3, 2);
        (status.mdef, status.addMdef, status.buffMdef) = (10, 6, 4);
        (int Amount, int Effective, int Physical, int Magic)[] cases =
        [
            (30, 100, 20, 10), (30, 150, 30, 15), (13, 50, 1, 1), (10, 100, 1, 1),
            (30, 0, 1, 1), (30, -50, 1, 1), (2, -100, 1, 1),
        ];
        // The three defences add up to 10 against physical hits and 20 against magic, and the rest
        // is scaled by the element: (30 - 10) * 150% = 30 and (30 - 20) * 150% = 15. In the last
        // case (2 - 10) * -100% would give 8, yet 1 is expected, so a negative remainder must not
        // survive to be multiplied.
        foreach ((int amount, int effective, int physical, int magic) in cases)
        {
            // Health is refilled for each case, so that the final sum counts only that case's two
            // hits.
            status.health = 100;
            status.elementEffective[Fire].effective = effective;
            Assert.Equal($"{physical}", status.OnDamage(amount, Fire));
            Assert.Equal($"{magic}", status.OnMagicDamage(amount, Fire));
            Assert.Equal(100 - physical - magic, status.health);
        }
    }

    [Fact]
    public void EvasionComesBeforeImmortalityAndThatBeforeTheGuard()
    {
        using var ground = new TrainingGround(Variant.Full);
        StatusBase status = ground.Status;
        (status.dodge, status.immortal, status.hiddenStatus.autoGuard) = (true, true, 100);
        // All three protections are on at once and are then taken away one by one, so each answer
        // shows which is asked first.
        Assert.Equal("Evaded", status.OnDamage(10, 0));
        status.dodge = false;
        Assert.Equal("Invulnerable", status.OnDamage(10, 0));
        status.immortal = false;
        Assert.Equal("Guard", status.OnDamage(10, 0));
        Assert.Equal(100, status.health);

        status.hiddenStatus.autoGuard = 1;
        // With this much health the ten thousand hits below cannot kill the player. A guard of 1
        // stops about 200 of them, two in a hundred; the range leaves room for chance.
        status.health = status.maxHealth = 100_000;
        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => status.OnDamage(1, 0) == "Guard"), 160, 240);
    }

    [Theory]
    [InlineData(Variant.Full, null)]
    [InlineData(Variant.Game, "7")]
    public void ACharacterDiesOnce(Variant variant, string? answerWhenDead)
    {
        using var ground = new TrainingGround(variant);
        StatusBase monster = ground.Parts.Add<StatusBase, Status, StatusC>(ground.Game.Scene.Create("Monster"));
        monster.health = monster.maxHealth = 30;
        // The body left behind grants the experience, so the player's total shows how many bodies
        // were made.
        monster.deathBody = new Template("Body", body => ground.Parts.Add<ExperienceGrant, GainEXP, GainEXPC>(body));

        Assert.Equal("30", monster.OnDamage(30, 0));
        // A hit on the dead gets no answer in Full, while Game still reports the damage. Neither
        // may cause a second death.
        Assert.Equal(answerWhenDead, monster.OnDamage(7, 0));
        monster.Death();
        ground.Game.Step(2);

        Assert.False(monster.IsAlive());
        // Exactly one grant of 20: neither the second hit nor the direct call to Death left
        // another body.
        Assert.Equal(20, ground.Status.exp);
    }

    /// <summary>
    /// Gaining 300 with 100 needed: 300 - 100 = 200 is level 2, where 125 is needed; 200 - 125 = 75
    /// is level 3, where 156 is needed, 125 * 1.25 rounded down. A need of 0 must not raise levels
    /// at all, and in Game the experience just piles up.
    /// </summary>
    [Theory]
    [InlineData(Variant.Full, 100, 99, 1, 99, 100)]
    [InlineData(Variant.Full, 100, 115, 2, 15, 125)]
    [InlineData(Variant.Full, 100, 300, 3, 75, 156)]
    [InlineData(Variant.Full, 0, 50, 1, 50, 0)]
    [InlineData(Variant.Game, 100, 300, 1, 300, 100)]
    public void ExperienceRaisesLevelsInTheFullVariant(Variant variant, int maxExp, int gain, int level, int exp, int next)
    {
        using var ground = new TrainingGround(variant);
        StatusBase status = ground.Status;
        status.maxExp = maxExp;
        status.gainEXP(gain);

        int gained = level - 1;
        Assert.Equal((level, exp, next), (status.level, status.exp, status.maxExp));
        // Each level adds 20 health, 10 mana, 5 status points and 1 skill point.
        Assert.Equal((100 + 20 * gained, 100f + 10 * gained), (status.health, status.mana));
        Assert.Equal((5 * gained, gained), (status.statusPoint, status.skillPoint));
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void PoisonTicksWithoutStackingAndNeverKills(Variant variant)
    {
        using var ground = new TrainingGround(variant);
        StatusBase status = ground.Status;
        // Less than a whole second of poison has no effect at all.
        status.ApplyAbnormalStat((int)AbStat.Poison, 0.9f);
        Assert.False(status.poison);

        status.ApplyAbnormalStat((int)AbStat.Poison, 5.5f);
        // A second dose is ignored while the first lasts. The poison is over after five seconds
        // with five ticks of 2, so 100 falls to 90.
        status.ApplyAbnormalStat((int)AbStat.Poison, 20);
        ground.Game.Run(5);
        Assert.Equal((90, false), (status.health, status.poison));

        status.health = 3;
        status.ApplyAbnormalStat((int)AbStat.Poison, 3);
        ground.Game.Run(3);
        // Three ticks of 2 would take more than the 3 health left, but the loss stops at 1.
        Assert.Equal(1, status.health);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void StatesAreKeptOffByResistanceAndByRidingAndTheFirstToEndFrees(Variant variant)
    {
        using var ground = new TrainingGround(variant);
        StatusBase status = ground.Status;
        (status.statusResist.silenceResist, status.eqResist.silenceResist) = (60, 40);
        // Adds the two resistances up to 100, enough to keep silence off every time. It has to
        // come before the state is applied.
        status.CalculateStatus();
        status.ApplyAbnormalStat((int)AbStat.Silence, 5);
        ground.Parts.World.freezePlayer = true;
        status.ApplyAbnormalStat((int)AbStat.Stun, 5);
        Assert.Equal((false, false), (status.silence, status.stun));

        ground.Parts.World.freezePlayer = false;
        status.ApplyAbnormalStat((int)AbStat.Stun, 1);
        status.ApplyAbnormalStat((int)AbStat.WebbedUp, 3);
        Assert.True(status.freeze);
        ground.Game.Run(1.1f);
        // Stun and web both set the one freeze flag, so the stun's end frees the player although
        // the web still lasts.
        Assert.Equal((false, true), (status.freeze, status.web));
    }

    [Fact]
    public void ABuffLastsItsTimeAndIsNotReplaced()
    {
        using var ground = new TrainingGround(Variant.Full);
        StatusBase status = ground.Status;
        status.ApplyBuff((int)buff.Brave, 1, 10);
        // Brave is already active, so this call changes neither its strength nor its end: the
        // attack bonus stays 10 and is gone after 1.1 seconds.
        status.ApplyBuff((int)buff.Brave, 5, 99);
        status.ApplyBuff((int)buff.Faith, 5, 7);
        status.ApplyBuff((int)buff.Barrier, 5, 3);
        status.ApplyBuff((int)buff.MagicBarrier, 5, 4);
        Assert.Equal((10, 7, 3, 4), (status.addAtk, status.addMatk, status.buffDef, status.buffMdef));
        ground.Game.Run(1.1f);
        Assert.Equal((0, false, true), (status.addAtk, status.brave, status.faith));
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void OnlyTheGameVariantCanBeIced(Variant variant)
    {
        using var ground = new TrainingGround(variant);
        (ground.Status as StatusC)?.Popup = new Template("Popup", root => root.Add<DamagePopupC>());
        // In Full this state is unknown, so nothing happens: no freeze and no damage. In Game the
        // freeze ends between 1.5 and 1.7 seconds, having cost 10 to 48 health.
        ground.Status.ApplyAbnormalStat(StatusC.IcedStatId, 2.9f);
        ground.Game.Run(1.5f);
        Assert.Equal(ground.Parts.IsGame, ground.Status.freeze);
        ground.Game.Run(0.2f);
        Assert.False(ground.Status.freeze);
        Assert.InRange(100 - ground.Status.health, ground.Parts.IsGame ? 10 : 0, ground.Parts.IsGame ? 48 : 0);
    }

    [Fact]
    public void TheGameVariantGrowsWithoutALevelAndSaysSoInThreePopups()
    {
        using var ground = new TrainingGround(Variant.Game);
        var status = (StatusC)ground.Status;
        status.manager = new GamePlay { popup = new Template("Popup", root => root.Add<DamagePopupC>()) };
        status.Run(status.LevelUp(40));
        // The gains are there as soon as the routine is started, before any step; only the popups
        // take time. Level and experience stay as they were.
        Assert.Equal((110, 105f, 1, 0), (status.health, status.mana, status.level, status.exp));

        // This short offset places the later looks, 1.5 seconds apart, within the life of each
        // popup instead of at its edge.
        ground.Game.Run(0.2f);
        foreach (string news in new[] { "Level Up +1", "Health +10", "Stamina +5" })
        {
            ground.Game.Run(1.5f);
            Assert.Equal(news, Assert.Single(ground.Game.Scene.FindAll<DamagePopupC>()).damage);
        }
    }

    /// <summary>
    /// The percentage is taken of the maximum of 100, so 5 restores 5 health. From 98 it stops at
    /// 100, and 0 restores nothing. Mana rises from 10 to 13 in each row, whatever the health rate.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 51)]
    [InlineData(5, 50, 55)]
    [InlineData(5, 98, 100)]
    [InlineData(0, 50, 50)]
    public void RegenerationRestoresAShareEveryThreeSeconds(int percent, int before, int after)
    {
        using var ground = new TrainingGround(Variant.Full);
        ground.Player.Add(new HpMpRegen { hpRegen = percent });
        (ground.Status.health, ground.Status.mana) = (before, 10);
        ground.Game.Run(2.9f);
        Assert.Equal(before, ground.Status.health);
        ground.Game.Run(0.3f);
        Assert.Equal((after, 13f), (ground.Status.health, ground.Status.mana));
    }
}
