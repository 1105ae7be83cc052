/*
 * Builds villagers out of a placed figure, its talks, its quest givers and a mark that shows
 * whether it has something for the hero. Talker makes one with a single talk, Giver one with a
 * child object per errand, each holding a talk and a quest giver. A lone giver takes the prompt
 * itself, while several are put under a chain that takes it for them. Both paths end by adding
 * Speaking, which needs the finished talks, and a mark that is worked out from live state.
 */
using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Theme;
using Kestrune.Game.World.Quests;
using Kestrune.Game.World.Talks;

namespace Kestrune.Content.Adventure.Story;

/// <summary>Places those who have something to say.</summary>
public sealed class Villagers(Scene scene, VariantParts parts)
{
    /// <summary>
    /// Serves both as the radius of the hero trigger and as the range within which the villager
    /// must be faced.
    /// </summary>
    private const float Earshot = 4;

    public void Talker(string name, PersonModel look, Spot spot, string words)
    {
        (SceneObject villager, SceneObject model) = Stand(name, look, spot);
        DialogueBase talk = AddTalk(villager, model, name);
        (talk.message, talk.button) = (Errand.Pages(words), PromptFor(name));
        villager.Add(new Speaking(model.Require<ClipPlayer>(), [talk]));
        // News shows for as long as the talk has no player.
        villager.AddMark(parts, () => talk.player is null ? Mark.News : Mark.None);
    }

    /// <summary>A villager with one quest, or with a chain of them.</summary>
    public void Giver(string name, PersonModel look, Spot spot, params Errand[] errands)
    {
        (SceneObject villager, SceneObject model) = Stand(name, look, spot);
        // One database per villager, shared by all the givers below.
        SceneObject database = QuestCatalogue.AddTo(villager.AddChild("Quests"), parts).Owner;
        QuestGiver[] givers = Array.ConvertAll(errands, errand =>
        {
            // Each errand gets its own child object, so that its talk and giver stay apart from
            // those of the villager's other errands.
            SceneObject topic = villager.AddChild(errand.Quest.ToString());
            AddTalk(topic, model, name).activateSelf = false;
            return AddGiver(topic, errand, database);
        });

        // Exactly one errand needs no chain. Any other count, even none, goes through AddChain.
        if (givers is [var only])
        {
            only.button = PromptFor(name);
        }
        else
        {
            AddChain(villager, givers).button = PromptFor(name);
        }

        // Collects the talks of all topics, so it must come after they are added. One Speaking
        // serves them all, as they share one model.
        villager.Add(new Speaking(model.Require<ClipPlayer>(), [.. villager.AllHereAndBelow<DialogueBase>()]));
        villager.AddMark(parts, () => MarkFor(givers));
    }

    /// <summary>
    /// Uses the last word of the name: "Old Miller Tom" gives "Talk to Tom", and a name of one word
    /// is used whole.
    /// </summary>
    private static Picture PromptFor(string name) => Prompts.PressE($"Talk to {name.Split(' ')[^1]}");

    /// <summary>
    /// The first quest in the chain that is not over decides the mark. With the first cleared and
    /// the second not yet taken, the result is News; once the second is in the log it is None, and
    /// Reward when it is ready. The order of the errands therefore matters.
    /// </summary>
    private Mark MarkFor(QuestGiver[] givers)
    {
        // The hero is looked up at each call and not kept, because a hero can be replaced by a
        // rebuilt one. Without a hero or a quest log there is no mark.
        if (scene.FindByTag(Tags.Player)?.Get<QuestLog>() is not { } log)
        {
            return Mark.None;
        }

        foreach (QuestGiver giver in givers)
        {
            // Asked before IsCleared, so a quest that is in the log settles the mark whatever was
            // cleared before.
            if (log.CheckQuestSlot(giver.questId))
            {
                return log.IsReady(giver.questId) ? Mark.Reward : Mark.None;
            }

            if (!log.IsCleared(giver.questId))
            {
                return Mark.News;
            }
        }

        return Mark.None;
    }

    private (SceneObject Villager, SceneObject Model) Stand(string name, PersonModel look, Spot spot)
    {
        SceneObject villager = spot.Mark(scene, name);
        return (villager, villager.AddBystander(look));
    }

    private DialogueBase AddTalk(SceneObject owner, SceneObject model, string name)
    {
        owner.AddHeroTrigger(Earshot).HeedOnlyWhenFaced(Earshot, parts.World);
        return parts.Add<DialogueBase, Dialogue, DialogueC>(owner, talk =>
        {
            (talk.mainModel, talk.delay, talk.npcLookPlayer) = (model, 0, true);
            (talk.textWindow, talk.textStyle, talk.skin) = (TalkLooks.Page(name), TalkLooks.Lines, TalkLooks.Skin);

            // The game variant's camera would turn the hero straight back.
            talk.lookAtNpc = !parts.IsGame;
        });
    }

    private QuestGiver AddGiver(SceneObject topic, Errand errand, SceneObject database)
    {
        QuestGiver giver = parts.Add<QuestGiver, QuestClient, QuestClientC>(topic);
        (giver.questId, giver.questData) = ((int)errand.Quest, database);
        (giver.talkText, giver.ongoingQuestText) = (Errand.Pages(errand.Offer), Errand.Pages(errand.Reminder));
        (giver.finishQuestText, giver.alreadyFinishText) = (Errand.Pages(errand.Thanks), Errand.Pages(errand.Afterwards));
        (giver.textWindow, giver.textStyle) = (TalkLooks.Notice(TalkLooks.PageWidth), TalkLooks.Lines);
        // Only errands with something to find get a spawn. The giver holds the name of the spawn's
        // method as its message, and nameof keeps the two in step when the method is renamed.
        if (errand.Finds is { } finds)
        {
            topic.AddQuestSpawn(parts, errand.Quest, finds(parts));
            giver.sendMsgWhenTakeQuest = nameof(QuestSpawn.CheckCondition);
        }

        return giver;
    }

    private QuestChain AddChain(SceneObject villager, QuestGiver[] givers)
    {
        // The givers stop reacting by themselves, and the villager gets a trigger of its own for
        // the chain, which is handed the givers' objects in errand order.
        Array.ForEach(givers, giver => giver.trigger = false);
        villager.AddHeroTrigger(Earshot).HeedOnlyWhenFaced(Earshot, parts.World);
        return parts.Add<QuestChain, QuestTrigger, QuestTriggerC>(
            villager, chain => chain.questClients = Array.ConvertAll(givers, giver => giver.Owner));
    }
}
