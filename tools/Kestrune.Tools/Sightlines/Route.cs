namespace Kestrune.Tools.Sightlines;

/// <summary>A way through one field that a player takes, walked by a <see cref="Rambler"/>.</summary>
public sealed record Route(string Name, string Scene, Action<Rambler, Scene> Walk);
