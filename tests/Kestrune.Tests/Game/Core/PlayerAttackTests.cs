/*
 * Checks the player's attacks, skill casts, flinching, aiming and the skill window. Input goes in
 * as taps, holds and clicks on the simulated devices, and the outcome is read from the status, the
 * camera, the attack component and ground.Released, which lists each released hit with its time.
 * Tests that need skills call GiveBook first, which puts a database of seven skills and a skill
 * window on the player. Where the two variants differ, the expected value is a parameter or
 * depends on IsGame.
 */
using Kestrune.Content;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Cameras;

namespace Kestrune.Tests.Game.Core;

public sealed class PlayerAttackTests
{
    public static TheoryData<Variant> Variants => TrainingGround.Variants;

    [Theory]
    [InlineData(Variant.Full, 1.0f)]
    [InlineData(Variant.Game, 1.1f)]
    public void AHeldAttackPlaysTheComboAndThenRecovers(Variant variant, float afterLastHit)
    {
        using var ground = new TrainingGround(variant);
        (ground.Status.addAtk, ground.Status.hiddenStatus.drainTouch) = (30, 10);
        float last = ground.Game.Engine.Clock.GameTime;
        ground.Game.Hold(Key.MouseLeft, 1.9f);

        // Times between hits, the first counted from the press. In Full the hits fall near 0.1,
        // 0.35, 0.6 and 1.6 seconds: three quick ones, then the recovery before the next.
        float[] gaps = [0.1f, 0.25f, 0.25f, afterLastHit];
        Assert.Equal(gaps.Length, ground.Released.Count);
        foreach ((float gap, (float time, var hit)) in gaps.Zip(ground.Released))
        {
            Assert.Equal(gap, time - last, tolerance: 0.04f);
            Assert.Equal((30, 10, Tags.Player), (hit.playerAttack, hit.drainHp, hit.shooterTag));
            // Each gap is measured from the actual previous hit, so small frame errors do not add
            // up over the combo.
            last = time;
        }

        // No movement key was held, so this distance comes from the attacks alone.
        Assert.InRange(ground.Player.Position.Z, 3.4f, 4.2f);
    }

    /// <summary>
    /// The combo carries on after 0.6 seconds but starts over after 0.9, so the cut-off lies
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2)]
    [InlineData(0.9f, 1)]
    public void ALongPauseStartsTheComboOver(float pause, int nextClip)
    {
        using var ground = new TrainingGround(Variant.Full);
        ground.Game.Tap(Key.MouseLeft);
        ground.Game.Run(pause);
        ground.Game.Tap(Key.MouseLeft);
        ground.Game.Run(0.2f);
        Assert.Equal(nextClip, ground.Attack.c);
    }

    [Fact]
    public void TheKeyboardsAOnlyWalksInTheGameVariant()
    {
        using var ground = new TrainingGround(Variant.Game);
        ground.Game.Hold(Key.A, 0.5f);
        Assert.Empty(ground.Released);
        Assert.True(ground.Player.Position.X < -1);
    }

    /// <summary>
    /// The skill costs 10 mana. A reduction of 30 percent makes that 7, leaving 43; one of 120
    /// percent makes it free but gives nothing back, so 0 stays 0. With 9 mana, or when silenced,
    /// nothing is cast and nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(50, 0, false, 40, true)]
    [InlineData(50, 30, false, 43, true)]
    [InlineData(0, 120, false, 0, true)]
    [InlineData(9, 0, false, 9, false)]
    [InlineData(50, 0, true, 50, false)]
    public void ACastIsPaidAtItsStartAndReleasedAfterItsTime(int mana, int reduce, bool silenced, int left, bool casts)
    {
        using var ground = new TrainingGround(Variant.Full);
        SkillWindowBase book = GiveBook(ground);
        book.AssignSkillByID(2, 5);
        (ground.Status.mana, ground.Status.hiddenStatus.mpReduce, ground.Status.silence) = (mana, reduce, silenced);
        ground.Game.Tap(Key.Digit3);
        ground.Game.Tap(Key.Digit2);
        ground.Game.Tap(Key.MouseRight);

        // The mana is gone and the camera locked as soon as the cast starts, though nothing has
        // been released yet. The three taps together may pay only once.
        Assert.Equal((left, casts), ((int)ground.Status.mana, ground.Camera.lockOn));
        Assert.Empty(ground.Released);
        ground.Game.Run(0.5f);
        Assert.Equal((casts ? 1 : 0, false), (ground.Released.Count, ground.Camera.lockOn));
    }

    [Theory]
    [InlineData(false, -1.2f)]
    [InlineData(true, 0)]
    public void AFlinchPushesBackAllButARider(bool riding, float x)
    {
        using var ground = new TrainingGround(Variant.Full);
        ground.Parts.World.freezePlayer = riding;
        // The flinch is sent by name, so the compiler will not notice if the receiving method is
        // renamed.
        ground.Player.Send("Flinch", -Vector3.UnitX);
        ground.Game.Run(0.5f);
        Assert.Equal(x, ground.Player.Position.X, tolerance: 0.11f);
    }

    [Theory]
    [InlineData(Variant.Full, "", true)]
    [InlineData(Variant.Game, "", false)]
    [InlineData(Variant.Game, Tags.Enemy, true)]
    public void AimingByRayLooksAtWhatTheVariantAccepts(Variant variant, string tag, bool looks)
    {
        using var ground = new TrainingGround(variant);
        ground.Parts.Add<AimSwitch, SwtichCameraAimMode, SwitchAimModeC>(ground.Player);
        ground.Attack.cameraZoomPoint = ground.Player.AddChild("Shoulder", Vector3.UnitX);
        // The box is one unit deep and centred at z = 5.5, so a ray from the shoulder at x = 1
        // meets its face at (1, 0, 5). That is the point the attack should turn towards, a yaw of
        // about 11 degrees.
        ground.Game.Scene.Create("Tree", new Vector3(1, 0, 5.5f)).Add(new BoxCollider { Size = new(1, 9, 1) }).Owner.Tag = tag;
        ground.Game.Tap(Key.P);
        ground.Game.Step();
        Assert.Equal(looks ? new Vector3(1, 0, 5).Heading() : 0, ground.Attack.attackPoint!.Yaw, tolerance: 0.5f);

        // A second tap must undo the aim mode completely: aiming type, camera target and camera
        // lock.
        ground.Game.Tap(Key.P);
        Assert.Equal(AimType.Normal, ground.Attack.aimingType);
        Assert.Equal((ground.Player, false), (ground.Camera.target, ground.Camera.lockOn));
    }

    [Fact]
    public void SkillsAreLearnedOnceEachByLevelAndAnnounced()
    {
        using var ground = new TrainingGround(Variant.Full);
        SkillWindowBase book = GiveBook(ground);
        // Each entry pairs a level with a skill id. The experience takes the player to level 3, so
        // skill 4 is learned and skill 6, due at level 4, is not. Skill 2 was added by hand and
        // must not take a second slot.
        book.learnSkill = [new(1, 2), new(3, 4), new(4, 6)];
        book.AddSkill(2);
        ground.Status.gainEXP(300);
        ground.Game.Step();

        Assert.Equal([2, 4, 0], book.skillListSlot[..3]);
        Assert.True(ground.Game.Shows("You Learned  Skill 4"));
        ground.Game.Run(10.6f);
        Assert.False(ground.Game.Shows("You Learned"));
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void TheSkillWindowPausesAndFillsASlotFromItsSecondPage(Variant variant)
    {
        using var ground = new TrainingGround(variant);
        SkillWindowBase book = GiveBook(ground);
        // Index 8 lies beyond the first page of the list, so the skill can only be reached by
        // turning the page.
        book.skillListSlot[8] = 7;
        ground.Game.Tap(Key.K);
        Assert.Equal((true, false), (ground.Game.Engine.Clock.IsPaused, ground.Game.Engine.Input.PointerLocked));

        // The first click goes by its position in the window, the others by their labels. Together
        // they must put skill 7 into the third quick slot.
        ground.Game.ClickAt(book.windowRect.Corner + new Vector2(270, 85));
        ground.Game.Click("2");
        ground.Game.Click("Does 7");
        ground.Game.Click("X");
        Assert.Equal([0, 0, 7], book.skill);
        Assert.NotNull(ground.Attack.skill[2].skillPrefab);
        Assert.Equal((false, true), (ground.Game.Engine.Clock.IsPaused, ground.Game.Engine.Input.PointerLocked));

        // Reopens the window after it was moved past the left edge: Game leaves it at -80, while
        // Full puts it back at 360.
        book.windowRect = book.windowRect with { X = -80 };
        book.OnOffMenu();
        Assert.Equal(ground.Parts.IsGame ? -80 : 360, book.windowRect.X);
    }

    private static SkillWindowBase GiveBook(TrainingGround ground)
    {
        SkillDatabase data = ground.Parts.Add<SkillDatabase, SkillData, SkillDataC>(ground.Player);
        // An empty entry comes first, so that a skill's id is also its index and id 0 can mean an
        // empty slot.
        data.skill = [new Skil(), .. Enumerable.Range(1, 7).Select(id => new Skil
        {
            skillName = $"Skill {id}",
            description = $"Does {id}",
            skillPrefab = ground.Blow,
            skillAnimation = TrainingGround.Clip(1),
        })];
        return ground.Parts.Add<SkillWindowBase, SkillWindow, SkillWindowC>(ground.Player, book =>
            (book.database, book.useLegacyUi) = (ground.Player, true));
    }
}
