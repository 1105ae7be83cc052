namespace Kestrune.Platform.Services.Advertising;

/// <summary>The game's own ads and their look, which the local networks show.</summary>
public interface IAdDisplay
{
    AdContent NextAd();

    /// <summary>Puts up a <see cref="Cover"/> that shows the ad until it is closed, and then reports how it ended.</summary>
    void FullScreen(AdContent ad, bool isVideo, Action<ShowResult> ended);

    /// <summary>Puts a banner on the screen; destroying the object takes it off again.</summary>
    SceneObject Banner(AdContent ad, Rect? area);
}
