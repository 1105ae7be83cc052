namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>A creature's clips. Those that only some creatures have are null for the rest.</summary>
public sealed record CreatureClips
{
    public required AnimationClip Idle { get; init; }

    public required AnimationClip Walk { get; init; }

    public required AnimationClip Run { get; init; }

    public required AnimationClip Attack { get; init; }

    /// <summary>A second attack, or the casting of a skill.</summary>
    public required AnimationClip Special { get; init; }

    /// <summary>The seconds from the start of either attack until it lands.</summary>
    public required float HitTime { get; init; }

    public required AnimationClip Hurt { get; init; }

    /// <summary>For being stunned, webbed or iced.</summary>
    public required AnimationClip Stun { get; init; }

    /// <summary>Ends lying on the ground, within about a second and a half.</summary>
    public required AnimationClip Death { get; init; }

    /// <summary>Lowers the head, eats, and looks up again.</summary>
    public AnimationClip? Eat { get; init; }

    public AnimationClip? FlyUp { get; init; }

    public AnimationClip? FlyDown { get; init; }

    public AnimationClip? Land { get; init; }
}
