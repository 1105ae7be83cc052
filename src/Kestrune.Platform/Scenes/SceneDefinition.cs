namespace Kestrune.Platform.Scenes;

/// <summary>An entry of the scene list. Its place in the list is its build index.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
