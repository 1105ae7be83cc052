/*
 * Drives a headless game with random input drawn from one seeded source. Play repeats the same
 * round for each frame: let go of the keys that are due, maybe use the mouse, maybe the keyboard,
 * then step the game and note a scene not seen before. Clicks and key presses both go through
 * Hold, which books a frame in releases for ReleaseKeys to act on in a later round. The draws come
 * in a fixed order, so one more or one fewer shifts those that follow it for a given seed.
 */
namespace Kestrune.Tools.RandomPlay;

/// <summary>
/// Plays at random, with nothing but keyboard and mouse. A headless game opens no pages, and plays on when asked to quit.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    // Chances in each frame.
    private const float ClickOnControl = 0.04f;
    private const float ClickAnywhere = 0.01f;
    private const float PressPlayingKey = 0.09f;
    private const float PressAnyKey = 0.03f;
    private const float MoveMouse = 0.1f;
    private const float TurnWheel = 0.005f;
    private const float TypeText = 0.005f;
    private const float LoseFocus = 0.001f;

    private const int LongestPress = 90;
    private const int LongestClick = 20;
    private const float FarthestMove = 120;

    /// <summary>
    /// GetValues sorts by value, so the slice leaves out the lowest member.
    /// </summary>
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] PlayingKeys =
        [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Space, Key.E, Key.MouseLeft, Key.Enter];
    private static readonly string[] Words = ["a", "Zoë", " ", "0", "-1", "99999999999", "\"\\/<>{0}", "→"];

    private readonly RandomSource chance = new(seed);
    private readonly Dictionary<Key, long> releases = [];
    private readonly List<string> scenes = [game.Scene.Name];

    /// <summary>The scenes that it has been in, in the order of its first visits.</summary>
    public IReadOnlyList<string> Scenes => scenes;

    public void Play(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            ReleaseKeys();
            UseMouse();
            UseKeyboard();
            game.Step();
            if (!scenes.Contains(game.Scene.Name))
            {
                scenes.Add(game.Scene.Name);
            }
        }
    }

    private bool Happens(float likelihood) => chance.Number(0, 1) < likelihood;

    private ScreenControl[] LiveControls() => [.. game.Engine.Ui.Controls.Where(control => game.Engine.Ui.CanReach(control))];

    private void UseMouse()
    {
        if (Happens(MoveMouse))
        {
            Vector2 motion = chance.InUnitSphere().AsVector2() * FarthestMove;
            game.Devices.MoveMouse(motion);
            game.Devices.PointAt(Vector2.Clamp(game.Devices.Pointer + motion, Vector2.Zero, game.Engine.Screen.Area.Size));
        }

        // The controls are looked up only once the chance has come up, and an empty list falls
        // through to the click anywhere, so Pick gets at least one.
        if (Happens(ClickOnControl) && LiveControls() is { Length: > 0 } controls)
        {
            Click(chance.Pick(controls).Area.Centre);
        }
        else if (Happens(ClickAnywhere))
        {
            Click(new Vector2(chance.Number(0, 1), chance.Number(0, 1)) * game.Engine.Screen.Area.Size);
        }

        if (Happens(TurnWheel))
        {
            game.Devices.TurnWheel(chance.Number(-3, 3));
        }
    }

    private void UseKeyboard()
    {
        if (Happens(PressPlayingKey))
        {
            Hold(chance.Pick(PlayingKeys), LongestPress);
        }

        if (Happens(PressAnyKey))
        {
            Hold(chance.Pick(AllKeys), LongestPress);
        }

        if (Happens(TypeText))
        {
            game.Devices.Type(chance.Pick(Words));
        }

        if (Happens(LoseFocus))
        {
            // The booked releases stay, so these keys are let go once more when their frames come.
            game.Devices.ReleaseAll();
        }
    }

    private void Click(Vector2 point)
    {
        // The button may still be down from an earlier press, so it goes up first, and the pointer
        // moves before the press so that the click lands on the point.
        game.Devices.Release(Key.MouseLeft);
        game.Devices.PointAt(point);
        Hold(Key.MouseLeft, LongestClick);
    }

    // Most presses are short.
    private void Hold(Key key, int longest)
    {
        game.Devices.Press(key);
        // The cube favours short presses: a draw of 0.5 with a longest of 90 gives 90 * 0.125, cut
        // to 11 frames. Pressing a held key again replaces its release frame, be it sooner or
        // later.
        releases[key] = game.Engine.Clock.Frame + (int)(longest * MathF.Pow(chance.Number(0, 1), 3));
    }

    private void ReleaseKeys()
    {
        // A Dictionary in modern .NET lets entries be removed while it is enumerated, but adding
        // one here would throw.
        foreach ((Key key, long frame) in releases)
        {
            if (frame <= game.Engine.Clock.Frame)
            {
                game.Devices.Release(key);
                releases.Remove(key);
            }
        }
    }
}
