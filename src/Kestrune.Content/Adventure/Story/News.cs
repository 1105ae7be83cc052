/*
 * Watches the quest log by comparing each quest's progress with the last frame's, and turns a
 * change into a line of text and a sound. Other code can show a line of its own through Tell.
 * There is a single line, so newer news replaces older at once.
 */
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.World.Quests;

namespace Kestrune.Content.Adventure.Story;

/// <summary>On the hero: a line near the top of the screen that tells of a quest's progress, a save or a key.</summary>
internal sealed class News(QuestLog log) : Component
{
    private const float Seconds = 3.5f;

    private static readonly TextStyle Lettering = TextStyles.Strong.Sized(19);

    /// <summary>The progress of each quest in the last frame; null for one that was not accepted.</summary>
    private readonly int?[] known = new int?[QuestCatalogue.Count];

    private string line = "";
    private float shownUntil;

    /// <summary>
    /// Without a tagged hero, or a News on it, the message is dropped silently.
    /// </summary>
    public static void Tell(Scene scene, string line, SoundClip sound) =>
        scene.FindByTag(Tags.Player)?.Get<News>()?.Show(line, sound);

    protected override void OnStarted() => Review(quietly: true);

    /// <summary>
    /// The first frame only records, so progress already there when the scene starts is not told as
    /// new.
    /// </summary>
    protected override void OnFrame() => Review(quietly: Scene.IsInFirstFrame);

    protected override void OnGuiPass()
    {
        // The time runs on unscaled, so a pause hides the line but also uses up its seconds.
        if (Clock.UnscaledTime < shownUntil && !Clock.IsPaused)
        {
            var area = Rect.Around(new Vector2(Screen.Width / 2, 172), new Vector2(440, 42));
            Gui.Shape(area, Shapes.Pill);
            Gui.Label(area.Inset(8), line, Lettering);
        }
    }

    private void Review(bool quietly)
    {
        // Starts at 1 because quest 0 is None.
        for (int id = 1; id < known.Length; id++)
        {
            int? progress = log.CheckQuestSlot(id) ? log.questProgress[id] : null;
            if (progress != known[id] && !quietly)
            {
                Report(id, progress);
            }

            known[id] = progress;
        }
    }

    /// <summary>
    /// The order matters: cleared is tested before ready, and ready before plain progress. A quest
    /// that was cancelled has null progress and falls through without a word.
    /// </summary>
    private void Report(int id, int? progress)
    {
        QuestRecord quest = log.Quests[id];
        if (log.IsCleared(id))
        {
            Show($"Quest complete: {quest.questName}", id == (int)QuestId.Keeper ? UiSounds.Fanfare : UiSounds.Star);
        }
        else if (log.IsReady(id))
        {
            Show($"{quest.questName}: done! Go back and tell.", UiSounds.Star);
        }
        else if (progress is not null)
        {
            string counted = $"{quest.questName}: {progress} / {quest.finishProgress}";
            Show(progress == 0 ? $"New quest: {quest.questName}" : counted, AdventureSounds.Pickup);
        }
    }

    private void Show(string news, SoundClip sound)
    {
        (line, shownUntil) = (news, Clock.UnscaledTime + Seconds);
        Engine.Sound.Play(sound);
    }
}
