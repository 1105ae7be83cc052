using Kestrune.Game.Core;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.World.Travel;

/// <summary>A way that the key E opens once two keys have been found.</summary>
public sealed class Gate : Component
{
    public const int KeysNeeded = 2;

    /// <summary>The object that moves.</summary>
    public SceneObject mainGate = null!;

    /// <summary>The prompt, and the background of the message that the gate is locked.</summary>
    public Picture? button, textWindow;

    public string text = "Text Here", text2 = "Text Here";
    public TextStyle? textStyle;

    /// <summary>The keys found.</summary>
    public int key;

    /// <summary>Units a second, along the moving object's own axes.</summary>
    public float moveX, moveY = 5, moveZ;

    /// <summary>The seconds that opening takes, and those that have passed.</summary>
    public float duration = 3, wait;

    public bool move, complete;

    /// <summary>The message is shown.</summary>
    public bool talking;

    /// <summary>The player stands in reach.</summary>
    public bool enter;

    protected override void OnTriggerEntered(Collider other) => NotePlayer(other, inReach: true);

    protected override void OnTriggerLeft(Collider other) => NotePlayer(other, inReach: false);

    protected override void OnFrame()
    {
        if (move)
        {
            mainGate.MoveLocally(new Vector3(moveX, moveY, moveZ) * Clock.FrameTime);
            complete = Clock.CountUp(ref wait, duration);
            move = !complete;
        }

        if (talking && Input.Pressed(Controls.Fire1))
        {
            CloseMessage();
        }

        if (enter && !complete && Input.Pressed(Key.E))
        {
            Try();
        }
    }

    protected override void OnGuiPass()
    {
        if (talking)
        {
            Gui.Picture(new Rect(32, Screen.Height - 245, 564, 220), textWindow);
            Gui.Label(new Rect(55, Screen.Height - 220, 500, 200), text, textStyle);
            Gui.Label(new Rect(55, Screen.Height - 185, 500, 200), text2, textStyle);
        }
        else if (enter && !complete)
        {
            Gui.Picture(Screen.PromptArea, button);
        }
    }

    private void NotePlayer(Collider other, bool inReach)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            (enter, talking) = (inReach, false);
        }
    }

    private void Try()
    {
        if (talking)
        {
            CloseMessage();
        }
        else if (key < KeysNeeded)
        {
            talking = true;
        }
        else
        {
            GlobalCondition.World.eventVar[StoryVariables.GateOpened] = StoryVariables.Done;
            move = true;
        }
    }

    private void CloseMessage()
    {
        talking = false;
        Clock.TimeScale = 1;
    }
}
