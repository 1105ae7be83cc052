using System.Collections.Concurrent;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Racing.Fences;

public enum FenceKind
{
    Hurdle,
    Brush,
    PostAndRail,
    Wall,
    Oxer,
}

/// <summary>
/// What a fence looks like, and where its parts are. It stands on its origin, spans the x axis and is jumped along z.
/// It has no physics of its own.
/// </summary>
public sealed class FenceModel
{
    public const float RodHeight = 1;
    public const float RodRadius = 0.08f;
    public const float SolidHeight = 0.75f;

    private const float LongestRod = 6;
    private const float OxerSpread = 0.7f;
    private const float RodDrawDistance = 170;
    private const int StripesPerRod = 7;

    private static readonly ConcurrentDictionary<(FenceKind, float, Colour, Livery), FenceModel> Made = [];

    // No green or yellow: a rod must stand out against turf and sand.
    private static readonly Colour[] Colours = Livery.Colours(0xE83A34, 0x2B78E6, 0x24387C, 0x9650DC, 0xF03C8C);
    private static readonly Material Gloss = new() { Gloss = 0.35f };

    private readonly Prop frame;
    private readonly Mesh rod;

    private FenceModel(FenceKind kind, float width, Colour colour, Livery livery)
    {
        int bays = (int)MathF.Ceiling(width / LongestRod);
        float bayWidth = width / bays;
        float[] rows = kind == FenceKind.Oxer ? [-OxerSpread / 2, OxerSpread / 2] : [0];
        RodSize = new Vector3(bayWidth - 2 * FenceFrame.PostWidth, 2 * RodRadius, 2 * RodRadius);
        IEnumerable<float> middles = Enumerable.Range(0, bays).Select(bay => (bay + 0.5f) * bayWidth - width / 2);
        RodPlaces = [.. rows.SelectMany(z => middles.Select(x => new Vector3(x, RodHeight, z)))];
        Solid = new Bounds(new Vector3(-width / 2, 0, rows[0] - 0.2f), new Vector3(width / 2, SolidHeight, rows[^1] + 0.2f));
        frame = new Prop($"{kind} fence", new FenceFrame(kind, width, bays, rows, colour, livery).Model);
        rod = MeshBuilder.Model("Rod", mesh => Pole(mesh, Vector3.Zero, RodSize.X + FenceFrame.PostWidth, colour, Detail.Near));
    }

    /// <summary>The box round the part below the rods, without the wings.</summary>
    public Bounds Solid { get; }

    /// <summary>The middle of each rod as it rests on the fence.</summary>
    public IReadOnlyList<Vector3> RodPlaces { get; }

    /// <summary>The box round one rod, which lies along x.</summary>
    public Vector3 RodSize { get; }

    /// <param name="kind">What lies under the rods.</param>
    /// <param name="width">From wing to wing.</param>
    /// <param name="number">Neighbouring numbers give different colours.</param>
    /// <param name="livery">The place's colours.</param>
    public static FenceModel Of(FenceKind kind, float width, int number, Livery livery)
    {
        Colour colour = Colours[number % Colours.Length];
        return Made.GetOrAdd((kind, width, colour, livery), _ => new FenceModel(kind, width, colour, livery));
    }

    /// <summary>Shows everything but the rods on the object itself.</summary>
    public void AddFrameTo(SceneObject fence) => frame.AddTo(fence);

    /// <summary>Adds a child for each rod, centred on the rod.</summary>
    public SceneObject[] AddRodsTo(SceneObject fence) => [.. RodPlaces.Select(place => AddRod(fence, place))];

    /// <summary>A striped pole along x.</summary>
    internal static void Pole(MeshBuilder mesh, Vector3 centre, float length, Colour colour, Detail detail)
    {
        Vector3 stripe = Vector3.UnitX * length / StripesPerRod;
        for (int i = 0; i < StripesPerRod; i++)
        {
            Vector3 from = centre + stripe * (i - StripesPerRod / 2f);
            bool capped = detail == Detail.Near && i is 0 or StripesPerRod - 1;
            mesh.In(i % 2 == 0 ? colour : Livery.White);
            mesh.Tube(from, from + stripe, RodRadius, sides: detail == Detail.Near ? 7 : 3, capped: capped);
        }
    }

    private SceneObject AddRod(SceneObject fence, Vector3 place)
    {
        SceneObject child = fence.AddChild("Rod", place);
        child.Add(new MeshView(rod, Gloss) { DrawDistance = RodDrawDistance });
        return child;
    }
}
