namespace Kestrune.Platform.Scenes;

/// <summary>A recipe for an object tree. The builder fills a fresh root, which bears the template's name.</summary>
public sealed record Template(string Name, Action<SceneObject> Build)
{
    /// <summary>The rotation of a copy for which none is given.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
}
