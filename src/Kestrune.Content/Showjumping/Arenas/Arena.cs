using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using Kestrune.Content.Showjumping.Courses;
using Kestrune.Game.HorseGame.Ambience;

namespace Kestrune.Content.Showjumping.Arenas;

/// <summary>A place for show jumping: its hour of day, its going, its colours and the country round it.</summary>
public abstract class Arena
{
    private const float WallLength = 4;
    private const float WallThickness = 2;

    /// <summary>The unseen wall stands this far inside the rail, which keeps a horse's head out of the crowd.</summary>
    private const float WallInset = 0.4f;

    private static readonly HeightField Level = Landforms.Field(default, Ring.HalfLength, cells: 4, _ => 0);

    private readonly Lazy<Showground> grounds;

    private protected Arena(string name, Livery livery, Colour waymarks)
    {
        (Name, Livery, Waymarks) = (name, livery, new Waymarks(waymarks));
        FlowerBed = ShowProps.FlowerBed(livery);
        grounds = new Lazy<Showground>(() => new Showground(this));
    }

    public static Arena Sand { get; } = new SandArena();

    public static Arena Grass { get; } = new GrassArena();

    public string Name { get; }

    public Livery Livery { get; }

    /// <summary>The colour of what hooves throw up.</summary>
    public abstract Colour Dust { get; }

    internal Waymarks Waymarks { get; }

    internal Prop FlowerBed { get; }

    internal abstract Daylight Daylight { get; }

    internal abstract Material Going { get; }

    /// <summary>The colour of the hills on the horizon.</summary>
    internal abstract Colour Ranges(Vector3 point);

    /// <summary>Builds everything but the course: sky and sun, the ground, the rail and its wall, and the scenery.</summary>
    public void Build(Scene scene)
    {
        SceneObject root = scene.Create(Name);
        Daylight.AddTo(root);
        root.AddChild(StepManager.TerrainName).Add(new TerrainCollider(Level));
        grounds.Value.AddTo(root.AddChild("Scenery"));
        foreach ((Vector3 from, Vector3 to) in Ring.Bays(WallThickness / 2 - WallInset, WallLength))
        {
            root.AddWall((from + to) / 2, ShowWalls.Tall(WallThickness, from.FlatDistance(to))).Yaw = (to - from).Heading();
        }
    }

    public override string ToString() => Name;

    /// <summary>The colour of the going at a point of one of the bands in which it is mown or raked.</summary>
    internal abstract Colour GoingColour(Vector3 point, int band);

    internal abstract Colour GroundColour(Vector3 point);

    internal abstract float Relief(Vector3 point, float outside);

    /// <summary>Adds the buildings and plants of the country round the stands.</summary>
    internal abstract void Dress(Showground grounds);

    /// <summary>From 0 to 1, in patches of about that size.</summary>
    private protected static float Patchy(Vector3 point, int size) =>
        Noise.Fractal(new Vector2(point.X, point.Z) / size, 2, size);
}
