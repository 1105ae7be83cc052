/*
 * Turns a level's course into scene objects under one hidden track, which AddTo stores in the
 * level's record together with the fences in riding order. AddFence gives each fence its number,
 * marker, model, walls and judging trigger. Banks are then set under the fences that need them,
 * and flower beds go last, wherever the riding line leaves room. Positions come from the
 * ShowCourse, while colours and marker meshes come from the arena.
 */
using Kestrune.Content.Racing.Fences;
using Kestrune.Content.Runs;
using Kestrune.Content.Scenery;
using Kestrune.Content.Showjumping.Arenas;
using Kestrune.Content.Sounds;
using Kestrune.Game.HorseGame.Obstacles;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Content.Showjumping.Courses;

/// <summary>
/// What a level sets up in its arena: the fences with their markers, the bank, and flower beds between the lines.
/// </summary>
internal sealed class ShowFixtures(ShowManager show, ShowLevel level)
{
    public const float FenceWidth = 6;
    /// <summary>
    /// Numbers and the Waymarks badges are both made for this many fences and looked up by fence
    /// index, so a thirteenth fence would run past the end of both.
    /// </summary>
    public const int MostFences = 12;

    private const float WingWidth = 1.2f;
    private const float WallHeight = 1.1f;

    /// <summary>How much taller than in a race a fence is built.</summary>
    private const float Tallness = 1.2f;

    /// <summary>A jump is judged when the horse's chest is this far past the fence, and its hind legs past the poles.</summary>
    private const float JudgingReach = 1.55f;
    private const float JudgingHeight = 8;
    private const int ChevronSpacing = 3;

    /// <summary>The trail leaves this much free before a fence, for the take-off mark.</summary>
    private const int TrailGap = 7;
    private const float BedRoom = 8.5f;
    private const float BedSpacing = 17;
    private const float BedSize = 3;
    private const int MostBeds = 7;

    private static readonly Prop[] Numbers =
        [.. Enumerable.Range(1, MostFences).Select(number => Furniture.FurlongPost(number, Livery.Brights[0]))];

    private ShowCourse Course => level.Course;

    private Waymarks Waymarks => level.Arena.Waymarks;

    public void AddTo(ShowLevels record)
    {
        SceneObject track = record.Track = show.Scene.Create("Track");
        track.Hide();
        // One sound source serves the loose rods of the whole course.
        SoundSource knock = track.Add(new SoundSource { Clip = HorseSounds.RailKnock, PitchVariety = 0.08f });
        record.Points = [.. Course.Fences.Select((fence, index) => AddFence(track, fence, index, knock))];
        foreach (CourseFence fence in Course.Fences.Where(fence => fence.OnBank))
        {
            SceneObject bank = track.AddChild("Bank");
            // A fence on a bank is already raised to the bank's top, 1.3 up, but the bank is
            // measured from the ground, so the height is dropped here.
            bank.Place(fence.Position.Flat(), fence.Rotation);
            Bank.AddTo(bank);
        }

        AddBeds(track);
    }

    private static MeshView Shine(SceneObject owner, Mesh mesh) =>
        owner.Add(new MeshView(mesh, Waymarks.Bright) { CastsShadow = false });

    private static void AddWalls(SceneObject fence, FenceModel model)
    {
        float depth = model.Solid.Size.Z;
        // The box is centred on the fence's foot, so twice the height puts its top at 1.1. It
        // alone goes on the ShowFences layer; the wings keep the layer AddWall gave them.
        fence.AddWall(default, new Vector3(FenceWidth, 2 * WallHeight, depth)).Layer = RunLayers.ShowFences;
        // The wing's centre lies at (6 + 1.2) / 2 = 3.6, so it spans 3 to 4.2 and begins exactly
        // where the fence ends.
        fence.AddWall(Vector3.UnitX * (FenceWidth + WingWidth) / 2, ShowWalls.Tall(WingWidth, depth));
        fence.AddWall(-Vector3.UnitX * (FenceWidth + WingWidth) / 2, ShowWalls.Tall(WingWidth, depth));
    }

    private SceneObject AddFence(SceneObject track, CourseFence plan, int index, SoundSource knock)
    {
        SceneObject fence = track.AddChild($"Fence {index + 1}");
        fence.Place(plan.Position, plan.Rotation);
        fence.Layer = RunLayers.Marks;
        SceneObject number = fence.AddChild("Number", new Vector3(FenceWidth / 2 + WingWidth + 0.2f, 0, -0.3f));
        number.LocalScale = new Vector3(0.7f);
        Numbers[index].AddTo(number);
        AddMarker(fence.AddChild("Marker"), index);

        FenceModel model = FenceModel.Of(plan.Kind, FenceWidth, index, level.Arena.Livery);
        SceneObject built = fence.AddChild("Model");
        // Only the height is stretched, so the model's width and depth still agree with the walls
        // and the trigger.
        built.LocalScale = new Vector3(1, Tallness, 1);
        model.AddFrameTo(built);
        model.AddLooseRodsTo(built, knock);
        AddWalls(fence, model);
        // The trigger reaches from the fence, z = 0, to 1.55 past it, and meets only the player's
        // layer. Half of its height of 8 lies below the fence's foot.
        fence.Add(new BoxCollider
        {
            IsTrigger = true,
            Centre = Vector3.UnitZ * JudgingReach / 2,
            Size = new Vector3(FenceWidth, JudgingHeight, JudgingReach),
            Meets = LayerMask.Of(RunLayers.Player),
        });
        fence.Add<ObstaclesCollisionManager>();
        return fence;
    }

    private void AddMarker(SceneObject marker, int index)
    {
        Shine(marker, Waymarks.Arch);
        Shine(marker.AddChild("Badge"), Waymarks.Badges[index]).Owner.Add(new ClipPlayer { FirstClip = Waymarks.Bobbing });
        Shine(marker.AddChild("Take-off"), Waymarks.TakeOff).Owner.Add(new TakeOffMark(show));

        // The trail starts past the previous fence, or past the start for the first one, and is
        // laid backwards from this fence so that the gap before it is exact. With fences at points
        // 10 and 40, chevrons lie at 33, 30 and so on down to 15.
        int from = (index == 0 ? 0 : Course.Fences[index - 1].LinePoint) + ChevronSpacing;
        for (int i = Course.Fences[index].LinePoint - TrailGap; i > from; i -= ChevronSpacing)
        {
            SceneObject chevron = Shine(marker.AddChild("Chevron"), Waymarks.Chevron).Owner;
            // The direction is taken across both neighbouring points, so a chevron follows the
            // bend and also tilts with the climb of a bank. The loop's limits keep both neighbours
            // on the line.
            chevron.Place(Course.Line[i], Rotations.Looking(Course.Line[i + 1] - Course.Line[i - 1]));
        }
    }

    private void AddBeds(SceneObject track)
    {
        List<Vector3> beds = [];
        // Spots are taken greedily in the order Ring gives them: the first that fits wins, and
        // later ones must be over 17 from each bed chosen and over 8.5 from each point of the
        // line, run-out included.
        foreach (Vector3 spot in Ring.Spots(spacing: 3, margin: BedRoom))
        {
            if (beds.Count < MostBeds
                && beds.TrueForAll(bed => bed.FlatDistance(spot) > BedSpacing)
                && Course.Line.All(point => point.FlatDistance(spot) > BedRoom))
            {
                beds.Add(spot);
                level.Arena.FlowerBed.AddTo(track.AddWall(spot, ShowWalls.Tall(BedSize, BedSize)));
            }
        }
    }
}
