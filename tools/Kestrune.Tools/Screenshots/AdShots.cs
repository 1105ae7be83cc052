/*
 * Takes one game through an interstitial, the banners and a rewarded video, with a picture of
 * each. The order matters, because the clicks for each step act on the screen that the step before
 * has left.
 */
using Kestrune.Content;
using Kestrune.Game.Ads;

namespace Kestrune.Tools.Screenshots;

/// <summary>Each form that the game's own ads take.</summary>
public sealed class AdShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("ad", Take)];

    private static void Take(Studio studio)
    {
        HeadlessGame game = studio.Start(new LaunchOptions(), engine =>
        {
            engine.Device.Reachability = Reachability.LocalNetwork;
            // Keeps chance from failing an ad and spoiling the picture.
            engine.HouseAds.FailureChance = 0;
        });
        game.Run(1);
        See("interstitial", "Agree", "Tips and horses (ad)");
        See("banners", "Close ad", "Quit", "Later");
        AdsSequence.instance!.ShowRewardedAds(AdPlacements.OnReward);
        See("video");

        void See(string name, params string[] clicks)
        {
            Array.ForEach(clicks, game.Click);
            game.Run(2);
            studio.Capture(name);
        }
    }
}
