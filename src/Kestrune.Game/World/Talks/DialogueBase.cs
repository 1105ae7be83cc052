using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.World.Talks;

/// <summary>A talk with someone in whose trigger the player stands. Each press of E types out or turns a page.</summary>
public abstract partial class DialogueBase(WorldFlags world) : Component
{
    private const float TurningRate = 8;
    private const float TurningSeconds = 1;
    private const float PausedTurningSeconds = 0.1f;

    public TextDialogue[] message = [new()];

    /// <summary>The speaker's model.</summary>
    public SceneObject? mainModel;

    public SceneObject? player;

    /// <summary>The player stands in reach.</summary>
    public bool enter;

    /// <summary>The pages opened in this talk; 0 while none is running.</summary>
    public int s;

    public bool talkFinish;

    /// <summary>Goes to the dialogue's own object when the last page is closed.</summary>
    public string sendMessageWhenDone = "";

    /// <summary>Pauses the game rather than freezing the world.</summary>
    public bool freezeTime;

    public bool lookAtNpc, npcLookPlayer;

    /// <summary>The two are turning to face each other.</summary>
    public bool rot;

    /// <summary>Whether the dialogue shows its own prompt and answers the key.</summary>
    public bool activateSelf = true;

    /// <summary>No talk begins under a window, since its end would unpause the game.</summary>
    public bool IsHeldOff => s == 0 && (world.interacting || Clock.IsPaused);

    private SceneObject Speaker => mainModel ?? Owner;

    /// <summary>Opens the talk, completes the page being typed, shows the next page, or ends the talk.</summary>
    public void NextPage()
    {
        if (!enter)
        {
            return;
        }

        if (s == 0 && player.IsAlive())
        {
            Run(ForceRotation());
        }

        if (begin)
        {
            CompletePage();
        }
        else if (++s <= message.Length)
        {
            OpenPage(message[s - 1]);
        }
        else
        {
            EndTalk();
        }
    }

    public void CloseTalk()
    {
        showGui = world.freezeAll = false;
        Clock.TimeScale = 1;

        // A talk ended by the player's fall leaves the pointer to the failure window that the fall opens.
        if (StatusBase.IsStanding(player))
        {
            Input.PointerLocked = true;
        }

        s = 0;
    }

    public IEnumerable<Wait> ForceRotation()
    {
        rot = true;
        yield return Wait.Seconds(freezeTime ? PausedTurningSeconds : TurningSeconds);
        if (lookAtNpc)
        {
            LookAtMe();
        }

        if (npcLookPlayer)
        {
            LookPlayer();
        }

        rot = false;
    }

    public void LookAtMe() => player.IfAlive()?.Root.Face(Speaker.Position);

    public void LookPlayer()
    {
        if (player.IsAlive())
        {
            Speaker.Face(player.Position);
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            (s, talkFinish, player, enter) = (0, false, other.Owner, true);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            enter = false;
            CloseTalk();
        }
    }

    protected override void OnFrame()
    {
        if (rot && player.IsAlive())
        {
            TurnToEachOther(player);
        }

        if (Input.Pressed(Key.E) && activateSelf && !IsHeldOff)
        {
            NextPage();
        }

        TypeOn();
    }

    private static void TurnToward(SceneObject turner, Vector3 point)
    {
        Quaternion facing = Rotations.FromYaw((point - turner.Position).Heading());
        turner.Rotation = Rotations.Slerp(turner.Rotation, facing, Clock.FixedStep * TurningRate);
    }

    private void TurnToEachOther(SceneObject listener)
    {
        if (lookAtNpc)
        {
            TurnToward(listener.Root, Speaker.Position);
        }

        if (npcLookPlayer)
        {
            TurnToward(Speaker, listener.Position);
        }
    }

    private void OpenPage(TextDialogue page)
    {
        if (freezeTime)
        {
            Clock.TimeScale = 0;
        }
        else
        {
            world.freezeAll = true;
        }

        talkFinish = Input.PointerLocked = false;
        showGui = true;
        AnimateText(page.textLine1, page.textLine2, page.textLine3, page.textLine4);
    }

    private void EndTalk()
    {
        talkFinish = true;
        CloseTalk();
        if (sendMessageWhenDone != "")
        {
            Owner.Send(sendMessageWhenDone);
        }
    }
}

public sealed class Dialogue() : DialogueBase(GlobalCondition.World);

public sealed class DialogueC() : DialogueBase(GlobalConditionC.World);
