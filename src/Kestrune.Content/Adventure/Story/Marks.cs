using Kestrune.Content.Modelling;
using Kestrune.Content.Theme;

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
    private const float Height = 2.35f;

    private static readonly Material Bright = new() { Shading = Shading.Unlit };

    private static readonly Mesh Exclamation = Sign("Exclamation mark", Palette.Gold, mesh =>
        mesh.Tube(new(0, 0.19f, 0), new(0, 0.58f, 0), 0.04f, 0.095f).Sphere(new(0, 0.58f, 0), 0.095f));

    private static readonly Mesh Question = Sign("Question mark", Palette.Lime, mesh => mesh.Sweep(
        Spline.Through([new(0.17f, 0.5f, 0), new(0.05f, 0.65f, 0), new(-0.15f, 0.56f, 0), new(0, 0.35f, 0), new(0, 0.2f, 0)], 4),
        0.058f));

    public static void AddMark(this SceneObject villager, Func<Mark> due)
    {
        SceneObject sign = villager.AddChild("Mark", Vector3.UnitY * Height);
        sign.AddGoalDot();
        villager.Add(new Display(sign.Add(new MeshView(Exclamation, Bright) { CastsShadow = false }), due));
    }

    private static Mesh Sign(string name, Colour colour, Action<MeshBuilder> stroke) => MeshBuilder.Model(name, mesh =>
        stroke(mesh.In((_, normal) => colour.Shaded(0.95f + 0.2f * normal.Y)).Sphere(new(0, 0.04f, 0), 0.075f)));

    private sealed class Display(MeshView sign, Func<Mark> due) : Component
    {
        private const float Bob = 0.06f;
        private const float BobDegreesPerSecond = 200;

        protected override void OnLateFrame()
        {
            Mark mark = due();
            sign.Owner.SetActive(mark != Mark.None);
            sign.Mesh = mark == Mark.Reward ? Question : Exclamation;
            sign.Owner.LocalPosition = Vector3.UnitY * (Height + Bob * Maths.Sin(Clock.GameTime * BobDegreesPerSecond));
            sign.Owner.Face(Scene.MainCamera?.Owner.Position ?? Vector3.Zero);
        }
    }
}
