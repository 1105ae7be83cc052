using Kestrune.Content.Adventure.Art.Creatures;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using Kestrune.Game.HorseGame.Ambience;

namespace Kestrune.Content.Racing.Venues;

/// <summary>A place to race: its hour of day, its land, its colours and its courses.</summary>
public abstract class Venue
{
    public const string TerrainName = StepManager.TerrainName;

    private const float WallLength = 3;
    private const float WallHeight = 16;
    private const float WallThickness = 1.5f;

    /// <summary>Kept for another try at the same race. All six would take too much memory.</summary>
    private static Site? lastSite;

    private protected Venue(string name, Course first, Course second)
    {
        Name = name;
        Courses = [first, second, first.Reversed, second.Reversed];
    }

    public static Venue Parkland { get; } = new Parkland();

    public static Venue Forest { get; } = new AutumnForest();

    public static Venue Coast { get; } = new Coast();

    public static IReadOnlyList<Venue> All { get; } = [Parkland, Forest, Coast];

    public string Name { get; }

    /// <summary>The short course, the long one, and each of them the other way round.</summary>
    public IReadOnlyList<Course> Courses { get; }

    public abstract Livery Livery { get; }

    /// <summary>The colour of what hooves throw up.</summary>
    public abstract Colour Dust { get; }

    public abstract Daylight Daylight { get; }

    /// <summary>What grazes beside the track.</summary>
    internal virtual CreatureModel Animal => CreatureModels.Sheep;

    internal abstract Material TrackMaterial { get; }

    internal abstract Material GroundMaterial { get; }

    /// <summary>The mean colour of the ground's picture, which stands in for it far away.</summary>
    internal abstract Colour GroundTone { get; }

    /// <summary>The colour of the hills on the horizon.</summary>
    internal abstract Colour Ranges { get; }

    /// <summary>
    /// Builds everything that stands still: sky and sun, the ground and its collider, the rails and the unseen walls along them,
    /// the finish arch and the scenery. Fences and start gates are the level's.
    /// </summary>
    public SceneObject Build(Scene scene, Course course)
    {
        Site site = lastSite = lastSite is { } last && last.Course == course.Layout ? last : new Site(this, course.Layout);
        SceneObject root = scene.Create(Name);
        Daylight.AddTo(root);
        root.AddChild(TerrainName).Add(new TerrainCollider(site.Land.Solid));
        site.AddTo(root.AddChild("Scenery"));
        AddWall(root, course, side: -1);
        AddWall(root, course, side: 1);
        AddMovingScenery(root);
        Herds.AddTo(root, Animal, site.Pastures(), course, site.Land.Under);
        return root;
    }

    public override string ToString() => Name;

    /// <summary>The ponds of a layout, as the bends in whose middles they lie.</summary>
    internal virtual IEnumerable<Bend> Ponds(Course course) => [];

    /// <summary>The height of the land away from the track.</summary>
    /// <param name="point">Where, with the mean height of the track thereabouts as y.</param>
    /// <param name="outside">How far from the centre line; negative in the infield.</param>
    internal abstract float Relief(Vector3 point, float outside);

    /// <inheritdoc cref="Relief"/>
    internal abstract Colour GroundColour(Vector3 point, float outside);

    /// <summary>The colour of the track at a point of one of the bands in which it is laid.</summary>
    internal abstract Colour TrackColour(Vector3 point, float offset, int band);

    internal abstract void Dress(Site site);

    /// <summary>From 0 to 1, in patches of about that size, so that plants grow in drifts.</summary>
    private protected static float Patchy(Vector3 point, int size) => Noise.Value(new Vector2(point.X, point.Z) / size, size);

    private protected virtual void AddMovingScenery(SceneObject root)
    {
    }

    // The inner faces meet edge to edge, so that nothing catches on a seam.
    private static void AddWall(SceneObject root, Course course, int side)
    {
        int count = (int)(course.Length / WallLength);
        for (int i = 0; i < count; i++)
        {
            Vector3 from = course.PositionAt(course.Length * i / count, side * Course.HalfWidth);
            Vector3 to = course.PositionAt(course.Length * (i + 1) / count, side * Course.HalfWidth);
            SceneObject wall = root.AddChild("Rail", (from + to) / 2);
            wall.LocalRotation = Rotations.FromYaw((to - from).Heading());
            wall.Add(new BoxCollider
            {
                Centre = new Vector3(side * WallThickness / 2, WallHeight / 4, 0),
                Size = new Vector3(WallThickness, WallHeight, from.FlatDistance(to)),
            });
        }
    }
}
