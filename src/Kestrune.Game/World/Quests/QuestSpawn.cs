namespace Kestrune.Game.World.Quests;

public enum SpawmQType
{
    Instantiate,
    Active,
    Deactivate,
    Destroy,
}

/// <summary>Does one thing at its start if a quest is accepted and its progress lies in a range.</summary>
public abstract class QuestSpawn : Component
{
    public int questId = 1;

    /// <summary>What every action but <see cref="SpawmQType.Instantiate"/> works on.</summary>
    public SceneObject? spawnObject;

    /// <summary>What <see cref="SpawmQType.Instantiate"/> makes a copy of.</summary>
    public Template? spawnTemplate;

    /// <summary>The range begins at the first and ends before the second.</summary>
    public int progressAbove, progressBelow = 9999;

    public SceneObject? player;
    public SpawmQType by;

    public void CheckCondition()
    {
        Action action = by switch
        {
            SpawmQType.Instantiate => Spawn,
            SpawmQType.Active => Activate,
            SpawmQType.Deactivate => Deactivate,
            _ => DeleteObj,
        };
        action();
    }

    public void Spawn()
    {
        if (IsDue() && spawnTemplate is not null)
        {
            Scene.SpawnAt(spawnTemplate, Owner);
        }
    }

    public void Activate() => TargetIfDue()?.Show();

    public void Deactivate() => TargetIfDue()?.Hide();

    public void DeleteObj() => TargetIfDue()?.Destroy();

    protected override void OnStarted() => CheckCondition();

    private SceneObject? TargetIfDue() => IsDue() ? spawnObject : null;

    private bool IsDue()
    {
        player = Scene.FindByTag(Tags.Player);
        if (player?.Get<QuestLog>() is not { } quests || !quests.CheckQuestSlot(questId))
        {
            return false;
        }

        int progress = quests.CheckQuestProgress(questId);
        return progress >= progressAbove && progress < progressBelow;
    }
}

public sealed class SpawnFromQuest : QuestSpawn;

public sealed class SpawnFromQuestC : QuestSpawn;
