/*
 * Plays short scripted scenes in the first field and takes pictures on the way. Each of Play,
 * Charge and Travel runs a single game from start to end, so every step begins in the state that
 * the one before has left, and the waits between them are part of the script.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Game;

namespace Kestrune.Tools.Screenshots;

/// <summary>The hero of each variant, in the first field.</summary>
public sealed class HeroShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hero-full", studio => Play(studio, Variant.Full)),
        new("hero-game", studio => Play(studio, Variant.Game)),
        new("travel-full", studio => Travel(studio, Variant.Full)),
        new("travel-game", studio => Travel(studio, Variant.Game)),
        new("charge", Charge),
    ];

    private static void Play(Studio studio, Variant variant)
    {
        HeadlessGame game = studio.Start(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant });
        game.Run(1);
        studio.Capture();

        game.Devices.Press(Key.MouseLeft);
        studio.CaptureStrip(framesBetween: 8, "combo");
        // The held attack has to end, and its last blow to run out, before the aiming starts.
        game.Devices.ReleaseAll();
        game.Run(1.5f);

        game.Tap(Key.P);
        game.Tap(Key.MouseRight);
        game.Run(0.55f);
        studio.Capture("aiming");
        game.Tap(Key.P);

        // This comes last, since the hero is down afterwards.
        new FieldPlayer(game).Status.OnDamage(9999, 0);
        game.Run(3.5f);
        studio.Capture("fallen");
    }

    private static void Charge(Studio studio)
    {
        HeadlessGame game = studio.Start(new LaunchOptions { Scene = SceneNames.Field1, Variant = Variant.Game });
        game.Run(0.5f);
        // The boar must be there before the aiming, as it is what the click then picks.
        SceneObject boar = new Sparring(game).Face(Bestiary.Boar, ahead: 12, aside: 2);
        game.Tap(Key.T);
        game.Run(0.3f);
        studio.Capture("aiming");
        new FieldPlayer(game).Click(boar);
        studio.CaptureStrip(framesBetween: 24);
    }

    private static void Travel(Studio studio, Variant variant)
    {
        HeadlessGame game = studio.Start(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant });
        var player = new FieldPlayer(game);
        player.Mount();
        game.Devices.Press(Key.W);
        game.Run(0.8f);
        // W is still down from the press above, so the horse turns while it rides on.
        game.Hold(Key.D, 0.4f);
        studio.Capture("riding");
        game.Devices.ReleaseAll();
        game.Tap(Key.F);
        studio.CaptureStrip(framesBetween: 5, "getting-off");

        game.Run(0.5f);
        (Vector3 deep, Vector3 shore) = player.FindLake();
        player.StandAt(shore);
        // Walks from the shore toward the deep point until the hero swims, rather than for a set
        // time, so it doesn't depend on how far the water is.
        player.Head(() => deep, Key.W, until: () => player.IsSwimming);
        game.Hold(Key.W, 0.5f);
        studio.Capture("swimming");
        game.Devices.MoveMouse(new Vector2(0, 150));
        game.Hold(Key.W, 2);
        // Takes back the 150 of the move before and goes 110 beyond it.
        game.Devices.MoveMouse(new Vector2(0, -260));
        game.Hold(Key.W, 0.2f);
        studio.Capture("diving");
    }
}
