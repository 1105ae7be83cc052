using Kestrune.Content.Modelling;
using Kestrune.Content.Theme;
using Kestrune.Game.Core.Props;

namespace Kestrune.Content.Adventure.Story;

internal enum Mark
{
    None,

    /// <summary>An exclamation mark: there is something new to hear.</summary>
    News,

    /// <summary>A question mark: a quest can be handed in.</summary>
    Reward,
}

/// <summary>The signs over the heads of villagers, which the map shows as well.</summary>
internal static class Marks
{
    private const float Height = 2.25f;
    private const float BobSpeed = 0.12f;

    private static readonly Material Bright = new() { Shading = Shading.Unlit };

    private static readonly Mesh Exclamation =
        Sign("Exclamation mark", Palette.Gold, [new(0, 0.62f, 0), new(0, 0.24f, 0)], along => 0.085f - 0.035f * along);

    private static readonly Mesh Question = Sign(
        "Question mark",
        Palette.Lime,
        Spline.Through(
            [new(0.17f, 0.52f, 0), new(0.05f, 0.67f, 0), new(-0.15f, 0.58f, 0), new(0, 0.38f, 0), new(0, 0.24f, 0)], 4),
        _ => 0.055f);

    public static void AddMark(this SceneObject villager, VariantParts parts, Func<Mark> due)
    {
        SceneObject sign = villager.AddChild("Mark", Vector3.UnitY * Height);
        sign.AddGoalDot();
        parts.Add<ToAndFro, UpDownObject, UpDownObjectC>(sign).moveY = BobSpeed;
        villager.Add(new Display(sign.AddChild("Shape").Add(new MeshView(Exclamation, Bright) { CastsShadow = false }), due));
    }

    /// <summary>A stroke and a dot, before a dark and thicker copy that sets them off from any wall.</summary>
    private static Mesh Sign(string name, Colour colour, Vector3[] stroke, Func<float, float> radius) =>
        MeshBuilder.Model(name, mesh =>
        {
            foreach ((Colour ink, float rim, float depth) in new[] { (colour, 0, 0), (Palette.Night, 0.03f, -0.05f) })
            {
                using (mesh.At(Vector3.UnitZ * depth, scale: new Vector3(1, 1, 0.2f)))
                {
                    mesh.In(ink).Sweep(stroke, along => radius(along) + rim, sides: 8).Sphere(new(0, 0.05f, 0), 0.07f + rim);
                    mesh.Sphere(stroke[0], radius(0) + rim).Sphere(stroke[^1], radius(1) + rim);
                }
            }
        });

    private sealed class Display(MeshView sign, Func<Mark> due) : Component
    {
        /// <summary>From further away than this a sign is drawn larger, up to twice its size.</summary>
        private const float GrowsFrom = 9;

        protected override void OnLateFrame()
        {
            Mark mark = due();
            sign.Owner.Parent!.SetActive(mark != Mark.None);
            sign.Mesh = mark == Mark.Reward ? Question : Exclamation;
            Vector3 eye = Scene.MainCamera?.Owner.Position ?? Vector3.Zero;
            sign.Owner.Face(eye);
            sign.Owner.LocalScale = new Vector3(Math.Clamp(eye.FlatDistance(Owner.Position) / GrowsFrom, 1, 2));
        }
    }
}
