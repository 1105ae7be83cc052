/*
 * Adds the pause menu, through which a game is saved and loaded, and the quest log with the
 * catalogue it reads.
 */
using Kestrune.Content.Adventure.Story;
using Kestrune.Content.Adventure.Travel;
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.World.Quests;
using Kestrune.Game.World.Saves;

namespace Kestrune.Content.Adventure.Heroes;

// What a hero has achieved, and how it is kept.
public sealed partial class HeroBuilder
{
    private void AddPauseMenu()
    {
        PauseMenu menu = parts.Add<PauseMenu, SaveLoad, SaveLoadC>(hero);
        (menu.player, menu.limits) = (hero, SavedGames.Limits);
        menu.Saved += () => News.Tell(hero.Scene, "Game saved", UiSounds.Star);
        // ChargeAiming.Stock takes a Baggage in the scene as the sign of a hero who is rebuilt and
        // not new.
        if (parts.IsGame)
        {
            hero.Add<Baggage.Packer>();
        }
    }

    private void AddQuestLog()
    {
        QuestLog log = parts.Add<QuestLog, QuestStat, QuestStatC>(hero);
        // The catalogue hangs on a child of the hero, so it goes along to the next scene.
        log.questDataBase = QuestCatalogue.AddTo(hero.AddChild("Quests"), parts).Owner;
        log.nameStyle = TextStyles.Heading.Sized(15) with { Alignment = Anchors.TopLeft };
        log.descriptionStyle = new TextStyle(12, Palette.Cream);
        hero.Add(new News(log));
    }
}
