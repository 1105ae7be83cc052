using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>The measures of a four-legged animal, from which its skeleton, its legs and its gaits follow.</summary>
/// <param name="Leg">The height of shoulder and hip.</param>
/// <param name="Reach">How far the shoulders are ahead of the origin, and the hips behind it.</param>
/// <param name="Track">How far the legs are from the middle.</param>
internal sealed record Quadruped(float Leg, float Reach, float Track)
{
    public const string Trunk = "trunk";
    public const string Rump = "rump";
    public const string Neck = "neck";
    public const string Head = "head";
    public const string Eyes = "eyes";
    public const string Ear = "ear.R";
    public const string Tail = "tail";
    public const string TailTip = "tailTip";

    public required Vector3 NeckAt { get; init; }

    public required Vector3 HeadAt { get; init; }

    /// <summary>The point within the head from which the eyes look out.</summary>
    public required Vector3 EyesAt { get; init; }

    public required Vector3 EarAt { get; init; }

    public required Vector3 TailAt { get; init; }

    public required Vector3 TailTipAt { get; init; }

    /// <summary>The degrees by which the neck goes down to eat.</summary>
    public float Stoop { get; init; } = 70;

    /// <summary>How often the tail wags in an idle clip.</summary>
    public int Wags { get; init; } = 2;

    public Skeleton Skeleton => field ??= new Skeleton(
        new Joint(Trunk, null, 0, Leg, 0),
        new Joint(Rump, Trunk, 0, Leg, -Reach * 0.2f),
        new Joint(Neck, Trunk, NeckAt),
        new Joint(Head, Neck, HeadAt),
        new Joint(Eyes, Head, EyesAt),
        new Joint(Ear, Head, EarAt),
        new Joint(Tail, Rump, TailAt),
        new Joint(TailTip, Tail, TailTipAt),
        new Joint("foreLeg.R", Trunk, Track, Leg, Reach),
        new Joint("foreShin.R", "foreLeg.R", Track, Leg * 0.5f, Reach + Leg * 0.04f),
        new Joint("foreFoot.R", "foreShin.R", Track, Leg * 0.1f, Reach),
        new Joint("hindLeg.R", Rump, Track, Leg, -Reach),
        new Joint("hindShin.R", "hindLeg.R", Track, Leg * 0.46f, -Reach - Leg * 0.17f),
        new Joint("hindFoot.R", "hindShin.R", Track, Leg * 0.1f, -Reach - Leg * 0.1f));

    /// <summary>
    /// The lumps of all four legs, from their radii at the top and the ankle and the colours of stocking and foot.
    /// </summary>
    public IEnumerable<Lump> Legs(float top, float ankle, int? stocking, int foot)
    {
        Colour? lower = stocking is { } rgb ? Colour.Hex(rgb) : null;
        foreach ((string pair, float bulk) in new[] { ("fore", 1), ("hind", 1.25f) })
        {
            (Joint leg, Joint shin, Joint end) = (Skeleton[pair + "Leg.R"], Skeleton[pair + "Shin.R"], Skeleton[pair + "Foot.R"]);
            float knee = ankle * 1.2f;
            Vector3 sole = end.Position with { Y = ankle * 1.05f };
            yield return new Lump(leg.Position, top * bulk, shin.Position, knee)
            {
                Bone = leg.Name,
                Blend = top * 0.5f,
                Squash = new(0.8f, 1, 1),
            };
            yield return new Lump(shin.Position, knee, end.Position, ankle) { Bone = shin.Name, Blend = 0.01f, Colour = lower };
            yield return new Lump(sole, ankle * 1.15f, sole + Vector3.UnitZ * ankle * 0.6f, ankle * 1.15f)
            {
                Bone = end.Name,
                Blend = 0.01f,
                Colour = Colour.Hex(foot),
            };
        }
    }

    /// <summary>Two leaf-shaped ears with a lining; the right one ends at the tip.</summary>
    public void Ears(Workbench bench, Vector3 tip, float width, int outside, int lining) => bench.Mesh.Mirrored(_ =>
    {
        float length = Vector3.Distance(EarAt, tip);
        Quaternion lean = Rotations.Between(Vector3.UnitY, tip - EarAt) * Rotations.FromYaw(15);
        Vector2[] leaf = [new(0.55f, -0.2f), new(1, 0.25f), new(0.72f, 0.62f), new(0, 1)];
        using (bench.Mesh.At(EarAt, lean, new(width, length, width * 0.42f)))
        {
            bench.On(Ear, outside).Lathe(Vector3.Zero, leaf, bench.Sides(8));
            using (bench.Mesh.At(new(0, 0.08f, 0.5f), scale: new(0.66f, 0.76f, 0.62f)))
            {
                bench.Mesh.In(lining).Lathe(Vector3.Zero, leaf, bench.Sides(6));
            }
        }
    });

    /// <summary>Eyes where a direction from <see cref="EyesAt"/> leaves the head.</summary>
    public void Look(Workbench bench, Sculpture body, Vector3 direction, float size, int iris)
    {
        bench.On(Eyes);
        bench.Eyes(body.Surface(EyesAt, direction), size, iris, tallness: 1.1f);
    }
}
