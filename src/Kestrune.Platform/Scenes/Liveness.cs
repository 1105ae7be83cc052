using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Platform.Scenes;

/// <summary>A reference outlives what it refers to. These tell whether there is still something behind it.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsRemoved: false };

    public static SceneObject? IfAlive(this SceneObject? sceneObject) => sceneObject.IsAlive() ? sceneObject : null;

    public static T? IfAlive<T>(this T? component)
        where T : Component => component.IsAlive() ? component : null;
}
