using System.Runtime.InteropServices;
using Kestrune.Desktop.Sound;
using Kestrune.Desktop.Windowing;
using Raylib_cs;

namespace Kestrune.Desktop;

/// <summary>Plays a game in a window: input, as many logic frames as are due, sound, and one picture.</summary>
public sealed class GameLoop(Engine engine, GameWindow window)
{
    /// <summary>The line in the log that tells that the game is on the screen.</summary>
    public const string FirstFrameNote = "first frame shown";

    private readonly InputReader input = new(engine, window);
    private readonly FramePacer pacer = new();
    private readonly Mixer mixer = new();
    private volatile bool interrupted;
    private bool hasShown;
    private double lastTurn;
    private double nextTurn;

    private bool IsOver => interrupted || engine.Device.QuitRequested || Raylib.WindowShouldClose();

    private bool SceneIsFresh => engine.Scene.LoadedInFrame == engine.Clock.Frame;

    /// <summary>Returns when the game quits, the window is closed or the process is asked to end.</summary>
    public void Run()
    {
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var speakers = new Speakers(mixer);
        engine.Device.PageRequested += page => Browser.Open(page, engine.Log);
        lastTurn = Raylib.GetTime();
        while (!IsOver)
        {
            WaitForTurn();
            input.Poll();
            Turn();
        }
    }

    private void Interrupt(PosixSignalContext signal)
    {
        // A second signal is left to end a process that did not heed the first.
        signal.Cancel = !interrupted;
        interrupted = true;
    }

    private void WaitForTurn()
    {
        int wanted = engine.Device.TargetFrameRate ?? 0;
        double interval = 1.0 / (wanted is > 0 and < Clock.FramesPerSecond ? wanted : Clock.FramesPerSecond);
        double now = Raylib.GetTime();
        nextTurn = Math.Max(nextTurn + interval, now - interval / 2);
        if (nextTurn > now)
        {
            Raylib.WaitTime(nextTurn - now);
        }
    }

    private void Turn()
    {
        double now = Raylib.GetTime();
        int due = pacer.FramesFor(now - lastTurn);
        lastTurn = now;
        for (; due > 0 && !SceneIsFresh && !engine.Device.QuitRequested; due--)
        {
            Step();
        }

        // A scene is not fit to be seen before its first frame has run.
        bool loaded = SceneIsFresh;
        if (loaded)
        {
            Step();
        }

        if (!SceneIsFresh && !Raylib.IsWindowMinimized())
        {
            Show();
        }

        // The time that a load took is not the player's to catch up on.
        lastTurn = loaded ? Raylib.GetTime() : lastTurn;
    }

    private void Show()
    {
        window.Show(engine);
        if (!hasShown)
        {
            hasShown = true;
            engine.Log.Write(FirstFrameNote);
        }
    }

    private void Step()
    {
        engine.Step();
        mixer.Follow(engine.Sound, engine.Stage.Viewer?.Owner);
    }
}
