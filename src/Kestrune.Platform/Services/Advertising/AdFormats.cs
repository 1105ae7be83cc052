namespace Kestrune.Platform.Services.Advertising;

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Asks for an ad of one unit.</summary>
public sealed record AdRequest(string UnitId)
{
    public bool? ChildDirected { get; init; }

    public IReadOnlyDictionary<string, string>? Extras { get; init; }
}

/// <summary>An interstitial or a rewarded video. Showing it uses it up until it is loaded again.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opened;

    /// <summary>A video was watched to its end. Raised before <see cref="Closed"/>.</summary>
    event Action? Rewarded;

    /// <summary>The player followed the ad out of the game.</summary>
    event Action? Followed;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}

/// <summary>A strip that shows from when it has loaded.</summary>
public interface IBanner
{
    void Load(AdRequest request);

    void Hide();

    void Destroy();
}

/// <summary>The pieces of an ad, which the game lays out itself.</summary>
public interface INativeAd
{
    AdContent Content { get; }

    /// <summary>Tells the ad which button answers its call; false when it cannot take that object.</summary>
    bool RegisterCallToAction(SceneObject button);

    void Destroy();
}

public sealed record AdContent(string Headline, string Body, string CallToAction, Picture Icon, IReadOnlyList<Picture> Images);
