/*
 * Checks how a rider gets down from the paddock horse, driving a headless game by key presses.
 * Both tests mount first and then tap F, after which the rider stays a child of the horse for a
 * while; what happens in that interval is what they examine.
 */
using Kestrune.Content;
using Kestrune.Game.HorseGame.Mounts;
using Kestrune.Tests.Content.Adventure;

namespace Kestrune.Tests.Content;

/// <summary>The paddock horse of the adventure, which anyone may ride.</summary>
public sealed class MountTests
{
    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void AHorseSentAwayWhileItsRiderIsStillGettingDownStaysUntilTheRiderIsOff(Variant variant)
    {
        using HeadlessGame game = HeroTests.Start(variant, 0, out FieldPlayer player);
        SceneObject horse = player.Mount();
        MountBase mount = horse.Require<MountBase>();
        game.Tap(Key.F);
        // Proves the moment is the right one: riding has ended, yet the rider still hangs below
        // the horse.
        Assert.True(!mount.onRiding && player.Hero.IsWithin(horse));

        horse.Send("DestroySelf");
        game.RunUntil(() => !player.Hero.IsWithin(horse), seconds: 3);
        Assert.True(player.Hero.IsAlive() && horse.IsAlive());
    }

    [Fact]
    public void ARiderLetGoByTheSaddleStandsAsTheSaddleLeftIt()
    {
        using HeadlessGame game = HeroTests.Start(Variant.Full, 0, out FieldPlayer player);
        SceneObject horse = player.Mount();
        game.Hold(Key.W, 0.5f);
        game.Tap(Key.F);
        Quaternion seated = player.Hero.Rotation;
        while (player.Hero.IsWithin(horse))
        {
            seated = player.Hero.Rotation;
            game.Step();
        }

        // The loop kept the last rotation before the release. Without a real tilt here, the
        // comparison below would also pass for a rider who was simply set upright.
        Assert.True(MathF.Abs(seated.Angles().X) > 1);
        Assert.Equal(seated.Angles(), player.Hero.Rotation.Angles());
    }
}
