using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using Kestrune.Game.HorseGame.Ambience;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>
/// Everything in a field that stands still, planned once and shown at each visit, and the means of planning it.
/// </summary>
internal sealed class Landscape
{
    private const float DetailReach = 19;
    private const float BackdropFrom = 12;

    /// <summary>Whatever is wider than this is a crown, which may hang over a path.</summary>
    private const float WidestFoot = 1.8f;

    /// <summary>Nothing is strewn less than this above the water.</summary>
    private const float Strand = 0.5f;

    private const float BoundsHeight = 120;
    private const float BoundsThickness = 1.5f;

    private static readonly ParticleStyle Halo = new() { Additive = true, Burst = 1, Rate = 1.2f, Life = 1.8f, FadeFrom = 0 };

    private readonly PropBatch props = new("Scenery") { DetailReach = DetailReach };
    private readonly PropBatch lights = new("Lights") { DetailReach = DetailReach, Material = Luminous };
    private readonly List<Action<SceneObject>> parts = [];
    private readonly List<(Vector3 Centre, float Radius)> claims = [];
    private readonly List<(Vector3 Centre, float Radius, Colour Colour)> stains = [];
    private readonly List<Trail> trails = [];

    public Landscape(Country country)
    {
        Country = country;
        Rim = country.TraceRim();
        Add(country.Daylight.AddTo);
        Add(AddGround);
        Add(new Terrain("Ground", country.Ground, PaintGround, GroundMaterials.Grass) { PictureSize = 4.5f }.AddTo);
        Add(new Terrain("Outland", country.Outland, PaintOutland, Material.Plain) { Covered = IsUnderGround }.AddTo);
        Add(props.AddTo);
        Add(lights.AddTo);
        AddBounds();
    }

    public static Material Luminous { get; } = new() { Shading = Shading.Unlit };

    public Country Country { get; }

    /// <inheritdoc cref="Country.TraceRim"/>
    public Vector3[] Rim { get; }

    public RandomSource Chance { get; } = new(1);

    public void Show(Scene scene)
    {
        SceneObject root = scene.Create("Landscape");
        parts.ForEach(part => part(root));
    }

    /// <summary>Adds whatever a step hangs under the landscape's object, which is at the origin.</summary>
    public void Add(Action<SceneObject> part) => parts.Add(part);

    /// <summary>Adds something that is modelled in world space for this one place.</summary>
    public void Add(Vector3 around, Action<MeshBuilder, Detail> model) => props.Add(around, model);

    public void Add(string name, Solid solid, Vector3 position, float yaw, float scale = 1) =>
        Add(root => solid.AddTo(root, name, position, yaw, scale));

    /// <summary>Adds a prop that keeps turning, by pitch, yaw and roll in degrees a second.</summary>
    public void AddTurning(Prop prop, Vector3 position, float yaw, Vector3 speed) =>
        Add(root => root.Scene.SpawnUnder(Turning.Of(prop, position, yaw, speed), root));

    public void Emit(ParticleStyle style, Vector3 position) =>
        Add(root => root.AddChild("Particles", position).Add(new ParticleEmitter(style)));

    /// <summary>Makes something look as though it gave light: a halo that breathes, and a pool on the ground.</summary>
    public void Shine(Vector3 position, float size, Colour colour)
    {
        Emit(Halo with { Colours = [colour.WithAlpha(0.22f)], StartSize = size, EndSize = size * 1.3f }, position);
        Stain(position, size * 1.6f, colour.WithAlpha(0.65f));
    }

    /// <summary>Keeps what is strewn later away from a place.</summary>
    public void Claim(Spot spot, float radius) => claims.Add((spot.Flat, radius));

    /// <summary>Keeps what is strewn later off a trail.</summary>
    public void Claim(Trail trail) => trails.Add(trail);

    /// <summary>
    /// Colours the ground round a point, as strongly as the colour is opaque: trodden earth, or a pool of light.
    /// </summary>
    public void Stain(Vector3 centre, float radius, Colour colour) => stains.Add((centre, radius, colour));

    /// <summary>Stands a prop with its front the way that a spot faces, and claims its ground.</summary>
    public void Place(Prop prop, Spot spot, float scale = 1)
    {
        Stand(prop, spot.Position, spot.Yaw + 180, scale);
        Claim(spot, prop.Footprint * scale);
    }

    public void Stand(Prop prop, Vector3 position, float yaw, float scale = 1, Colour? tint = null)
    {
        if (prop.Lights is { } glow)
        {
            lights.Add(glow, position, yaw, scale);
        }

        if (Country.Outside(position) > BackdropFrom)
        {
            props.AddToBackdrop(prop, position, yaw, scale, tint);
            return;
        }

        props.Add(prop, position, yaw, scale, tint);
        foreach (Solid solid in prop.Solids)
        {
            Add(prop.Near.Name, prop.Slender ? solid with { Slender = true } : solid, position, yaw, scale);
        }
    }

    /// <summary>Strews props over the dry, unclaimed ground of a square.</summary>
    /// <param name="kinds">What to choose from. Neighbours tend to be alike.</param>
    /// <param name="spacing">How far apart they stand where they are densest.</param>
    /// <param name="reach">How far the square reaches from the origin.</param>
    /// <param name="density">From 0 to 1, by the point of the map and how far it is outside the bounds.</param>
    /// <param name="scale">Their mean size.</param>
    public void Scatter(
        IReadOnlyList<Prop> kinds, float spacing, float reach, Func<Vector3, float, float> density, float scale = 1)
    {
        int across = (int)(2 * reach / spacing);
        for (int cell = 0; cell < across * across; cell++)
        {
            var corner = new Vector3(cell % across + Chance.Number(0, 0.7f), 0, cell / across + Chance.Number(0, 0.7f));
            Vector3 point = corner * spacing - new Vector3(reach, 0, reach);
            if (Chance.Chance(density(point, Country.Outside(point))))
            {
                float kind = Noise.Value(point / (spacing * 6), kinds.Count) * 1.6f + Chance.Number(0, 0.35f);
                Strew(kinds[(int)(kind * kinds.Count) % kinds.Count], point, scale);
            }
        }
    }

    /// <summary>Stands a prop as chance has it, if there is room. What is solid then claims its ground.</summary>
    public void Strew(Prop prop, Vector3 point, float scale = 1)
    {
        Vector3 ground = Country.Under(point);
        scale *= Chance.Number(0.8f, 1.25f);
        float radius = MathF.Min(prop.Footprint, WidestFoot) * scale;
        if (ground.Y < Country.WaterLevel + Strand || !HasRoom(ground, radius))
        {
            return;
        }

        var tint = new Colour(Chance.Number(0.88f, 1), Chance.Number(0.9f, 1), Chance.Number(0.88f, 1));
        Stand(prop, ground, Chance.Number(0, 360), scale, tint);
        if (prop.Solids.Length > 0 && Country.Outside(point) < 0)
        {
            claims.Add((point, radius));
        }
    }

    private bool HasRoom(Vector3 point, float radius) =>
        !claims.Exists(claim => claim.Centre.FlatDistance(point) < claim.Radius + radius)
        && !trails.Exists(trail => trail.DistanceTo(point) < trail.Width / 2 + radius);

    private void AddGround(SceneObject root)
    {
        SceneObject ground = root.AddChild(StepManager.TerrainName);
        ground.Tag = Tags.Wall;
        ground.Add(new TerrainCollider(Country.Ground));
    }

    // They stop cameras too, which would otherwise go on through them into whatever lies behind.
    private void AddBounds()
    {
        for (int i = 0; i < Rim.Length; i++)
        {
            (Vector3 from, Vector3 to) = (Rim[i], Rim[(i + 1) % Rim.Length]);
            var size = new Vector3(BoundsThickness, BoundsHeight, from.FlatDistance(to));
            Add("Bounds", Solid.Box(-Vector3.UnitX * BoundsThickness / 2, size), (from + to) / 2, (to - from).Heading());
        }
    }

    private Colour PaintGround(Vector3 point, Vector3 normal)
    {
        Colour colour = Country.ColourAt(point, normal);
        colour = colour.Mixed(colour * Colour.Hex(0x6A8090), props.ShadeAt(point));
        foreach ((Vector3 centre, float radius, Colour stain) in stains)
        {
            colour =
                colour.Mixed(stain.WithAlpha(1), stain.A * Maths.SmoothProgress(radius, radius / 4, centre.FlatDistance(point)));
        }

        return colour;
    }

    private Colour PaintOutland(Vector3 point, Vector3 normal)
    {
        Colour meanOfGrass = Colour.Hex(0xDAE2D4);
        Colour ranges = Country.Ranges.Shaded(0.8f + 0.4f * Noise.Fractal(point / 70, 2));
        return (PaintGround(point, normal) * meanOfGrass).Mixed(ranges, Maths.SmoothProgress(200, 520, point.Flat().Length()));
    }

    private bool IsUnderGround(Vector3 point) => Country.Ground.Covers(point.X, point.Z);
}
