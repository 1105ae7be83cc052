using Kestrune.Desktop;

namespace Kestrune.Tools.Sightlines;

/// <summary>A sampled frame in which the body was hidden: when, where, on which leg, and what the player saw.</summary>
public sealed record HiddenFrame(long Frame, Vector3 Place, string Leg, float Share, Snapshot Picture);
