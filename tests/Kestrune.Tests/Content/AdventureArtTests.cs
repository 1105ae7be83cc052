/*
 * Checks the adventure game's art by reflection: static properties of the holder classes are
 * gathered, spawned into a headless game and measured, so a picture, effect, body or clip added to
 * a listed holder is tested without a change here. All collects the pieces, Spawn puts a model on
 * a fresh root object, and the Assert helpers measure meshes, skins and motion. Where time
 * matters, the tests advance the shared game themselves, since effects and poses change with its
 * steps.
 */
using System.Reflection;
using System.Xml.Linq;
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Art.Creatures;
using Kestrune.Content.Adventure.Art.People;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Tests.Content;

public sealed class AdventureArtTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a test starts with its own empty
    /// scene and Dispose ends it.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.With(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryIconIsAWellFormedDrawing() => Assert.All(
        All<Picture>(typeof(SkillIcons), typeof(ItemIcons), typeof(HudIcons)),
        icon => Assert.Equal("svg", XElement.Parse(((SvgPicture)icon).Markup()).Name.LocalName));

    [Fact]
    public void EffectsClearThemselvesAwayUnlessTheyAreMeantToLast()
    {
        // Expected survivors, in the order in which they are spawned. The final assertion compares
        // sequences, so this order matters as well as the membership.
        Template[] lasting =
        [
            .. All<Template>(typeof(MissileEffects), typeof(StateEffects), typeof(PickupModels), typeof(WeaponModels)),
            SpellEffects.PoisonCloud, SpellEffects.CastGlow, SpellEffects.EnemyCastGlow,
            WorldEffects.PickupGlint, WorldEffects.Portal, WorldEffects.CheckpointFlame,
        ];
        IEnumerable<Template> others = All<Template>(typeof(StrikeEffects), typeof(SpellEffects), typeof(WorldEffects));
        // Union yields the lasting effects first and drops repeats, so PoisonCloud, listed above
        // and found again in SpellEffects, is spawned once. Without that, the surviving roots
        // would hold a second one.
        foreach (Template effect in lasting.Union(others))
        {
            game.Scene.Spawn(effect);
        }

        // Meshes are measured before time runs, while the short-lived effects are still on the
        // stage.
        Assert.All(game.Engine.Stage.Meshes, view => AssertSound(view.Mesh, triangles: 1000));
        game.Run(2.5f);

        Assert.Equal(lasting.Select(effect => effect.Name), game.Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void BodiesKeepToTheirBudgetsAndAreWhollySkinned()
    {
        foreach (PersonModel hero in All<PersonModel>(typeof(HeroModels)))
        {
            AssertBody(Spawn(root => hero.AddTo(root).Model), triangles: 6000);
        }

        foreach (PersonModel villager in All<PersonModel>(typeof(VillagerModels)))
        {
            AssertBody(Spawn(root => villager.AddTo(root).Model), triangles: 4000);
        }

        foreach (CreatureModel creature in All<CreatureModel>(typeof(CreatureModels)))
        {
            AssertBody(Spawn(creature.AddTo), triangles: 4000);
        }
    }

    [Fact]
    public void EveryClipMovesItsBodyAndLoopsCloseWithoutAJump()
    {
        Type[] sets = [typeof(HeroClips), typeof(CombatClips), typeof(VillagerClips)];
        // Combos are properties holding lists of clips, which the search for single clips passes
        // over, so they are gathered separately and flattened.
        IEnumerable<AnimationClip> blows = All<IReadOnlyList<AnimationClip>>(sets).SelectMany(combo => combo);
        foreach (AnimationClip clip in All<AnimationClip>(sets).Concat(blows))
        {
            AssertMoves(root => HeroModels.Knight.AddTo(root).Model, clip);
        }

        foreach (CreatureModel creature in All<CreatureModel>(typeof(CreatureModels)))
        {
            // These are instance properties read from one creature's clips; OfType then skips
            // slots that are null or hold something other than a clip.
            IEnumerable<object?> slots = typeof(CreatureClips).GetProperties().Select(slot => slot.GetValue(creature.Clips));
            foreach (AnimationClip clip in slots.OfType<AnimationClip>())
            {
                AssertMoves(creature.AddTo, clip);
            }
        }
    }

    [Fact]
    public void AnAnimatorStaysDazedOnlyWhileItsCharacterIsHeld()
    {
        CreatureModel boar = CreatureModels.Boar;
        SceneObject model = Spawn(boar.AddTo);
        StateAnimator animator = model.Add(new StateAnimator(boar.Graph));
        // The status sits on the root while the animator sits on the model below it. While freeze
        // is set the stun state must outlast two seconds; once it is cleared, half a second must
        // be enough to return to idle.
        Status status = model.Root.Add(new Status { freeze = true });

        animator.Play(boar.Clips.Stun.Name);
        game.Run(2);
        Assert.Equal(boar.Clips.Stun.Name, animator.CurrentState().Name);

        status.freeze = false;
        game.Run(0.5f);
        Assert.Equal(boar.Clips.Idle.Name, animator.CurrentState().Name);
    }

    /// <summary>
    /// Reads public static properties and keeps values of the wanted type. Fields, nulls and values
    /// of other types are silently left out, so art exposed as a field would go untested.
    /// </summary>
    private static IEnumerable<T> All<T>(params Type[] holders) => holders
        .SelectMany(holder => holder.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Select(property => property.GetValue(null))
        .OfType<T>();

    /// <summary>
    /// Three indexes make a triangle, so 3000 indexes just meet a budget of 1000. A NaN or infinite
    /// component makes a vector's length non-finite, which lets one test cover all three
    /// components.
    /// </summary>
    private static void AssertSound(Mesh mesh, int triangles)
    {
        Assert.True(
            mesh.Data.Indexes.Length > 0 && mesh.Data.Indexes.Length / 3 <= triangles,
            $"{mesh}: {mesh.Data.Indexes.Length / 3} triangles");
        Assert.True(mesh.Data.Positions.Concat(mesh.Data.Normals).All(vector => float.IsFinite(vector.Length())), mesh.Name);
    }

    /// <summary>
    /// Expects exactly one skinned view in the model. The far mesh gets half the budget, and bone
    /// weights must sum to 1, or a vertex would be scaled as well as moved.
    /// </summary>
    private static void AssertBody(SceneObject model, int triangles)
    {
        SkinnedMeshView view = model.AllHereAndBelow<SkinnedMeshView>().Single();
        AssertSound(view.Mesh, triangles);
        AssertSound(view.FarMesh!, triangles / 2);
        Assert.All(view.Mesh.Data.Skin!, skin => Assert.Equal(1, Vector4.Sum(skin.Weights), 0.001));
    }

    /// <summary>
    /// Compares poses by mean distance per bone: the clip must have moved by phase 0.3. Phase
    /// 0.9999 stops just short of the end, before a loop starts over; a looping clip must then be
    /// within 0.01 of its start, another within 5.
    /// </summary>
    private void AssertMoves(Func<SceneObject, SceneObject> addModel, AnimationClip clip)
    {
        Vector3[] start = PoseAt(0);
        Assert.True(Gap(start, PoseAt(0.3f)) > 0.005f, $"{clip} stands still");
        Assert.True(
            Gap(start, PoseAt(0.9999f)) < (clip.Ending == ClipEnding.Loop ? 0.01f : 5), $"{clip} ends far from its start");

        static float Gap(Vector3[] first, Vector3[] second) => first.Zip(second, Vector3.Distance).Sum() / first.Length;

        // Reaches a phase in a single step by raising the playing speed. For a clip of 2 seconds
        // and phase 0.3, the speed is 0.6 / FixedStep, so one step advances 0.6 seconds. A new
        // model for each pose keeps one sample from affecting the next.
        Vector3[] PoseAt(float phase)
        {
            SceneObject model = Spawn(addModel);
            model.Add(new ClipPlayer()).PlayNow(clip, speed: phase * clip.Length / Clock.FixedStep);
            game.Step();
            model.Root.Destroy();
            // Transforms a point away from the bone's origin, so that a bone turning on the spot
            // also counts as movement.
            return [.. model.Tree().Select(bone => bone.ToWorld(Vector3.One))];
        }
    }

    private SceneObject Spawn(Func<SceneObject, SceneObject> addModel) => addModel(game.Scene.Create("Character"));
}
