namespace Kestrune.Game.Core.Story;

public enum EvAction
{
    Spawn,
    Enable,
    Delete,
    None,
}

/// <summary>Does one thing once a story variable has reached a value.</summary>
public abstract class StoryCondition(WorldFlags world) : Component
{
    public int eventId = 1;
    public int conditionValue = 1;
    public EvAction eventAction = EvAction.Spawn;

    /// <summary>What every action but <see cref="EvAction.Spawn"/> works on.</summary>
    public SceneObject? targetObject;

    /// <summary>What <see cref="EvAction.Spawn"/> makes a copy of.</summary>
    public Template? targetTemplate;
    public string sendMsgTo = "";
    public bool keepUpdate;
    public bool checkFromStart = true;
    public bool destroyWhenPass = true;

    private bool spent;

    public void CheckCondition()
    {
        if (spent || world.eventVar[eventId] < conditionValue)
        {
            return;
        }

        SceneObject? receiver = Act();
        if (sendMsgTo != "")
        {
            receiver?.Send(sendMsgTo);
        }

        if (destroyWhenPass)
        {
            // The object lingers until the end of the frame, in which it must not act a second time.
            spent = true;
            Owner.Destroy();
        }
    }

    protected override void OnStarted()
    {
        if (checkFromStart)
        {
            CheckCondition();
        }
    }

    protected override void OnFrame()
    {
        if (keepUpdate)
        {
            CheckCondition();
        }
    }

    /// <summary>Carries out the action and returns the object that is to get the message.</summary>
    private SceneObject? Act()
    {
        switch (eventAction)
        {
            case EvAction.Spawn:
                return targetTemplate is null ? null : Scene.SpawnAt(targetTemplate, Owner);
            case EvAction.Enable:
                targetObject?.Show();
                return targetObject;
            case EvAction.Delete:
                targetObject?.Destroy();
                return null;
            default:
                return targetObject;
        }
    }
}

public sealed class GlobalCondition() : StoryCondition(World)
{
    /// <summary>The full variant's flags.</summary>
    public static WorldFlags World { get; } = new();
}

public sealed class GlobalConditionC() : StoryCondition(World)
{
    /// <summary>The game variant's flags.</summary>
    public static WorldFlags World { get; } = new();
}
