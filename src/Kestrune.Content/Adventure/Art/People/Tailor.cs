/*
 * Dresses a body by turning profiles of radius and height round an axis and binding them to the
 * bones of Humanoid. Trunk garments read their radius from one shared curve, and skirt and apron
 * from SkirtAt, so layers fit each other through small differences in ease. Methods first choose
 * bones and colour on the bench's mesh, then draw; that choice lasts until the next one, so the
 * order of calls within a method matters. Arms and legs are modelled for the right side and
 * mirrored. Brawn thickens limbs, while waist and chest shape the trunk.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.People.Humanoid;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>Models a person from the neck down, garment by garment. Colours are in the form 0xRRGGBB.</summary>
/// <param name="bench">Where the body is being made.</param>
/// <param name="waist">The radius at the belt.</param>
/// <param name="chest">The radius below the arms.</param>
/// <param name="brawn">How thick the limbs are; 1 for most.</param>
internal sealed class Tailor(Workbench bench, float waist, float chest, float brawn = 1)
{
    public const int Gold = 0xF2BC45;
    public const int Steel = 0xA9B8CB;
    public const int Leather = 0x74482A;
    public const int Cream = 0xF7EBCB;

    /// <summary>A body's depth as a share of its width.</summary>
    private const float Depth = 0.8f;
    private const float BeltHeight = 0.92f;

    /// <summary>
    /// Radius by height, from the hips to the neck. The inner heights are repeated in Top, so a
    /// bend added here has to be added there too.
    /// </summary>
    private readonly Curve trunk = new(
        (0.7f, waist * 1.05f), (0.82f, waist * 1.12f), (BeltHeight, waist), (1.02f, (waist + chest) / 2 + 0.004f), (1.14f, chest),
        (1.24f, chest * 0.98f), (1.3f, chest * 0.78f), (1.345f, 0.075f));

    private MeshBuilder Mesh => bench.Mesh;

    /// <summary>Clothes the trunk between two heights. A garment with more ease lies over one with less.</summary>
    public void Top(int rgb, float from = 0.82f, float to = 1.345f, float ease = 0)
    {
        // Rings are needed wherever the trunk bends, or the cloth would cut straight across. The
        // strict comparison drops heights equal to an end, which would double a ring: from 1.04 to
        // 1.345 gives 1.04, 1.14, 1.24, 1.3 and 1.345.
        float[] heights = [from, .. new[] { BeltHeight, 1.02f, 1.14f, 1.24f, 1.3f }.Where(y => y > from && y < to), to];
        OnTrunk().In(rgb);
        Round([.. heights.Select(y => new Vector2(trunk.At(y) + ease, y))]);
    }

    /// <summary>A skirt from the belt down, with a border of another colour.</summary>
    public void Skirt(int rgb, int border, float hem, float flare)
    {
        const float Border = 0.04f;
        // Cloth and border share this point, so they meet without a gap.
        Vector2 edge = SkirtAt(hem + Border, hem, flare);
        OnSkirt().In(rgb);
        // The heights rise only if the hem is below 0.84. The top point is the bare waist, so the
        // cloth tucks in under the belt.
        Round([edge, SkirtAt((hem + 0.84f) / 2, hem, flare), SkirtAt(0.84f, hem, flare), new(waist, BeltHeight)]);
        Mesh.In(border);
        // Starting on the axis closes the skirt from below, so one can't look up into it.
        Round([new(0, hem + 0.12f), new(flare, hem), new(flare, hem), edge]);
    }

    /// <summary>An apron or tabard down the front, over a skirt with the given hem and flare.</summary>
    public void Apron(int rgb, float top, float bottom, float hem, float flare)
    {
        const float Ease = 0.012f;
        (float From, float To, float Width)[] panels = [(top, BeltHeight, 30), (BeltHeight, bottom, 44)];
        // Drops a panel with no height: an apron that starts at the belt has only the lower one.
        foreach ((float from, float to, float width) in panels.Where(panel => panel.From > panel.To))
        {
            (from > BeltHeight ? OnTrunk() : OnSkirt()).In(rgb).Grid(bench.Sides(6), bench.Sides(4), at =>
            {
                float y = float.Lerp(from, to, at.Y);
                // Follows the garment beneath at 0.012 further out, so the apron doesn't sink into
                // it. Depth is applied by hand below, since this grid doesn't go through Round.
                float radius = (y >= BeltHeight ? trunk.At(y) : SkirtAt(y, hem, flare).X) + Ease;
                float angle = float.Lerp(width, -width, at.X);
                return new Vector3(Maths.Sin(angle) * radius, y, Maths.Cos(angle) * radius * Depth);
            });
        }
    }

    public void Belt(int rgb, int buckle = Gold)
    {
        float radius = waist + 0.022f;
        OnTrunk().In(rgb);
        // Both ends return to the waist radius, which sinks the belt's edges into the body.
        Round([new(waist, 0.885f), new(radius + 0.004f, 0.89f), new(radius, 0.95f), new(waist, 0.955f)]);
        Mesh.In(buckle).Box(new(0, BeltHeight, radius * Depth), new(0.075f, 0.075f, 0.025f));
        // A smaller box in the belt's colour stands 0.004 proud of the buckle, so that only a gold
        // frame of 0.0175 shows round it.
        Mesh.In(rgb).Box(new(0, BeltHeight, radius * Depth + 0.004f), new(0.04f, 0.04f, 0.025f));
        bench.On(Hips, 0xA8703F).Ellipsoid(new(-radius, 0.84f, 0.05f), new(0.045f, 0.065f, 0.06f), bench.Sides(7));
    }

    /// <summary>A brooch or emblem in the middle of the chest.</summary>
    public void Badge(int rgb, float height, float size) =>
        OnTrunk().In(rgb).Ellipsoid(new(0, height, trunk.At(height) * Depth + 0.014f), new(size, size * 1.25f, 0.018f), 4);

    public void Collar(int rgb, float thickness = 0.07f) =>
        bench.On(Chest, rgb).Torus(new(0, 1.335f, 0), 0.095f, thickness, new(0, 1, 0.2f), bench.Sides(12), bench.Sides(5));

    /// <summary>A short cape all round the shoulders, which lifts with the arms.</summary>
    public void Mantle(int rgb, int border)
    {
        using (Mesh.At(Vector3.Zero, scale: new(1, 1, 0.6f)))
        {
            // Points near the neck stay with the chest; from 0.14 outward the arm takes over, with
            // 0.4 at x 0.22 and at most 0.8. The absolute value treats both shoulders alike.
            bench.Between(Chest, Arm, point => 0.8f * Maths.Progress(0.14f, 0.3f, MathF.Abs(point.X))).In(rgb);
            Mesh.Lathe(
                Vector3.Zero, [new(0.318f, 1.2f), new(0.295f, 1.27f), new(0.22f, 1.325f), new(0.1f, 1.35f)], bench.Sides(16));
            Mesh.In(border).Lathe(
                Vector3.Zero, [new(0.2f, 1.2f), new(0.322f, 1.178f), new(0.322f, 1.178f), new(0.318f, 1.2f)], bench.Sides(16));
        }
    }

    public void Arms(int sleeve, int forearm, int cuff, int hand) => BothArms(() =>
    {
        // Profiles are measured down from the shoulder at 0, which puts the elbow near -0.235 and
        // the wrist near -0.447. The heights given to Down match the resting joints in the
        // skeleton's space instead.
        bench.Down(Arm, 1.04f, Forearm, 0.85f, Hand, 0.05f).In(sleeve);
        Limb(
        [
            new(0.04f, -0.205f), new(0.066f, -0.2f), new(0.072f, -0.1f), new(0.072f, -0.03f), new(0.05f, 0.02f), new(0, 0.036f),
        ]);
        bench.Between(Arm, Chest, _ => 0.6f).Ellipsoid(new(-0.035f, -0.005f, 0), new(0.09f, 0.058f, 0.078f), bench.Sides(8));
        // Chosen again because the shoulder cap above changed the bones. The forearm starts at
        // -0.17, inside the sleeve that ends at -0.205, so a bent elbow shows no gap.
        bench.Down(Arm, 1.04f, Forearm, 0.85f, Hand, 0.05f);
        Mesh.In(forearm);
        Limb([new(0.04f, -0.44f), new(0.054f, -0.3f), new(0.052f, -0.235f), new(0.056f, -0.17f)]);
        bench.On(Forearm, cuff);
        Limb([new(0.03f, -0.45f), new(0.05f, -0.445f), new(0.068f, -0.34f), new(0.04f, -0.335f)]);
        // Hands don't go through Limb. The square root lets them grow less than the arms: brawn
        // 0.88 gives about 0.94.
        bench.On(Hand, hand)
            .Ellipsoid(new(0, -0.505f, 0.005f), new Vector3(0.054f, 0.066f, 0.062f) * MathF.Sqrt(brawn), bench.Sides(8));
        Mesh.Ellipsoid(new(-0.03f, -0.48f, 0.05f), new(0.024f, 0.038f, 0.026f), bench.Sides(5));
    });

    public void Pauldrons(int plate, int rim) => BothArms(() =>
    {
        // The chest keeps a share of 0.35, so the plates lift less than the arms.
        bench.Between(Arm, Chest, _ => 0.35f).In(plate);
        Mesh.Lathe(
            new(0.005f, 0, 0), [new(0.118f, -0.065f), new(0.112f, -0.01f), new(0.08f, 0.05f), new(0, 0.075f)], bench.Sides(12));
        Mesh.In(rim).Torus(new(0.005f, -0.065f, 0), 0.112f, 0.034f, sides: bench.Sides(12), rings: 4);
    });

    public void Legs(int trousers, int boots, int cuff) => Mesh.Mirrored(_ =>
    {
        using (Mesh.At(new(0.1f, 0, 0.005f)))
        {
            bench.Down(Hips, 0.82f, Thigh, 0.45f, Shin, 0.06f).In(trousers);
            Limb(
            [
                new(0.058f, 0.34f), new(0.072f, 0.42f), new(0.076f, 0.49f), new(0.088f, 0.66f), new(0.08f, 0.8f), new(0, 0.86f),
            ]);
            // The ankle blends from shin to foot between heights 0.17 and 0.07, half and half at
            // 0.12. The cuff below changes only the colour and keeps this binding.
            bench.Between(Shin, Foot, point => Maths.SmoothProgress(0.17f, 0.07f, point.Y)).In(boots);
            Limb([new(0.064f, 0.05f), new(0.056f, 0.15f), new(0.074f, 0.33f)]);
            Mesh.In(cuff);
            Limb([new(0.06f, 0.3f), new(0.084f, 0.305f), new(0.092f, 0.385f), new(0.05f, 0.39f)]);
            // Squeezes round profiles into a shoe: a radius of 0.128 becomes about 0.077 sideways
            // and stays 0.128 lengthwise, shifted forward so the toes stick out past the ankle.
            using (Mesh.At(new(0.005f, 0, 0.045f), scale: new(0.6f, 1, 1)))
            {
                bench.On(Foot, boots).Lathe(
                    Vector3.Zero, [new(0.128f, 0.025f), new(0.12f, 0.07f), new(0.075f, 0.112f), new(0, 0.125f)], bench.Sides(10));
                Mesh.In(0x3A2618).Tube(Vector3.Zero, new(0, 0.026f, 0), 0.134f, sides: bench.Sides(10));
            }
        }
    });

    /// <summary>A cape that hangs in folds from the shoulders to a height, with a lining and a border.</summary>
    public void Cloak(int outside, int lining, int border, float hem)
    {
        const float BorderFrom = 0.92f;
        // Serves all three sheets, which change only the colour, and stays chosen for whatever is
        // modelled next.
        bench.Down(Chest, 1.24f, Cape, 0.92f, Hem, 0.1f);
        Sheet(outside, 0, BorderFrom, 5, 0);
        Sheet(border, BorderFrom, 1, 1, 0);
        // Runs from hem to shoulders, the reverse of the outer sheets, so that its faces point the
        // other way, and lies 0.008 nearer the body.
        Sheet(lining, 1, 0, 5, 0.008f);

        void Sheet(int rgb, float from, float to, int rows, float inward) => Mesh.In(rgb).Grid(bench.Sides(14), rows, at =>
        {
            float down = float.Lerp(from, to, at.Y);
            float across = at.X * 2 - 1;
            float width = 0.12f + 0.1f * Maths.Progress(0, 0.18f, down) + 0.12f * down;
            // Folds deepen towards the hem. At the side edges the angle is 630 degrees, whose
            // cosine is 0, so the edges themselves stay smooth.
            float fold = 0.022f * down * Maths.Cos(across * 630);
            // The cape stands 0.12 behind the body's axis at the top and 0.28 at the hem, before
            // folds. The squared term brings the side edges 0.09 forward, so it wraps round the
            // back.
            float back = 0.12f + 0.075f * Maths.Progress(0, 0.18f, down) + 0.085f * down - 0.09f * across * across + fold;
            return new Vector3(across * width, float.Lerp(1.35f, hem + 0.06f * across * across, down), inward - back);
        });
    }

    /// <summary>Models something in the right fist, with y running up a staff when the forearm is held level.</summary>
    public void Carry(Action<MeshBuilder> model)
    {
        using (Mesh.At(Grip, AlongArm * Rotations.FromAngles(90, 0, 0)))
        {
            model(bench.On(Hand, Leather));
        }
    }

    /// <summary>
    /// Starts just outside the waist and reaches the flare at the hem. The power makes it widen
    /// early: half way down it has about 0.64 of its spread, so waist 0.165 and flare 0.25 give a
    /// radius of about 0.222.
    /// </summary>
    private Vector2 SkirtAt(float y, float hem, float flare) =>
        new(float.Lerp(waist + 0.008f, flare, MathF.Pow(Maths.Progress(BeltHeight, hem, y), 0.65f)), y);

    private MeshBuilder OnTrunk() => bench.Down(Chest, 1.08f, Spine, 0.94f, Hips, 0.08f);

    // Each side of a skirt follows its own thigh, and the middle follows both.
    private MeshBuilder OnSkirt() => Mesh.On(point =>
    {
        // At the hem the thighs carry 0.85 and the hips 0.15. In the middle, where x is 0, each
        // thigh gets 0.425, which keeps the cloth from tearing between the legs. The weights add
        // up to 1 and must stay in the order of the bones below.
        float legs = 0.85f * Maths.SmoothProgress(0.9f, 0.62f, point.Y);
        float right = Maths.SmoothProgress(-0.1f, 0.1f, point.X);
        var weights = new Vector4(1 - legs, legs * right, legs * (1 - right), 0);
        return new BoneWeights(
            (byte)Bones.IndexOf(Hips), (byte)Bones.IndexOf(Thigh), (byte)Bones.IndexOf(Skeleton.Twin(Thigh)!), 0, weights);
    });

    private void Round(ReadOnlySpan<Vector2> profile)
    {
        using (Mesh.At(Vector3.Zero, scale: new(1, 1, Depth)))
        {
            Mesh.Lathe(Vector3.Zero, profile, bench.Sides(14));
        }
    }

    private void Limb(ReadOnlySpan<Vector2> profile)
    {
        // Scales only the thickness. Height is left alone, so that limbs still end at their joints
        // whatever the brawn.
        using (Mesh.At(Vector3.Zero, scale: new(brawn, 1, brawn)))
        {
            Mesh.Lathe(Vector3.Zero, profile, bench.Sides(9));
        }
    }

    /// <summary>Models both arms as one that hangs straight down from the origin.</summary>
    private void BothArms(Action model) => Mesh.Mirrored(_ =>
    {
        // Puts the origin at the right shoulder and tilts the arm by its resting spread, so that
        // what is modelled lines up with the bones.
        using (Mesh.At(Bones[Arm].Position, AlongArm))
        {
            model();
        }
    });
}
