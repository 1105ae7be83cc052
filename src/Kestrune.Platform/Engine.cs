using Kestrune.Platform.Services.Advertising;
using Kestrune.Platform.Services.Analytics;

namespace Kestrune.Platform;

/// <summary>One running game: its services, its scene and the order of a frame. It needs no window.</summary>
public sealed class Engine : IDisposable
{
    private readonly Postbox postbox;

    /// <param name="folder">Where the game keeps its files. The engine closes it when it is disposed.</param>
    /// <param name="scenes">The scene list.</param>
    /// <param name="seed">The same seed and the same input give the same run.</param>
    public Engine(DataFolder folder, IReadOnlyList<SceneDefinition> scenes, int seed)
    {
        Folder = folder;
        Preferences = new Preferences(folder);
        Settings = Settings.Read(folder);
        Random = new RandomSource(seed);
        Decoration = new RandomSource(~seed);
        Sequencer = new Sequencer(Clock);
        Input = new InputLayer(Devices);
        Device = new Device(Log);
        Ui = new UiLayer(this);
        Gui = new Gui(this);
        postbox = new Postbox(Log);
        HouseAds = new HouseAdServer(this);
        AdNetworks = AdNetworks.Local(HouseAds);
        Analytics = new LocalAnalytics(this);
        Scene = new Scene(this, scenes);
    }

    public DataFolder Folder { get; }

    public Log Log => Folder.Log;

    public Preferences Preferences { get; }

    public Settings Settings { get; }

    public Clock Clock { get; } = new();

    /// <summary>The random source of the rules.</summary>
    public RandomSource Random { get; }

    /// <summary>The random source of what is only seen or heard, so that it never changes the course of a run.</summary>
    public RandomSource Decoration { get; }

    public InputDevices Devices { get; } = new();

    public InputLayer Input { get; }

    public Screen Screen { get; } = new();

    /// <summary>How wide a text is in a style. A window hands over its typeface's own measures.</summary>
    public TextWidths TextWidths { get; set; } = new();

    public Device Device { get; }

    public Downloader Downloader { get; } = new();

    public HouseAdServer HouseAds { get; }

    public AdNetworks AdNetworks { get; set; }

    public IAnalytics Analytics { get; }

    public PhysicsWorld Physics { get; } = new();

    public Stage Stage { get; } = new();

    /// <summary>What the last frame drew over the 3D view.</summary>
    public DrawList Canvas { get; } = new();

    public UiLayer Ui { get; }

    public Gui Gui { get; }

    public SoundBoard Sound { get; } = new();

    public Scene Scene { get; }

    /// <summary>Whether a <see cref="Cover"/> holds the game still.</summary>
    public bool IsCovered => Covers.Count > 0;

    internal Sequencer Sequencer { get; }

    internal Posing Posing { get; } = new();

    internal List<Cover> Covers { get; } = [];

    /// <summary>Has something done before the next frame.</summary>
    public void Post(Action action) => postbox.Add(0, action);

    /// <summary>Has something done between two frames, after a delay of real time.</summary>
    public void Post(float delay, Action action) => postbox.Add(delay, action);

    /// <summary>Loads a scene at once. For use between frames.</summary>
    public void Open(string sceneName)
    {
        Scene.Load(sceneName);
        Scene.EndFrame();
    }

    /// <summary>Runs one logic frame.</summary>
    public void Step()
    {
        postbox.Deliver();
        Devices.BeginFrame();
        Canvas.Clear();
        if (IsCovered)
        {
            RunCoverFrame(Covers[^1].Owner);
        }
        else
        {
            RunSceneFrame();
        }

        Sound.Advance();
        Preferences.SaveIfDue();
        Folder.EndFrame();
    }

    public void Dispose()
    {
        Preferences.Save();
        Physics.Dispose();
        Posing.Dispose();
        Folder.Dispose();
    }

    private void RunCoverFrame(SceneObject cover)
    {
        Ui.AnswerInput();
        Input.Withhold(Devices.HeldKeys);
        Scene.Schedule.StartNewComponents();
        Scene.Schedule.Frame.Run(cover);
        Scene.Schedule.Animate.Run(cover);
        Posing.Run();
        Ui.DrawRetained();
    }

    private void RunSceneFrame()
    {
        Schedule schedule = Scene.Schedule;
        Clock.Advance();
        Ui.AnswerInput();
        Input.BeginFrame();
        schedule.StartNewComponents();

        if (Clock.FrameTime > 0)
        {
            schedule.FixedStep.Run();
            Physics.Step(Clock.FrameTime);
            Sequencer.Resume(Moment.FixedStep);
            schedule.StartNewComponents();
        }

        schedule.Frame.Run();
        Sequencer.Resume(Moment.Frame);
        schedule.StartNewComponents();

        Posing.Expect();
        schedule.Animate.Run();
        Posing.Run();
        schedule.LateFrame.Run();
        Ui.DrawRetained();
        schedule.GuiPass.Run();
        Gui.ForgetUndrawn();
        Ui.DrawOverGui();

        Sequencer.Resume(Moment.EndOfFrame);
        Scene.EndFrame();
        Sequencer.DropEnded();
    }
}
