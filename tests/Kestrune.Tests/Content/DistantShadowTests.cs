/*
 * Plays a race with an idle pilot for just over 20 seconds, so that the field spreads out, then
 * checks the blob shadows of all the horses against their distance from the camera and the ground
 * beneath them.
 */
using Kestrune.Content.Racing;
using Kestrune.Content.Runs;
using Kestrune.Game.HorseGame.Effects;
using Kestrune.Game.HorseGame.Racing;
using Kestrune.Tools.Riding;

namespace Kestrune.Tests.Content;

public sealed class DistantShadowTests
{
    [Fact]
    public void AHorseTooFarForItsCastShadowHasAPatchOnTheGroundUnderItAndANearOneHasNone()
    {
        using HeadlessGame game = RideMode.Race.Open(2);
        var pilot = new RaceAutopilot(game, PilotStyle.Idle);
        pilot.Start();
        pilot.RideUntil(() => pilot.Seconds > 20);
        SceneObject camera = game.Scene.FindByTag(Tags.MainCamera)!;
        List<SimpleBlobShadow> blobs =
            [.. game.Scene.Roots.SelectMany(root => root.Tree()).Select(part => part.Get<SimpleBlobShadow>()).OfType<SimpleBlobShadow>()];

        // One blob for each opponent and one for the player's horse.
        Assert.Equal(RaceLevel.All[1].Opponents + 1, blobs.Count);
        Assert.All(blobs, blob =>
        {
            float distance = blob.Owner.Parent!.Position.FlatDistance(camera.Position);
            // Between 35 and 45 units either state passes, which leaves room for switching: at 50
            // the blob must be active, at 30 inactive, and at 40 the second branch is false
            // whatever its state.
            Assert.False(distance > 45 ? !blob.Owner.IsActive : distance < 35 && blob.Owner.IsActive);
            Vector3 body = blob.FollowBone!.Position;
            RayHit ground = game.Engine.Physics.CastRay(body, -Vector3.UnitY, layers: LayerMask.Of(RunLayers.Ground))!.Value;
            Assert.True(!blob.Owner.IsActive || Vector3.Distance(blob.Owner.Position, ground.Point) < 0.1f);
        });
        // Guards against a run in which no horse got far enough away, where the checks above would
        // prove little.
        Assert.Contains(blobs, blob => blob.Owner.IsActive);
        Assert.DoesNotContain(blobs, blob => blob.Owner.IsActive && blob.Owner.IsWithin(MountControllerC.ins!.Owner));
    }
}
