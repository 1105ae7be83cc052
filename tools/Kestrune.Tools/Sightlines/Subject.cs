namespace Kestrune.Tools.Sightlines;

/// <summary>What the player should see: a body, which the second drawing leaves out, and the parts of it that count.</summary>
public sealed record Subject(SceneObject Body, IReadOnlyList<Ball> Parts);
