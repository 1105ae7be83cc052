/*
 * Checks the life along a riding course: hoof beats and prints, an animal that wanders and a racer
 * that follows checkpoints. Each test puts its own ground or objects into an empty headless game,
 * moves them by hand or lets time run, and then reads voices, particles or positions. xUnit makes
 * a new instance for each case, so no case sees another's scene.
 */
using Kestrune.Game.HorseGame.Ambience;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Tests.Game;

public sealed class CourseLifeTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.With(_ => { });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Terrain", 3, 1, 1)]
    [InlineData("Terrain", 10, 2, 2)]
    [InlineData("Bridge", 10, 2, 0)]
    public void AHoofSoundsOutsideItsDeadTimeAndPrintsOnlyOnTheTerrain(string ground, int framesApart, int beats, int prints)
    {
        Ground(ground);
        StepManager steps = Horse(out SceneObject hoof);
        HashSet<Voice> heard = [];
        // The hoof is down on frame 0 and on the last frame, and up in between. With framesApart 3
        // the second touch falls in the dead time and one beat is heard; with 10 both are. The set
        // counts a voice once, however many frames it lasts.
        for (int frame = 0; frame <= framesApart; frame++)
        {
            hoof.Position = Vector3.UnitY * (frame % framesApart == 0 ? 0.1f : 1);
            game.Step();
            heard.UnionWith(game.Engine.Sound.Voices);
        }

        Assert.Equal((beats, prints), (heard.Count, steps.Tracks!.Particles.Length));
    }

    [Fact]
    public void AHoofThatWasPutAwayInItsDeadTimeSoundsAgainOnceBack()
    {
        Ground("Terrain");
        SceneObject horse = Horse(out SceneObject hoof).Owner;
        HashSet<Voice> heard = [];
        hoof.Position = Vector3.UnitY * 0.1f;
        game.Step();
        heard.UnionWith(game.Engine.Sound.Voices);
        horse.Hide();
        game.Step();

        // Lifted before the horse is shown again, so that lowering it later is a new touch.
        hoof.Position = Vector3.UnitY;
        horse.Show();
        game.Run(0.5f);
        hoof.Position = Vector3.UnitY * 0.1f;
        game.Step();
        heard.UnionWith(game.Engine.Sound.Voices);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void AnAnimalTurnsAtAWallButNotAtTheTerrain()
    {
        Ground("Terrain");
        SceneObject animal = game.Scene.Create("Sheep", Vector3.UnitY * 0.6f);
        animal.Add(new RigidBody { Locks = BodyLocks.Rotation });
        animal.Add<SphereCollider>();
        MyPatrollingAIScript mind = animal.Add<MyPatrollingAIScript>();
        game.Run(1.5f);
        Assert.Equal(0, mind.state);

        game.Run(1.5f);
        float heading = animal.Yaw;
        Assert.InRange(heading, 44.9f, 134.1f);
        // A heading from about 45 to 134 degrees leads towards positive X, so the wall stands two
        // units off on that side, and is long enough in Z to be met at either extreme.
        game.Scene.Create("Wall", animal.Position + Vector3.UnitX * 2).Add(new BoxCollider { Size = new Vector3(1, 4, 40) });
        game.Run(0.6f);
        Assert.NotEqual(heading, animal.Yaw);
    }

    [Fact]
    public void APlainRacerWaitsAndThenTakesItsCheckpointsInOrder()
    {
        SceneObject[] points = [game.Scene.Create("A", new Vector3(0, 0, 20)), game.Scene.Create("B", new Vector3(20, 0, 20))];
        RaceController racer = game.Scene.Create("Racer").Add(new RaceController { CheckPoint = points, Speed = 10 });
        game.Run(2.4f);
        Assert.Equal(Vector3.Zero, racer.Owner.Position);

        game.Run(6);
        Assert.Equal(2, racer.step);
        Near.Equal(points[1].Position, racer.Owner.Position, 2.5f);
    }

    private StepManager Horse(out SceneObject hoof)
    {
        SceneObject horse = game.Scene.Create("Horse");
        StepManager steps = horse.Add(new StepManager
        {
            Tracks = horse.Add(new ParticleEmitter(new ParticleStyle())),
            clips = [new SoundClip("beat", 1, _ => { })],
        });
        // The trigger has a radius of 0.2. At height 0.1 it reaches 0.1 below the level ground,
        // while at its starting height of 1 it is clear of it.
        hoof = horse.AddChild("Hoof", Vector3.UnitY);
        hoof.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        hoof.Add<MyStepTriggerScript>();
        return steps;
    }

    /// <summary>
    /// Terrain and bridge get the same flat collider. They differ only in the object's name, which
    /// is what decides whether a hoof leaves prints.
    /// </summary>
    private void Ground(string name) =>
        game.Scene.Create(name).Add(new TerrainCollider(new HeightField(new Vector2(-50), 10, 10, 10, (_, _) => 0)));
}
