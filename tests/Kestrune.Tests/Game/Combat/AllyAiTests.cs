/*
 * Tests an ally that follows its master and fights enemies, in the two variants of its behaviour,
 * and the health bar that eases towards a character's health. An arena supplies the characters and
 * records each hit released. The Ally helper creates the ally with its master at a given place,
 * and most fights wait for freeze, which marks the start of the attack, as their time zero.
 */
using Kestrune.Content;
using Kestrune.Game.Combat.Allies;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Tests.Game.Combat;

public class AllyAiTests
{
    [Theory]
    [InlineData(Variant.Full, 20, 3)]
    [InlineData(Variant.Full, 31, 0)]
    [InlineData(Variant.Game, 31, 7)]
    [InlineData(Variant.Game, 55, 7)]
    public void ItFollowsItsMasterOrInTheFullVariantJumpsToAFarOne(Variant variant, float away, float restsAt)
    {
        using var arena = new Arena(variant);
        AllyAi ally = Ally(arena, new(away, 0, 0));

        // In the Full variant the ally walks up to 3 from a master 20 away, but at 31 it jumps to
        // his very place, hence 0. The Game variant walks even from 55 and stops at 7.
        arena.Game.RunUntil(() => ally.followState == AIStatef.Idle, 15);

        Assert.Equal(restsAt, ally.Owner.Position.FlatDistance(ally.master!.Position), 0.1f);
    }

    [Theory]
    [InlineData(Variant.Full, false)]
    [InlineData(Variant.Game, true)]
    public void OnlyTheGameVariantOutlivesItsMaster(Variant variant, bool lives)
    {
        using var arena = new Arena(variant);
        AllyAi ally = Ally(arena, Vector3.UnitX);
        arena.Character(Tags.Enemy, new(0, 0, 3));
        // The ally must already be fighting when its master goes, so that losing him interrupts an
        // attack.
        arena.Game.RunUntil(() => ally.freeze, 1);

        ally.master!.Destroy();
        arena.Game.Run(6);

        Assert.Equal(lives, ally.IsAlive());
    }

    [Theory]
    [MemberData(nameof(Arena.Variants), MemberType = typeof(Arena))]
    public void ACombosHitsComeInTimeAndAFlinchSpoilsTheRest(Variant variant)
    {
        using var arena = new Arena(variant);
        AllyAi ally = Ally(arena, Vector3.UnitX);
        arena.Character(Tags.Enemy, new(0, 0, 3));
        arena.Game.RunUntil(() => ally.freeze, 1);
        float start = arena.Game.Engine.Clock.GameTime;

        // Three strikes come 1.3 seconds apart; after the third there is a longer wait of 2.3
        // before the next combo opens at 5.4.
        foreach (float due in new[] { 0.5f, 1.8f, 3.1f, 5.4f })
        {
            int before = arena.Released.Count;
            arena.Game.RunUntil(() => arena.Released.Count > before, 3);
            Assert.Equal(due, arena.Game.Engine.Clock.GameTime - start, 0.02f);
        }

        arena.Game.Run(0.9f);
        // This is 6.3 seconds in, before the strike due at 6.7. The run below passes that time,
        // and the count staying at four shows that the flinch cancelled it.
        ally.Flinch(Vector3.UnitX);
        arena.Game.Run(0.6f);
        // The ally's hits carry the player's tag, not its own.
        Assert.Equal([Tags.Player, Tags.Player, Tags.Player, Tags.Player], arena.Released.Select(hit => hit.shooterTag));
    }

    [Fact]
    public void TheGameVariantsAllyNeverStrikesItsMate()
    {
        using var arena = new Arena(Variant.Game);
        AllyAi ally = Ally(arena, new(5, 0, 0));

        arena.Game.Run(3);

        // With no enemy about, the master himself is the target, and the ally pauses beside him
        // without releasing a hit.
        Assert.Equal((ally.master, AIStatef.Pausing), (ally.followTarget, ally.followState));
        Assert.Empty(arena.Released);
    }

    [Fact]
    public void TheHealthBarEasesAfterAHitAndRestsAtFullHealth()
    {
        using var arena = new Arena(Variant.Game);
        StatusBase status = arena.Character(Tags.Ally);
        var fill = new UiImage();
        status.Owner.Add(new HealthBar1 { _healthSlider = fill });

        status.health = Arena.Health / 4;
        arena.Game.Step();
        // Health falls to a quarter, a gap of 0.75, and one frame closes 2.5/60 of it: 1 - 0.03125
        // = 0.96875.
        Assert.Equal(1 - 0.75f * 2.5f / 60, fill.Fill, 0.001f);
        arena.Game.Run(4);
        status.health = Arena.Health;
        arena.Game.Run(1);

        // The bar had four seconds to settle at 0.25. Back at full health it no longer moves, so
        // it still reads 0.25.
        Assert.Equal(0.25f, fill.Fill, 0.001f);
    }

    private static AllyAi Ally(Arena arena, Vector3 mastersPlace) =>
        arena.Parts.Add<AllyAi, AIfriend, AIfriendC>(arena.Character("").Owner, ally =>
        {
            ally.master = arena.Character(Tags.Player, mastersPlace).Owner;
            ally.attackPrefab = arena.Marker;
            // Three entries make a combo of three strikes; being null, they play no clip.
            ally.attackAnimation = [null, null, null];
            ally.approachDistance = 3;
        });
}
