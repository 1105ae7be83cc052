using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Landscapes.Props;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>What lies behind the title's panels: the first field, seen from behind a plinth on which a hero can stand.</summary>
public static class TitleBackdrop
{
    /// <summary>How far to the right of the canvas's middle the plinth shows, in points.</summary>
    private const float PlinthShift = 65;
    private const float PlinthHeight = 0.4f;
    private const float FieldOfView = 38;
    private const float Pitch = 1.5f;
    private const float ViewReach = 17;

    private static readonly Vector3 Eye = new(0, 1.4f, 5.8f);

    private static readonly Prop Plinth = new("Plinth", mesh =>
    {
        mesh.In(Masonry.Stone).Lathe(
            default, [new(0.82f, -0.3f), new(0.82f, -0.12f), new(0.92f, -0.08f), new(0.92f, 0), new(0.92f, 0), default], 24);
        mesh.In(Livery.Gold).Torus(default, 0.78f, 0.04f, sides: 24, rings: 4);
        using MeshBuilder.Scope step = mesh.At(-Vector3.UnitY * 0.66f);
        Stone.Weathered.Drum(mesh, radius: 0.95f, courses: 1, blocks: 12, height: 0.42f, thickness: 0.4f);
    });

    internal static Spot Stand { get; } = Field1Places.Land.At(-24, -6, yaw: 160);

    /// <summary>The ground from the camera to the lake, which must be free of trees.</summary>
    internal static Spot View => Stand.Ahead(Eye.Z - ViewReach) with { Radius = ViewReach };

    /// <summary>Builds the scenery and the camera.</summary>
    /// <returns>The middle of the plinth's top, facing the camera.</returns>
    public static SceneObject Build(Scene scene)
    {
        Field1Landscape.Build(scene);
        SceneObject plinth = Stand.Mark(scene, "Plinth");
        plinth.Position += Vector3.UnitY * PlinthHeight;
        Plinth.AddTo(plinth.AddChild("Stone"));

        SceneObject view = scene.Create("Title camera", plinth.ToWorld(Eye));
        view.Tag = Tags.MainCamera;
        view.Rotation = Rotations.FromAngles(Pitch, Stand.Yaw + 180, 0);
        Camera camera = view.Add(HeroCamera.NewLens());
        camera.FieldOfView = FieldOfView;
        Vector3 shifted = camera.RayThrough(camera.Area.Centre - Vector2.UnitX * PlinthShift).Direction;
        view.Rotation = Rotations.Looking(shifted);
        return plinth;
    }
}
