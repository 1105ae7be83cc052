/*
 * Checks moving props and the net that returns a falling player. Each test builds its prop in a
 * training ground, lets the game run and compares the position, and for the turning prop also the
 * yaw.
 */
using Kestrune.Content;
using Kestrune.Game.Core.Props;

namespace Kestrune.Tests.Game.Core;

public sealed class PropTests
{
    [Theory]
    [MemberData(nameof(TrainingGround.Variants), MemberType = typeof(TrainingGround))]
    public void APropTurnsWhileItRisesAndSinksBack(Variant variant)
    {
        using var ground = new TrainingGround(variant);
        SceneObject prop = ground.Game.Scene.Create("Prop");
        ground.Parts.Add<Spin, RotateObject, RotateObjectC>(prop);
        ground.Parts.Add<ToAndFro, UpDownObject, UpDownObjectC>(prop);
        ground.Game.Run(1);
        Assert.Equal(5, prop.Position.Y, tolerance: 0.1f);
        ground.Game.Run(1.05f);
        Assert.Equal(0, prop.Position.Y, tolerance: 0.2f);
        // Both components work on the same object without disturbing each other: 2.05 seconds at 5
        // degrees a second make 10.25.
        Assert.Equal(10.25f, prop.Yaw, tolerance: 0.1f);
    }

    [Fact]
    public void APlayerWhoFallsIntoTheNetIsPutBack()
    {
        using var ground = new TrainingGround(Variant.Full);
        SceneObject net = ground.Game.Scene.Create("Net", Vector3.UnitY * 10);
        // The net reaches from y = 8 to 12, so the player, starting at 14, falls into it from
        // above.
        net.Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        net.Add(new ResetPlayerPosition(ground.Game.Scene.Create("Start", new Vector3(30, 0, 0))));
        ground.Player.Position = Vector3.UnitY * 14;
        ground.Game.Run(2);
        Assert.Equal(30, ground.Player.Position.X, tolerance: 0.01f);
    }
}
