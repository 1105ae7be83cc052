using Kestrune.Content;
using Kestrune.Game;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Tools.Screenshots;

/// <summary>The hero of each variant, in the first field.</summary>
public sealed class HeroShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hero-full", studio => Play(studio, Variant.Full)),
        new("hero-game", studio => Play(studio, Variant.Game)),
    ];

    private static void Play(Studio studio, Variant variant)
    {
        HeadlessGame game = studio.Start(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant });
        game.Run(1);
        studio.Capture();

        game.Devices.Press(Key.MouseLeft);
        studio.CaptureStrip(framesBetween: 8, "combo");
        game.Devices.ReleaseAll();
        game.Run(1.5f);

        game.Tap(Key.K);
        game.Click("Adventure/Skills/Fireball");
        game.Step();
        studio.Capture("skills");
        game.Tap(Key.K);

        game.Tap(Key.P);
        game.Tap(Key.MouseRight);
        game.Run(0.55f);
        studio.Capture("aiming");
        game.Tap(Key.P);

        game.Scene.FindByTag(Tags.Player)!.Require<StatusBase>().OnDamage(9999, 0);
        game.Run(3.5f);
        studio.Capture("fallen");
    }
}
