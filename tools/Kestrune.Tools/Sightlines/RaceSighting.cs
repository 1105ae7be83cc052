namespace Kestrune.Tools.Sightlines;

/// <summary>How a ride went for the sight of the player's horse: the frames looked at under way, and the result view.</summary>
public sealed record RaceSighting(int Level, bool Won, int Frames, int Hidden, bool ResultSeen);
