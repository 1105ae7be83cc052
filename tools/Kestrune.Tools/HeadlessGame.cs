using System.Reflection;
using System.Runtime.CompilerServices;
using Kestrune.Content;
using Kestrune.Game;
using Kestrune.Game.Core.Story;

namespace Kestrune.Tools;

/// <summary>
/// The game on a data folder of its own, stepped as fast as the processor allows and played through the same devices
/// as a person would use. The game's classes keep static state, so only one can run in a process at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kestrune-");
    private readonly Func<string, Engine> start;

    /// <summary>Starts one of the real scenes. The options' data folder is not used.</summary>
    /// <param name="options">How to start.</param>
    /// <param name="prepare">Runs just before the scene is opened, at every start.</param>
    public HeadlessGame(LaunchOptions options, Action<Engine>? prepare = null)
        : this(path => Launcher.Start(options with { DataFolder = path }, prepare))
    {
    }

    /// <summary>Starts the first of some scenes of the caller's own.</summary>
    public HeadlessGame(params SceneDefinition[] scenes)
        : this(path =>
        {
            var engine = new Engine(new DataFolder(path), scenes, seed: 1);
            engine.Open(scenes[0].Name);
            return engine;
        })
    {
    }

    private HeadlessGame(Func<string, Engine> start)
    {
        this.start = start;
        Engine = StartAfresh();
    }

    public Engine Engine { get; private set; }

    public Scene Scene => Engine.Scene;

    public Preferences Preferences => Engine.Preferences;

    public InputDevices Devices => Engine.Devices;

    /// <summary>Raised after each frame that <see cref="Step"/> runs, for whoever watches the game as it goes.</summary>
    public event Action? Stepped;

    /// <summary>Whether a logged error throws at the end of its frame.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>A game whose only scene is the given one.</summary>
    public static HeadlessGame With(Action<Scene> build) => new(new SceneDefinition("Test", build));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Step();
            if (FailsOnError && Engine.Log.ErrorCount > 0)
            {
                throw new InvalidOperationException($"The game logged an error: {Engine.Log.Errors[0]}");
            }

            Stepped?.Invoke();
        }
    }

    /// <summary>Runs for real seconds, whatever the time scale.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <exception cref="TimeoutException">The condition did not come true in that many real seconds.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Clock.FramesPerSecond)
            {
                throw new TimeoutException($"Waited {seconds} s in \"{Scene.Name}\" for {what}.");
            }

            Step();
        }
    }

    /// <summary>Presses a key for one frame and lets it go in the next.</summary>
    public void Tap(Key key)
    {
        Devices.Tap(key);
        Step(2);
    }

    public void Hold(Key key, float seconds)
    {
        Devices.Press(key);
        Run(seconds);
        Devices.Release(key);
        Step();
    }

    public void ClickAt(Vector2 canvasPoint)
    {
        Devices.PointAt(canvasPoint);
        Step();
        Tap(Key.MouseLeft);
    }

    /// <summary>Quits and starts again on the same data folder, as a new process would.</summary>
    /// <param name="whileClosed">Gets the folder's path while no game is using it.</param>
    public void Restart(Action<string>? whileClosed = null)
    {
        Engine.Dispose();
        whileClosed?.Invoke(folder.FullName);
        Engine = StartAfresh();
    }

    public void Dispose()
    {
        Engine.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Puts the game's static state back to what a new process has. No writable static may have an initialiser.
    /// </summary>
    private static void ResetStatics()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        IEnumerable<Type> types = typeof(Tags).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'));
        IEnumerable<FieldInfo> fields = types.SelectMany(type => type.GetFields(Statics));
        foreach (FieldInfo field in fields.Where(field => !field.IsInitOnly && !field.IsLiteral))
        {
            field.SetValue(null, null);
        }

        GlobalCondition.World.Reset();
        GlobalConditionC.World.Reset();
    }

    private Engine StartAfresh()
    {
        ResetStatics();
        return start(folder.FullName);
    }
}
