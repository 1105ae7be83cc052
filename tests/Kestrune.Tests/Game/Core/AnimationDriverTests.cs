/*
 * Checks how the player's animation components choose clips and set their speeds. GiveClipDriver
 * adds a ClipPlayer and a PlayerAnimationC to the training ground's player, steps the game once
 * and returns both. The tests then press keys or call the button handlers and read the results
 * from the ClipPlayer. The last test builds its own clip player, because it examines
 * SetAnimationSpeed instead.
 */
using Kestrune.Content;
using Kestrune.Game.Core.Drivers;

namespace Kestrune.Tests.Game.Core;

public sealed class AnimationDriverTests
{
    /// <summary>
    /// The first two rows hold a sideways key together with W or S and still expect the sideways
    /// clip; with no key down, Idle plays.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D, Key.W }, "Right")]
    [InlineData(new[] { Key.A, Key.S }, "Left")]
    [InlineData(new[] { Key.W }, "Run")]
    [InlineData(new[] { Key.S }, "Back")]
    [InlineData(new Key[0], "Idle")]
    public void TheClipsFollowTheKeysSidewaysFirst(Key[] held, string shown)
    {
        using var ground = new TrainingGround(Variant.Game);
        ClipPlayer clips = GiveClipDriver(ground).Clips;
        foreach (Key key in held)
        {
            ground.Game.Devices.Press(key);
        }

        ground.Game.Run(0.5f);
        Assert.True(clips.IsPlaying(clips.Find(shown)), $"{shown} is not playing");
    }

    [Fact]
    public void TheRunAndWalkButtonsChangeTheStrideAndTakeTurnsToShow()
    {
        using var ground = new TrainingGround(Variant.Game);
        (ClipPlayer clips, PlayerAnimationC driver) = GiveClipDriver(ground);
        driver.runBtnPressed();
        // Back stays at 0 while the other three read 2.5, so the run button must leave that clip
        // alone.
        Assert.Equal((2.5f, 2.5f, 2.5f, 0f), (Speed("Run"), Speed("Right"), Speed("Left"), Speed("Back")));
        // A pressed button hides itself and brings out the other one. isRunning is static, so its
        // value outlives this ground.
        Assert.Equal((false, true, true), (driver.runBtn!.IsActive, driver.walkBtn!.IsActive, PlayerAnimationC.isRunning));

        driver.walkBtnPressed();
        Assert.Equal(1.5f, Speed("Run"));
        Assert.Equal((true, false, false), (driver.runBtn.IsActive, driver.walkBtn.IsActive, PlayerAnimationC.isRunning));

        float Speed(string clip) => clips[clips.Find(clip)!].Speed;
    }

    [Fact]
    public void SpeedsAreSetOnlyOnANamedModel()
    {
        using var ground = new TrainingGround(Variant.Full);
        var logged = new List<string>();
        ground.Game.Engine.Log.Written += logged.Add;
        AnimationClip hurt = TrainingGround.Clip(1);
        ClipPlayer clips = ground.Player.Add(new ClipPlayer(hurt));
        ground.Player.Add(new SetAnimationSpeed { animations = [hurt] });
        ground.Player.Add(new SetAnimationSpeed { model = ground.Player, animations = [hurt], speed = 1.4f });
        ground.Game.Step();
        // Both components run in the same step, so the single message also shows that the one with
        // a model logs nothing.
        Assert.Equal(["Please assign the model"], logged);
        Assert.Equal(1.4f, clips[hurt].Speed);
    }

    private static (ClipPlayer Clips, PlayerAnimationC Driver) GiveClipDriver(TrainingGround ground)
    {
        AnimationClip[] all = [.. new[] { "Idle", "Run", "Right", "Left", "Back" }.Select(Clip)];
        ClipPlayer clips = ground.Player.Add(new ClipPlayer(all));
        PlayerAnimationC driver = ground.Player.Add(new PlayerAnimationC
        {
            idle = all[0],
            run = all[1],
            right = all[2],
            left = all[3],
            back = all[4],
            runBtn = ground.Game.Scene.Create("Run button"),
            walkBtn = ground.Game.Scene.Create("Walk button"),
        });
        ground.Game.Step();
        return (clips, driver);

        static AnimationClip Clip(string name) => new(name, 1, ClipEnding.Loop, (_, _) => { });
    }
}
