/*
 * Exercises small scene components by letting a HeadlessGame run for a set time and reading the
 * scene just before and just after something is due. Most of the tests build their objects in an
 * empty scene, while those for the loading screen and the level selections start the game in the
 * named scene. The times given to Run add up within a test, so changing one moves every later
 * check.
 */
using Kestrune.Content;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Effects;
using Kestrune.Game.HorseGame.Menus;

namespace Kestrune.Tests.Game;

public class SmallSceneComponentTests
{
    /// <summary>
    /// The change of scene falls between 0.9 and 1.1 seconds. The clock's scale is 0 throughout, so
    /// the wait must not depend on scaled time. Mode 2 expects the game to be in the loading scene
    /// still.
    /// </summary>
    [Theory]
    [InlineData(0, SceneNames.Race)]
    [InlineData(1, SceneNames.Show)]
    [InlineData(2, SceneNames.Loading)]
    public void TheLoadingScreenLeadsToTheModesRunEvenFromAPause(int mode, string expected)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Loading, Level = 1 }, engine =>
        {
            engine.Preferences.SetInt(HorseKeys.Scene, mode);
            engine.Clock.TimeScale = 0;
        });
        game.Run(0.9f);
        Assert.Equal(SceneNames.Loading, game.Scene.Name);
        game.Run(0.2f);
        Assert.Equal(expected, game.Scene.Name);
    }

    /// <summary>
    /// With a delay of 0.5 seconds, one star is out at 0.7 and the rest by 4.7. Seven earned stars
    /// show as 3, because the reveal has only three objects to switch on.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 1, 2)]
    [InlineData(7, 1, 3)]
    public void StarsAppearOneByOneAndTheDownArrowStartsAgain(int earned, int early, int late)
    {
        using HeadlessGame game = HeadlessGame.With(_ => { });
        starFxController reveal = AddReveal(game.Scene);
        reveal.ea = earned;
        game.Run(0.7f);
        Assert.Equal(early, reveal.starFX.Count(star => star.IsActive));
        game.Run(4);
        Assert.Equal(late, reveal.starFX.Count(star => star.IsActive));
        // The stars are counted straight after the tap, before more time passes in which they
        // could appear again.
        game.Tap(Key.Down);
        Assert.DoesNotContain(reveal.starFX, star => star.IsActive);
    }

    [Fact]
    public void ThePreviewReplacesItsEffects()
    {
        using HeadlessGame game = HeadlessGame.With(_ => { });
        starFxController reveal = AddReveal(game.Scene);
        // The preview sits on the same object as the reveal, and the level chosen through it, 2,
        // arrives in the reveal's ea.
        vfxController preview = reveal.Owner.Add(
            new vfxController { bgFxPrefabs = [Effect("None"), Effect("Rays")], starFx02Prefabs = [Effect("Sparks")] });
        preview.ChangedStarImage(1);
        preview.ChangedBgFx(0);
        preview.ChangedLevel(2);
        // A frame passes before the count, after which a single effect may be left from the three
        // changes.
        game.Step();

        Assert.Equal("Sparks", Assert.Single(game.Scene.AllWithTag(Tags.Effects).ToList()).Name);
        Assert.Equal(2, reveal.ea);

        // The tag on each copy's root is what the test counts by, and the template's name tells
        // which effect survived.
        static Template Effect(string name) => new(name, root => root.Tag = Tags.Effects);
    }

    [Fact]
    public void AStateSwitchesCollidersAndRepeatsItsSound()
    {
        var neigh = new SoundClip("neigh", 0.2f, _ => { });
        var graph = new AnimatorGraph(
            new AnimatorState("Rear", new AnimationClip("Rear", 1, ClipEnding.Loop, (_, _) => { }))
            {
                // The lambda builds new behaviours whenever it is called, so their state isn't
                // tied to the graph.
                Behaviours = () =>
                [
                    new NoCollidersBehavior { enter = true, exit = true },
                    new SoundBehavior { sounds = [neigh], playOnTime = true },
                ],
            },
            new AnimatorState("Stand", null));
        using HeadlessGame game = HeadlessGame.With(scene =>
            scene.Create("Horse")
                .Add(new StateAnimator(graph)).Owner.AddChild("Leg").Add(new BoxCollider { Size = Vector3.One }));
        // The collider is on a child of the animated object, so the behaviour has to reach below
        // its owner to switch it.
        Collider leg = game.Scene.Find<Collider>()!;
        // A 0.2 second sound begun on entry is over by 0.4. The voice heard at 1.2 belongs to the
        // second pass of the one-second loop, and having a position places it in the world.
        game.Run(0.4f);
        Assert.False(leg.Enabled);
        Assert.Empty(game.Engine.Sound.Voices);
        game.Run(0.8f);
        Assert.NotNull(Assert.Single(game.Engine.Sound.Voices).Position);

        game.Scene.Find<StateAnimator>()!.Play("Stand");
        game.Run(0.5f);
        Assert.True(leg.Enabled);
    }

    /// <summary>
    /// The ground box is 2 high and centred on the origin, so its top is at 1; the offset of 0.1
    /// puts the shadow at 1.1, with x and z taken from the bone.
    /// </summary>
    [Fact]
    public void ABlobShadowLiesOnTheGroundBeneathItsBone()
    {
        using HeadlessGame game = HeadlessGame.With(scene =>
        {
            scene.Create("Ground").Add(new BoxCollider { Size = new Vector3(20, 2, 20) });
            SceneObject bone = scene.Create("Bone", new Vector3(3, 5, 4));
            scene.Create("Shadow")
                .Add(new SimpleBlobShadow { FollowBone = bone, Yoffset = 0.1f, GroundLayerMask = LayerMask.All });
        });
        game.Step();
        Near.Equal(new Vector3(3, 1.1f, 4), game.Scene.FindByName("Shadow")!.Position, 0.01f);
    }

    [Fact]
    public void AContainerTakesItsChildsWidthAfterASecond()
    {
        using HeadlessGame game = HeadlessGame.With(_ => { });
        UiBox container = game.Scene.Create("Container").Add(new UiBox { Size = new Vector2(10, 50) });
        UiBox child = container.Owner.AddChild("Child").Add<UiBox>();
        container.Owner.Add(new ContainerWiddth { Child = child });
        game.Run(0.5f);
        // The child is resized halfway through the wait, so the result must come from its width at
        // the end: 300 + 200 = 500. The container's height of 50 stays.
        child.Size = new Vector2(300, 20);
        game.Run(0.6f);
        Assert.Equal(new Vector2(500, 50), container.Size);
    }

    /// <summary>
    /// The two screen sizes have different shapes, 16:9 and 4:3, and the title has to fit on both.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.RaceSelection, "Choose a race", 1280, 720)]
    [InlineData(SceneNames.ShowSelection, "Choose a show", 1024, 768)]
    public void TheLevelSelectionsTitleGrowsToItsWordsAfterASecond(string scene, string title, int width, int height)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = scene, Offline = true }, engine =>
            engine.Screen.FitTo(width, height));
        SceneObject pill = game.Scene.FindByName("Title")!;
        UiLabel words = pill.AllHereAndBelow<UiLabel>().Single();
        game.Run(1.1f);

        float wordsWidth = game.Engine.TextWidths.Of(title, words.Style);
        Assert.Equal(title, words.Text);
        // This range guards the equalities below, which would also hold if the text were measured
        // as zero wide.
        Assert.InRange(wordsWidth, 100, 250);
        Assert.Equal(wordsWidth, words.Owner.Require<UiBox>().Size.X);
        Assert.Equal(wordsWidth + 200, pill.Require<UiBox>().Size.X);

        Rect area = pill.Require<UiBox>().Area;
        foreach (UiBox inside in pill.AllHereAndBelow<UiBox>())
        {
            // The left edge is tested against the box's own right edge as well as the pill's left,
            // so a box of negative width fails too.
            Assert.InRange(inside.Area.X, area.X, inside.Area.Right);
            Assert.InRange(inside.Area.Right, inside.Area.X, area.Right);
        }

        Assert.True(area.Right < game.Scene.FindByName("Stars")!.Require<UiBox>().Area.X);
    }

    /// <summary>
    /// The loading panel starts with the clock stopped and must have set its scale to 1 by 6.9
    /// seconds, while it is still there. The panel is gone 0.1 seconds after its lifetime, 7 or 5
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 5)]
    public void APanelGoesByItselfAndTheLoadingOneSetsAPausedGameGoing(bool loading, float lifetime)
    {
        using HeadlessGame game = HeadlessGame.With(_ => { });
        game.Engine.Clock.TimeScale = loading ? 0 : 1;
        SceneObject panel = game.Scene.Create("Panel");
        panel.Add<Component>(loading ? new loadingPanel() : new destrypanel());
        game.Run(lifetime - 0.1f);
        Assert.Equal(1, game.Engine.Clock.TimeScale);
        Assert.True(panel.IsAlive());
        game.Run(0.2f);
        Assert.False(panel.IsAlive());
    }

    /// <summary>
    /// Three separate root objects stand in the array, which sets the most stars that a reveal can
    /// show.
    /// </summary>
    private static starFxController AddReveal(Scene scene) => scene.Create("Reveal").Add(
        new starFxController { starFX = [scene.Create("Star"), scene.Create("Star"), scene.Create("Star")], delay = 0.5f });
}
