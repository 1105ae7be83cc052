using Kestrune.Content.Modelling;
using Kestrune.Content.Theme;
using Kestrune.Game.Core.Cameras;

namespace Kestrune.Content.Adventure;

/// <summary>The map at the top right: a camera high over the player, with north up.</summary>
public static class Minimap
{
    /// <summary>For what shows on the map and nowhere else.</summary>
    public const int Layer = 20;
    private const float Altitude = 120;
    private const float Side = 168;
    private const float Margin = 24;

    /// <summary>Above the trees and the roofs.</summary>
    private const float MarkerHeight = 40;

    private static readonly Material Flat = new() { Shading = Shading.Unlit, TwoSided = true };
    private static readonly ShapeStyle Border = new(Colour.Clear) { Border = Palette.DeepGreen, BorderWidth = 7, Radius = 12 };
    private static readonly ShapeStyle Trim = Border with { Border = Palette.Gold, BorderWidth = 2 };

    private static readonly Mesh Arrow = MeshBuilder.Model("Map arrow", mesh =>
    {
        foreach ((Colour colour, float size) in new[] { (Palette.Night, 1.45f), (Palette.PaleGold, 1) })
        {
            using (mesh.At(Vector3.Zero, yaw: 0, size))
            {
                mesh.In(colour).Mirrored(_ => mesh.Polygon(new(0, -1, 3.6f), new(2.6f, -1, -2.6f), new(0, -1, -1.2f)));
            }
        }
    });

    private static readonly Mesh Danger = Dot(Palette.Red, 1.2f);
    private static readonly Mesh Goal = Dot(Palette.Gold, 1.6f);

    public static void AddMinimap(this Scene scene, VariantParts parts)
    {
        SceneObject root = scene.Create("Minimap");
        root.Tag = Tags.Minimap;
        SceneObject view = root.AddChild("Map camera", Vector3.UnitY * Altitude);
        view.Rotation = Rotations.FromAngles(90, 0, 0);
        view.Add(new Camera { Orthographic = true, OrthographicSize = 40, Inset = new Rect(-Margin - Side, Margin, Side, Side) });
        MinimapCameraBase map = parts.Add<MinimapCameraBase, MinimapCamera, MinimapCameraC>(view);

        // The game variant's map does not look for the player by itself.
        map.After(0, map.FindTarget);
        parts.Add<MinimapSwitch, MinimapOnOff, MinimapOnOffC>(root).minimapCam = view;

        SceneObject frame = view.AddChild("Frame").Add(new UiCanvas()).Owner
            .Shape("Border", At.TopRight(5 - Margin, Margin - 5, Side + 10, Side + 10), Border).Owner;
        frame.Shape("Trim", At.Fill(), Trim);
        frame.KeyCap("M", At.Bottom(0, 10, 22, 22));
    }

    /// <summary>Shows where the hero is and which way the hero faces.</summary>
    public static void AddMapArrow(this SceneObject hero)
    {
        SceneObject marker = hero.AddChild("Map arrow");
        marker.Layer = Layer;
        marker.Add(new MeshView(Arrow, Flat) { CastsShadow = false });
        marker.Add<StayAbove>();
    }

    /// <summary>Shows where a monster is.</summary>
    public static void AddMapDot(this SceneObject monster) => AddDot(monster, Danger);

    /// <summary>Shows where something is that the hero should go to.</summary>
    public static void AddGoalDot(this SceneObject goal) => AddDot(goal, Goal);

    private static Mesh Dot(Colour colour, float radius) => MeshBuilder.Model("Map dot", mesh => mesh
        .In(Palette.Night).Sphere(-Vector3.UnitY, radius + 0.5f, 8)
        .In(colour).Sphere(Vector3.Zero, radius, 8));

    private static void AddDot(SceneObject marked, Mesh dot)
    {
        SceneObject marker = marked.AddChild("Map dot", Vector3.UnitY * MarkerHeight / 2);
        marker.Layer = Layer;
        marker.Add(new MeshView(dot, Flat) { CastsShadow = false });
    }

    /// <summary>Keeps a marker level over its parent, which tilts when it swims.</summary>
    private sealed class StayAbove : Component
    {
        protected override void OnLateFrame() =>
            Owner.Place(Owner.Parent!.Position + Vector3.UnitY * MarkerHeight, Rotations.FromYaw(Owner.Parent.Yaw));
    }
}
