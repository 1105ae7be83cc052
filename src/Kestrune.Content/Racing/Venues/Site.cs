using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Racing.Venues;

/// <summary>One bay of something that runs beside the track, between two points of the ground.</summary>
internal delegate void BayModel(MeshBuilder mesh, Detail detail, Vector3 from, Vector3 to);

/// <summary>From 0 to 1, by a point of the ground and how far outside the course it lies.</summary>
internal delegate float Density(Vector3 point, float outside);

/// <summary>
/// The scenery of one layout, planned once, and the means by which a venue dresses it.
/// Layouts run clockwise, so a positive offset is in the infield.
/// </summary>
internal sealed class Site
{
    /// <summary>Nothing but the rails and what spans the track comes closer to the centre line than this.</summary>
    private const float Verge = Course.HalfWidth + 0.7f;

    private const float BackdropFrom = 42;

    private readonly Venue venue;
    private readonly TrackSurface track;
    private readonly List<Terrain> sheets = [];
    private readonly List<(Vector3 Centre, float Radius)> claims = [];
    private readonly List<Template> turning = [];

    public Site(Venue venue, Course course)
    {
        (this.venue, Course) = (venue, course);
        Land = new Land(venue, course);
        Props = new PropBatch(course.Name);
        track = new TrackSurface(venue, course);
        sheets.Add(new Terrain("Ground", Land.Near, PaintGround, venue.GroundMaterial) { Covered = IsUnderTrack });
        sheets.Add(new Terrain("Outland", Land.Outland, PaintOutland, Material.Plain) { Covered = IsUnderNearGround });
        Props.Add(FinishArch.In(venue.Livery), Vector3.Zero);
        venue.Dress(this);
    }

    public Course Course { get; }

    public Land Land { get; }

    public PropBatch Props { get; }

    public RandomSource Chance { get; } = new(1);

    /// <summary>Nothing is planted on ground lower than this.</summary>
    public float TideLine { get; set; } = float.NegativeInfinity;

    public void AddTo(SceneObject parent)
    {
        track.AddTo(parent);
        Props.AddTo(parent);
        sheets.ForEach(sheet => sheet.AddTo(parent));
        turning.ForEach(template => parent.Scene.SpawnUnder(template, parent));
    }

    /// <summary>Adds a prop that keeps turning, by pitch, yaw and roll in degrees a second.</summary>
    public void AddTurning(Prop prop, Vector3 position, float yaw, Vector3 speed) =>
        turning.Add(Turning.Of(prop, position, yaw, speed));

    /// <summary>Lets a flock wheel over the outside of the track at some shares of the lap.</summary>
    public void AddBirds(Prop flock, params float[] shares)
    {
        foreach (float share in shares)
        {
            AddTurning(flock, Course.PositionAt(Lap(share), -22) + Vector3.UnitY * 14, 360 * share, Birds.Wheeling);
        }
    }

    public void AddWater(Terrain water) => sheets.Add(water);

    /// <summary>Fills the ponds with water, and lines their shores here and there.</summary>
    public void FillPonds(Colour shallow, Colour deep, IReadOnlyList<Prop> shoreProps)
    {
        foreach ((Vector3 centre, float radius) in Land.Ponds)
        {
            HeightField bed = Landforms.Field(centre, 2.4f * radius / Terrain.ChunkCells, Terrain.ChunkCells, point =>
                point.FlatDistance(centre) < radius * 1.15f ? Land.Under(point).Y : centre.Y + 1);
            AddWater(Terrain.Water(bed, centre.Y, shallow, deep));
            LineShore(centre, radius, shoreProps);
        }
    }

    /// <summary>The distance at a share of the lap.</summary>
    public float Lap(float share) => Course.Length * share;

    public Vector3 GroundAt(float distance, float offset) => Land.Under(Course.PositionAt(distance, offset));

    /// <summary>A few places by the rails, each with free ground along x, which is the way that animals wander.</summary>
    public IEnumerable<Vector3> Pastures()
    {
        const int Count = 3, Tries = 40, Length = 14;
        const float Offset = Course.HalfWidth + 4, Room = 2;
        return Enumerable.Range(0, Count).SelectMany(part => Enumerable.Range(0, Tries)
            .Select(attempt =>
                GroundAt(Lap((part + 0.25f + 0.6f * attempt / Tries) / Count), attempt % 2 == 0 ? Offset : -Offset))
            .Where(spot => Enumerable.Range(0, Length).All(x => HasRoom(Land.Under(spot + Vector3.UnitX * x), Room)))
            .Take(1));
    }

    /// <summary>Keeps planting away from a place.</summary>
    public void Claim(Vector3 centre, float radius) => claims.Add((centre, radius));

    /// <summary>Stands a prop beside the track, facing it unless it is turned, and keeps later props off its ground.</summary>
    public void Place(Prop prop, float distance, float offset, float turn = 0, float scale = 1)
    {
        Vector3 ground = GroundAt(distance, offset);
        Stand(prop, ground, Course.HeadingAt(distance) + MathF.CopySign(90, offset) + turn, scale, Colour.White);
        Claim(ground, prop.Footprint * scale);
    }

    /// <summary>Lines a stretch with props that face the track, taking them in turn, wherever there is room.</summary>
    public void Row(IReadOnlyList<Prop> props, float from, float to, float spacing, float offset)
    {
        float[] free = [.. Enumerable
            .Range(0, (int)((to - from) / spacing) + 1)
            .Select(i => from + i * spacing)
            .Where(distance => HasRoom(GroundAt(distance, offset), 0.5f))];
        for (int i = 0; i < free.Length; i++)
        {
            Place(props[i % props.Count], free[i], offset);
        }
    }

    /// <summary>Runs something continuous, such as a rail, along a stretch.</summary>
    public void Run(BayModel model, float from, float to, float bayLength, float offset)
    {
        int bays = (int)((to - from) / bayLength);
        for (int i = 0; i < bays; i++)
        {
            Vector3 start = GroundAt(float.Lerp(from, to, (float)i / bays), offset);
            Vector3 end = GroundAt(float.Lerp(from, to, (i + 1f) / bays), offset);
            Props.Add(start, (mesh, detail) => model(mesh, detail, start, end));
        }
    }

    /// <summary>Strews props on both sides, within a band of distances from the centre line.</summary>
    /// <param name="props">What to choose from. Neighbours tend to be alike.</param>
    /// <param name="spacing">How far apart they stand where they are densest.</param>
    /// <param name="band">How near their edges may come, and how far away they may stand.</param>
    /// <param name="density">Where they grow.</param>
    /// <param name="scale">Their mean size.</param>
    public void Scatter(IReadOnlyList<Prop> props, float spacing, (float From, float To) band, Density density, float scale = 1)
    {
        foreach (Vector3 point in band.To < Course.Width * 2 ? BesideTrack(spacing, band) : AllOver(spacing, band.To))
        {
            float outside = Land.Outside(point);
            if (MathF.Abs(outside) > band.To)
            {
                continue;
            }

            Vector3 ground = Land.Under(point);
            Prop prop = PickFor(point, props, patchSize: spacing * 5);
            float size = scale * Chance.Number(0.78f, 1.25f);
            float radius = prop.Footprint * size;
            if (MathF.Abs(outside) - radius > band.From && Chance.Chance(density(ground, outside)) && HasRoom(ground, radius))
            {
                var tint = new Colour(Chance.Number(0.88f, 1), Chance.Number(0.9f, 1), Chance.Number(0.88f, 1));
                Stand(prop, ground, Chance.Number(0, 360), size, tint);
            }
        }
    }

    private Prop PickFor(Vector3 point, IReadOnlyList<Prop> props, float patchSize)
    {
        float kind = Noise.Value(point / patchSize, props.Count) * 1.5f + Chance.Number(0, 0.4f);
        return props[(int)(kind * props.Count) % props.Count];
    }

    private void LineShore(Vector3 centre, float radius, IReadOnlyList<Prop> props)
    {
        for (int i = 0; i < radius * 2; i++)
        {
            Vector3 outward = Rotations.FromYaw(Chance.Number(0, 360)).Rotate(Vector3.UnitZ);
            Vector3 shore = Land.Under(centre + outward * radius / 2);
            while (Land.IsFlooded(shore))
            {
                shore = Land.Under(shore + outward / 2);
            }

            Stand(Chance.Pick(props), shore, Chance.Number(0, 360), Chance.Number(0.6f, 1.1f), Colour.White);
        }
    }

    private IEnumerable<Vector3> BesideTrack(float spacing, (float From, float To) band) => Enumerable
        .Range(0, (int)(2 * Course.Length * (band.To - band.From) / (spacing * spacing)))
        .Select(i => Course.PositionAt(Chance.Number(0, Course.Length), Chance.Number(band.From, band.To) * (i % 2 * 2 - 1)));

    private IEnumerable<Vector3> AllOver(float spacing, float reach)
    {
        Bounds bounds = Course.Bounds;
        for (float x = bounds.Min.X - reach; x < bounds.Max.X + reach; x += spacing)
        {
            for (float z = bounds.Min.Z - reach; z < bounds.Max.Z + reach; z += spacing)
            {
                yield return new Vector3(x + Chance.Number(0, 0.75f * spacing), 0, z + Chance.Number(0, 0.75f * spacing));
            }
        }
    }

    private void Stand(Prop prop, Vector3 ground, float yaw, float scale, Colour tint)
    {
        if (MathF.Abs(Land.Outside(ground)) > BackdropFrom)
        {
            Props.AddToBackdrop(prop, ground, yaw, scale, tint);
        }
        else
        {
            Props.Add(prop, ground, yaw, scale, tint);
        }
    }

    private bool HasRoom(Vector3 ground, float radius) =>
        ground.Y > TideLine
        && !Land.IsFlooded(ground)
        && MathF.Abs(Land.Outside(ground)) > Verge
        && !claims.Exists(claim => claim.Centre.FlatDistance(ground) < claim.Radius + radius);

    private Colour PaintGround(Vector3 point, Vector3 normal)
    {
        Colour colour = venue.GroundColour(point, Land.Outside(point));
        return colour.Mixed(colour * Colour.Hex(0x5A7080), Props.ShadeAt(point));
    }

    private Colour PaintOutland(Vector3 point, Vector3 normal)
    {
        Colour lowland = PaintGround(point, normal) * venue.GroundTone;
        float remoteness = Maths.SmoothProgress(330, 620, point.FlatDistance(Land.Centre));
        return lowland.Mixed(venue.Ranges.Shaded(0.8f + 0.4f * Noise.Fractal(point / 70, 2)), remoteness);
    }

    private bool IsUnderTrack(Vector3 point) => MathF.Abs(Land.Outside(point)) < Course.HalfWidth;

    // A point on the near ground's very edge counts as covered, so that the two grounds meet and do not overlap.
    private bool IsUnderNearGround(Vector3 point)
    {
        Vector3 inward = Maths.MoveTowards(point, Land.Centre, 1);
        return Land.Near.Covers(inward.X, inward.Z);
    }
}
