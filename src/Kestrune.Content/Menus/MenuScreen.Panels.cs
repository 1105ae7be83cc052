/*
 * Builds the modals that open over the main menu, on the separate panels canvas. The constructor
 * calls these methods and hands the results to MainMenu, along with the few inner controls that
 * component needs. They run before the menu field is assigned, so their buttons use lambdas that
 * read it on a click; binding a method of menu directly would fail while building. Some close
 * buttons go through BackFrom, while other buttons leave the closing to MainMenu.
 */
using Kestrune.Content.Theme;
using Kestrune.Game.Ads;
using Kestrune.Game.Ads.Triggers;
using Kestrune.Game.HorseGame.Menus;
using Kestrune.Game.HorseGame.Stable;

namespace Kestrune.Content.Menus;

// The panels that open over the menu.
internal sealed partial class MenuScreen
{
    private const int LongestName = 14;

    /// <summary>
    /// Returns the show card as well as the root, because MainMenu receives it as ShowBtn.
    /// </summary>
    private (SceneObject Root, UiButton Show) ModePanel()
    {
        Modal modal = panels.Modal("Mode choice", "Choose your event", 680, 440);
        modal.Panel.CloseButton(() => BackFrom(modal));
        ModeCard(modal, "Race", -156, MenuPictures.Race, "Gallop against rivals over fences", () => menu.ChooseRace())
            .On(Key.Enter);
        UiButton show =
            ModeCard(modal, "Show jumping", 156, MenuPictures.Show, "Clear a course against the clock", () => menu.ChooseShow());

        SceneObject seal = modal.Panel.Shape("Lock", At.Top(156, 166, 230, 52), Shapes.Pill).Owner;
        seal.Image("Icon", At.Left(16, 0, 26, 26), Icons.Lock, Palette.Gold);
        seal.Label("Win race 5 to open", At.Fill(46, 2, 14, 2), TextStyles.Strong.Sized(17));
        // The seal follows the card's Interactable flag, so unlocking the card is enough to remove
        // it and the two cannot disagree.
        modal.Root.Add(new ShownWhile(seal, () => !show.Interactable));
        return (modal.Root, show);
    }

    private static UiButton ModeCard(Modal modal, string title, float x, Picture picture, string words, Action chosen)
    {
        UiButton card = modal.Panel.BareButton(title, At.Top(x, 100, 296, 306), chosen);
        card.Owner.Image("Picture", At.Top(0, 8, 280, 180), picture);
        card.Owner.Label(title, At.Row(206, 40, 12), TextStyles.Heading.In(Palette.Cream));
        card.Owner.Label(words, At.Row(252, 28, 12), TextStyles.Small.Sized(16));
        return card;
    }

    private SceneObject PlayerPanel()
    {
        Modal modal = panels.Modal("Player choice", "Who is riding?", 580, 310);
        modal.Panel.CloseButton(() => BackFrom(modal));
        // The order must match MenuPictures.Players, which is read with the same index. The third
        // entry gets picture 3, key 3 and x 172, and the middle one lies at x 0. A fourth would
        // need a picture of its own.
        Action[] choices = [() => menu.ChoosePlayer1(), () => menu.ChoosePlayer2(), () => menu.ChoosePlayer3()];
        foreach ((int index, Action choose) in choices.Index())
        {
            UiButton choice =
                modal.Panel.BareButton($"Player {index + 1}", At.Top((index - 1) * 172, 108, 152, 152), choose, Looks.Round);
            choice.Owner.Image("Picture", At.Fill(2), MenuPictures.Players[index]);
            choice.On(Key.Digit1 + index).ShowingKey($"{index + 1}");
        }

        return modal.Root;
    }

    /// <summary>
    /// Hands back the label inside the text field, from which MainMenu gets its PlayerName.
    /// </summary>
    private (SceneObject Root, UiLabel Typed) NamePanel()
    {
        Modal modal = panels.Modal("Name panel", "Your name", 460, 290);
        // Closing hides this panel and nothing else. Unlike BackFrom, it does not show the main
        // page.
        modal.Panel.CloseButton(modal.Root.Hide);
        UiTextInput name = modal.Panel.TextField("Name", At.Row(108, 56, 44), LongestName);
        name.StartsTyping = true;
        modal.Panel.MainButton("Save", At.Bottom(0, -34, 220, 58), () => menu.SaveName(), Icons.Tick);
        return (modal.Root, name.Label);
    }

    private SceneObject BonusPanel()
    {
        // The reward is taken from inappurchase, so the sentence stays true when the amount
        // changes.
        string words = "Every perfect jump and every star earns extra coins. Still short of a horse? "
            + $"A video in the stable pays {inappurchase.VideoReward}.";
        Modal modal = panels.Question("Bonus panel", "Bonus coins", Icons.Coin, words);
        modal.Panel.CloseButton(() => menu.ExitPnl());
        // Accepting records the answer first and then goes on to the choice of game, as the main
        // button does. The close button calls ExitPnl, not the refusal.
        modal.Answers("Not now", () => menu.NoToBonus(), "Let's ride", () =>
        {
            menu.YesToBonus();
            menu.ChooseGame();
        });
        return modal.Root;
    }

    private SceneObject RatePanel()
    {
        Modal modal = panels.Question(
            "Rate panel", "Enjoying the ride?", Icons.Star, "Before you go: a rating helps other riders find Kestrune.");
        modal.Answers("Later", () => menu.Ratelater(), "Rate now", () =>
        {
            menu.RateNow();
            menu.moregames();
        });
        // Closing returns to the main page without counting as "Later", which has its own call.
        modal.Panel.CloseButton(() => BackFrom(modal));
        return modal.Root;
    }

    private SceneObject ExitPanel()
    {
        Modal modal =
            panels.Question("Exit panel", "Leave the yard?", Icons.Horseshoe, "Your coins, horses and stars are saved.");
        modal.Answers("Stay", () => menu.ExitNo(), "Exit", () => menu.Exityes());
        // Attached to the panel's root, so the banner component belongs to this panel and not to
        // the whole menu.
        modal.Root.Add(new ShowNativeBanner { Nativeargu = AdsSequence.NativePanel, BanerArgue = AdsSequence.SmartBanner });
        return modal.Root;
    }

    /// <summary>
    /// Takes a function and not the component, because the panel is built while the privacy object
    /// that will own it is still being initialised. The lookup therefore waits until a button is
    /// pressed.
    /// </summary>
    private SceneObject ConsentPanel(Func<privacy> consent)
    {
        const string Words =
            "The game keeps your progress and a list of your results on this computer, and shows ads between rides.";
        Modal modal = panels.Question("Consent panel", "Welcome to Kestrune", Icons.Shield, Words, extraHeight: 56);
        modal.Panel.Button("Read the privacy policy", At.Bottom(0, -116, 260, 40), () => consent().link());
        modal.Answers("Exit", () => consent().Exit(), "Agree", () =>
        {
            // Consent is passed on before the panel goes away. Hiding it is done here, on the
            // agreeing path alone.
            consent().Agree();
            modal.Root.Hide();
        });
        return modal.Root;
    }

    /// <summary>
    /// Leaves a panel for the main page. The mode, player and rate panels use it for their close
    /// buttons.
    /// </summary>
    private void BackFrom(Modal modal)
    {
        modal.Root.Hide();
        page.Show();
    }
}
