/*
 * Checks how experience turns into levels, points and skills, and where the game variant departs
 * from the full one. Each test gets its game and player from HeroTests.Start, sets or grants
 * experience, items or clicks, and steps the game before reading the screen. In the game variant
 * experience only piles up, while in the full variant it brings the levels and points that the
 * skill tests live on.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Items;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Tests.Content.Adventure;

/// <summary>How the heroes of the first field grow: experience, levels and the skill tree.</summary>
public sealed class ProgressionTests
{
    private const int Knight = 0;
    private const int Ranger = 1;

    [Theory]
    [InlineData(Knight)]
    [InlineData(Ranger)]
    public void AKillInTheGameVariantAddsExperienceAndNothingElse(int hero)
    {
        using HeadlessGame game = HeroTests.Start(Variant.Game, hero, out FieldPlayer player);
        StatusBase status = player.Status;
        SkillWindowBase book = player.Hero.Require<SkillWindowBase>();
        // One point short of the mark, so that a single boar is enough to pass it; with a mark of
        // 100 the kill starts from 99 and must end above 100.
        status.exp = status.maxExp - 1;
        var before = (status.level, status.maxExp, status.statusPoint, status.skillPoint, status.maxHealth);
        // Copied, because the live array compared with itself would match whatever the kill had
        // changed.
        int[] learned = [.. book.skillListSlot];

        SceneObject boar = new Sparring(game).Face(Bestiary.Boar, ahead: 6);
        game.Step();
        boar.Require<StatusBase>().OnDamage(9999, 0);
        game.Run(2);

        Assert.True(status.exp > status.maxExp);
        Assert.Equal(before, (status.level, status.maxExp, status.statusPoint, status.skillPoint, status.maxHealth));
        Assert.Equal(learned, book.skillListSlot);
    }

    /// <summary>
    /// The bar is 160 wide at a full mark: 50 percent gives 80, 100 gives 160, and 300 still gives
    /// 160 although the experience itself is three times the mark.
    /// </summary>
    [Theory]
    [InlineData(50, 80)]
    [InlineData(100, 160)]
    [InlineData(300, 160)]
    public void TheGameVariantsExperienceBarStopsAtItsFrameWhileExperienceGrowsOn(int percent, float length)
    {
        using HeadlessGame game = HeroTests.Start(Variant.Game, Knight, out FieldPlayer player);
        player.Status.exp = player.Status.maxExp * percent / 100;
        game.Step();
        Assert.Equal(length, game.Engine.Canvas.Commands.ToArray().Single(command => command.Picture?.Name == "Experience").Area.Width, 0.01f);
    }

    [Fact]
    public void AGrantOfManyLevelsIsTakenEvenWhereTheMarkGrowsSlowly()
    {
        using HeadlessGame game = HeroTests.Start(Variant.Full, Knight, out FieldPlayer player);
        StatusBase status = player.Status;
        status.maxExp = 1;
        // The largest int has to be used up level by level without running below zero. Each level
        // adds five status points to the first three and one skill point: level 50 means 3 + 49 *
        // 5 = 248 status points and 50 skill points.
        status.gainEXP(int.MaxValue);

        Assert.InRange(status.level, 40, 200);
        Assert.InRange(status.exp, 0, status.maxExp - 1);
        Assert.Equal((status.level - 1, status.level), ((status.statusPoint - 3) / 5, status.skillPoint));
    }

    [Fact]
    public void TheKnightsSkillWindowNamesItsSlotsAndLeadsToTheLearnedSkills()
    {
        using HeadlessGame game = HeroTests.Start(Variant.Full, Knight, out FieldPlayer player);
        player.Status.gainEXP(player.Status.maxExp);
        game.Tap(Key.K);
        Assert.True(game.Shows("Click a slot to choose one of your learned skills."));
        Assert.All(["Fireball", "Heal", "Summon Pet"], name => Assert.Contains(name, game.Texts));
        Assert.DoesNotContain("Whirlwind", game.Texts);

        // The first click picks the slot that holds Heal, the second the learned skill to put
        // there; the check below relies on the order of the texts to show that Whirlwind took the
        // middle slot.
        game.Click("Adventure/Skills/Heal");
        game.Click("Adventure/Skills/Whirlwind");
        game.Step();
        Assert.Equal(["Fireball", "Whirlwind", "Summon Pet"], game.Texts.Where(new[] { "Fireball", "Whirlwind", "Summon Pet", "Heal" }.Contains));
    }

    [Theory]
    [MemberData(nameof(HeroTests.Heroes), MemberType = typeof(HeroTests))]
    public void TheHudNamesTheWeaponInHandAndFollowsAChange(Variant variant, int hero)
    {
        using HeadlessGame game = HeroTests.Start(variant, hero, out FieldPlayer player);
        Assert.True(game.Shows(hero == Knight ? "Short sword" : "Staff"));

        player.Bag.EquipItem((int)EquipmentId.Axe, player.Bag.NoSlot);
        game.Step(2);
        Assert.True(game.Shows("Axe"));
        Assert.False(game.Shows(hero == Knight ? "Short sword" : "Staff"));

        game.Scene.Load(SceneNames.Field2);
        game.Run(0.5f);
        Assert.True(game.Shows("Axe"));

        player.Bag.UnEquip((int)EquipmentId.Axe);
        game.Step(2);
        Assert.False(game.Shows("Axe"));
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void TheWholeTreeIsLearnedByClicks(Variant variant)
    {
        using HeadlessGame game = HeroTests.Start(variant, Ranger, out FieldPlayer player);

        // The full variant's points and the levels that its nodes wait for come with experience.
        if (variant == Variant.Full)
        {
            player.Status.gainEXP(2000);
        }

        game.Tap(Key.K);
        SkillTree tree = game.Scene.Find<SkillTree>()!;
        // Learning a node can unlock others, so the tree is gone over repeatedly. As many passes
        // as nodes suffice even if each pass yields just one, and the bound ends the loop when a
        // node cannot be learned.
        for (int pass = 0; pass < tree.skillSlots.Length && tree.skillSlots.Any(node => !node.learned); pass++)
        {
            foreach (SkillSlot node in tree.skillSlots.Where(node => node is { learned: false, locked: false }))
            {
                game.Click(node.skillName);
                game.Step();
            }
        }

        Assert.All(tree.skillSlots, node => Assert.True(node.learned, $"{node.skillName} is not learned."));
        Assert.All(tree.skillSlots, node => Assert.True(player.Hero.Require<SkillWindowBase>().HaveSkill(node.skillId)));
        // In the game variant the points must come out at exactly 0, so a new hero has just enough
        // for the tree; the full variant may have some left.
        Assert.InRange(player.Status.skillPoint, 0, variant == Variant.Full ? 99 : 0);
    }
}
