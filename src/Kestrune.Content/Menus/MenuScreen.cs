/*
 * Builds the menu's main page, player card and sound switch, and connects them with the panels to
 * a single MainMenu component. The work is done in the constructor, and Build returns just the
 * component; the instance lives on through the button handlers. Order matters there: panels and
 * page come first because the builders add to them, and menu comes last because it needs what they
 * return. Click handlers therefore look menu up when pressed.
 */
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.Ads;
using Kestrune.Game.Ads.Triggers;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Menus;

namespace Kestrune.Content.Menus;

/// <summary>Builds the first screen of the menu scene and wires it to its <see cref="MainMenu"/>.</summary>
internal sealed partial class MenuScreen
{
    /// <summary>
    /// Sorts the canvas of panels above the one the page is on.
    /// </summary>
    private const int PanelOrder = 1;
    private const float ColumnX = 64;
    private const float ColumnWidth = 320;

    /// <summary>Bare until the pointer is on it, so that the name or its prompt shows through.</summary>
    private static readonly ButtonLook NameLine = Looks.From(new ShapeStyle(Colour.Clear) { Radius = 10 }, Palette.Gold);

    private readonly SceneObject panels;
    private readonly SceneObject page;
    private readonly MainMenu menu;

    private MenuScreen(SceneObject home, SceneObject jockeySetUp)
    {
        panels = home.Scene.Canvas("Menu panels", PanelOrder);
        home.Image("Shade", new At(Anchors.Left, new(-8, 0), new(640, 16), Vector2.UnitY), MenuPictures.SideShade);
        home.Image("Logo", At.TopLeft(18, 44, 412, 189), MenuPictures.Logo).Owner.Entering(Entrance.From(Anchors.Top));
        page = home.Page("Main panel");
        AddMainButtons();

        (UiButton portrait, UiLabel shownName) = AddPlayerCard();
        (SceneObject modes, UiButton show) = ModePanel();
        (SceneObject namePanel, UiLabel typedName) = NamePanel();
        // An object of its own in the scene, not a child of home, so that hiding home for the
        // stable or the jockey set-up does not take the menu component and its music with it.
        SceneObject owner = home.Scene.Create("Main menu");
        owner.Add(new SoundSource { Clip = UiSounds.MenuLoop, Loops = true, PlaysWhenEnabled = true });
        // The initializer calls the remaining builders before the field is assigned, so none of
        // them may use menu while building.
        menu = owner.Add(new MainMenu
        {
            MainPanel = page,
            chooseGame = modes,
            ShowBtn = show,
            SetJockey = jockeySetUp,
            ChoosePlayerPnl = PlayerPanel(),
            getBonusPnl = BonusPanel(),
            Rate = RatePanel(),
            Exit = ExitPanel(),
            NamePnl = namePanel,
            PlayerName = typedName,
            PlayerNameInApp = shownName,
            SelectGameBtn = portrait,
            playerImage = MenuPictures.Players,
            volumeBtn = AddSoundSwitch(),
            volImg = [Icons.SoundOff, Icons.SoundOn],
        });
        // The panel's function finds the privacy component on owner. That works once this Add has
        // finished, which is before a button can be pressed.
        owner.Add(new privacy { priv_Policy = ConsentPanel(() => owner.Require<privacy>()) });
    }

    /// <summary>
    /// Reached through panels, so it can be used as soon as the constructor has set that field.
    /// </summary>
    private Engine Engine => panels.Scene.Engine;

    /// <param name="home">All of the menu that gives way to the stable and the jockey set-up.</param>
    /// <param name="jockeySetUp">The set-up's page.</param>
    public static MainMenu Build(SceneObject home, SceneObject jockeySetUp) => new MenuScreen(home, jockeySetUp).menu;

    private static At InColumn(float y, float height) => At.TopLeft(ColumnX, y, ColumnWidth, height);

    private void AddMainButtons()
    {
        // The finished panel comes back hidden. Its Show can be bound directly below because it
        // already exists, whereas calls on menu have to be wrapped.
        SceneObject controls = ControlChoice.Build(panels, () => menu.ChooseGame());
        page.Label("RACE  ·  JUMP  ·  WIN", InColumn(232, 26), TextStyles.Hud.Sized(17));
        UiButton[] column =
        [
            page.MainButton("Choose game", InColumn(300, 76), () => menu.ChooseGame(), Icons.Play),
            page.Button("Controls", InColumn(394, 56), controls.Show, Icons.Keyboard),
            page.Button("Bonus", InColumn(464, 56), () => menu.getBonusPnl.Show(), Icons.Gift),
            page.Button("Quit", InColumn(534, 56), () => menu.ExitWindow(), Icons.Power),
        ];
        foreach ((int index, UiButton button) in column.Index())
        {
            // The buttons slide in one after another, at 0, 0.05, 0.1 and 0.15 seconds.
            button.Owner.Entering(Entrance.From(Anchors.Left, delay: index * 0.05f));
        }

        page.Button("More games", At.BottomLeft(ColumnX, -40, 154, 38), () => menu.moregames(), Icons.Grid);
        page.Button("Privacy", At.BottomLeft(ColumnX + 166, -40, 154, 38), () => Links.OpenPrivacy(Engine), Icons.Shield);
        // No click action is given here. The button carries an Ad component set to the main menu's
        // placement.
        page.Button("Tips and horses (ad)", At.BottomRight(-24, -40, 210, 38), null, Icons.Video)
            .Owner.Add(new Ad { argu = AdPlacements.MainMenu });
    }

    private (UiButton Portrait, UiLabel Name) AddPlayerCard()
    {
        Preferences stored = Engine.Preferences;
        SceneObject card = page.Shape("Player card", At.TopRight(-96, 22, 272, 60), Shapes.Pill).Owner;
        UiButton portrait = card.BareButton("Player picture", At.Left(-4, 0, 68, 68), () => menu.play(), Looks.Round);
        // A stored number outside the list, negative or too large, yields null and so falls back
        // to the first picture: 2 gives the third player, 7 the first.
        Picture face = MenuPictures.Players.ElementAtOrDefault(stored.GetInt(HorseKeys.Player)) ?? MenuPictures.Players[0];
        portrait.Image = portrait.Owner.Image("Picture", At.Fill(), face);
        card.IconButton("Change name", At.Right(-10, 0, 40, 40), () => menu.ChangeName(), Icons.Pencil);

        (At line, TextStyle style) = (At.Fill(74, 4, 56, 4), TextStyles.Strong.Sized(19).Left());
        UiLabel name = card.Label(stored.GetString(HorseKeys.PlayerName), line, style);
        // The prompt shares the name's line and style, and is shown while the name is empty.
        // Because the text is checked while the menu runs, a newly saved name replaces it without
        // further wiring.
        card.Add(new ShownWhile(card.Label("Add your name", line, style.In(Palette.Sage)).Owner, () => name.Text == ""));

        // The prompt reads as something to press, so it opens the name panel as the pencil does.
        card.BareButton("Your name", At.Fill(70, 6, 52, 6), () => menu.ChangeName(), NameLine);
        return (portrait, name);
    }

    private UiButton AddSoundSwitch()
    {
        // Sets the first picture alone, from the volume when the menu is built. The button is then
        // handed to MainMenu as volumeBtn, with both pictures in volImg.
        Picture icon = Engine.Sound.ListenerVolume > 0 ? Icons.SoundOn : Icons.SoundOff;
        return page.IconButton("Sound", At.TopRight(-24, 22, 60, 60), () => menu.triggerAudio(), icon).On(Key.M).ShowingKey("M");
    }
}
