/*
 * Plays through a charge at a tapped monster: the player rushes over, the view and the clock
 * change, and everything is restored afterwards. The constructor builds the scene that all tests
 * use, and xUnit makes a new instance for each case, so no state carries over between them.
 * TapMonster starts a charge through a real click on the canvas, and AssertAllIsGivenBack checks
 * the clock, buttons and camera at the end.
 */
using Kestrune.Content;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Tests.Game.Core;

public sealed class ChargeTests : IDisposable
{
    private readonly TrainingGround ground = new(Variant.Game);
    private readonly QuestManager race;
    private readonly HitOnpoint charge;
    private readonly SceneObject monster;
    private readonly SceneObject marker;

    public ChargeTests()
    {
        Scene scene = ground.Game.Scene;
        race = scene.Create("Race").Add(new QuestManager { GameBtns = scene.Create("Buttons") });
        monster = scene.Create("Monster", new Vector3(0, 0, 50));
        monster.Tag = Tags.Enemy;
        marker = monster.AddChild("Marker");
        monster.Add(new SphereCollider { Radius = 1 });
        // The AI is added disabled; it is here for its Target, the marker whose visibility decides
        // whether a tap counts.
        monster.Add(new PatrollingAiC { Target = marker, Enabled = false });
        monster.Add<StatusC>();

        SceneObject strikeCamera = scene.Create("Strike camera").Add<Camera>().Owner;
        strikeCamera.Hide();
        ground.Camera.targetHeight = 2;
        charge = ground.Player.Add(
            new HitOnpoint { GetTarget = true, OtherCam = strikeCamera, HitParticles = new("Hit", _ => { }) });
        ground.Game.Step();
    }

    public void Dispose() => ground.Dispose();

    [Fact]
    public void ATapOnAMarkedMonsterKillsItInSlowMotionAndScores()
    {
        // With the marker hidden the tap must do nothing, and GetTarget stays true, ready for the
        // next tap.
        marker.Hide();
        TapMonster();
        Assert.True(charge.GetTarget);

        marker.Show();
        TapMonster();
        ground.Game.Run(0.5f);
        Assert.InRange(ground.Player.Position.Z, 30, 32.5f);
        // Midway through, time runs at half speed, the race buttons are hidden and the strike
        // camera is the viewer.
        Assert.Equal((0.5f, false), (ground.Game.Engine.Clock.TimeScale, race.GameBtns!.IsActive));
        Assert.Same(charge.OtherCam, ground.Game.Engine.Stage.Viewer!.Owner);

        ground.Game.Run(5.4f);
        AssertAllIsGivenBack();
        Assert.Equal((false, false, -1), (monster.IsAlive(), charge.GetTarget, ground.Game.Preferences.GetInt("Atk")));
        Assert.InRange(race.currentScore, 75, 149);
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.5f)]
    public void AllIsGivenBackWhenEitherSideGoesMidway(bool chargerGoes, float after)
    {
        TapMonster();
        // The charge is cut short early or halfway, by removing the monster or the charger itself;
        // the clean-up must not depend on either surviving.
        ground.Game.Run(after);
        (chargerGoes ? ground.Player : monster).Destroy();
        ground.Game.Run(6);
        AssertAllIsGivenBack();
        Assert.Equal(0, race.currentScore);
    }

    /// <summary>
    /// Aims half a unit above the monster's origin, which is inside its collider of radius 1, and
    /// projects that point through the main camera to get the click position.
    /// </summary>
    private void TapMonster() =>
        ground.Game.ClickAt(ground.Game.Scene.MainCamera!.ToCanvas(monster.Position + Vector3.UnitY / 2).AsVector2());

    private void AssertAllIsGivenBack()
    {
        Assert.Equal((1f, true), (ground.Game.Engine.Clock.TimeScale, race.GameBtns!.IsActive));
        Assert.Same(charge.MainCam, ground.Game.Engine.Stage.Viewer!.Owner);
    }
}
