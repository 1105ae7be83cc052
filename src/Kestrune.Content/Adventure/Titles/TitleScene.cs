/*
 * Assembles the title screen: backdrop with plinth, music, roster of heroes, the screen component,
 * and two overlays that come and go with its page. Build wires them together, and the roster sits
 * on the same object that the screen is given as its character database. After that, title.page
 * drives everything: the overlays test it through ShownWhile, and Staging reads it in each late
 * frame to show the hero and turn the camera.
 */
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Menus;
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.World.Titles;
using Kestrune.Game.World.Travel;

namespace Kestrune.Content.Adventure.Titles;

/// <summary>The adventure's title screen, before a view of the vale.</summary>
public static class TitleScene
{
    private static readonly GuiSkin Skin = Looks.Skin with
    {
        Box = Shapes.Panel with { Radius = 16 },
        BoxText = TextStyles.Heading.Sized(20) with { Alignment = Anchors.Top, Wraps = true },
        Label = new TextStyle(16, Palette.Cream),
        Button = Looks.Secondary,
        ButtonText = TextStyles.Strong.Sized(26),
        FieldText = TextStyles.Strong.Sized(19).Left(),
    };

    public static void Build(Scene scene, VariantParts parts)
    {
        scene.DismissMounts();
        SceneObject plinth = TitleBackdrop.Build(scene);
        // Stands where the plinth is and carries the music, the roster, the screen and the
        // staging.
        SceneObject root = scene.Create("Title", plinth.Position);
        root.Add(new SoundSource { Clip = UiSounds.MenuLoop, Loops = true, PlaysWhenEnabled = true });
        // Must be on root, because root is what the screen gets as characterDatabase below.
        parts.Add<Roster, CharacterData, CharacterDataC>(root).player = HeroCards.For(parts);

        TitleScreen title = parts.Add<TitleScreen, Title, TitleC>(root);
        (title.characterDatabase, title.modelPosition, title.limits) = (root, plinth, SavedGames.Limits);
        (title.skin, title.tip, title.characterUiSize) = (Skin, HowToPlay.For(parts), HeroCards.Size);
        // Runs only after the fields above are set, which is why it follows them.
        title.After(0, title.SwitchModel);
        AddLogo(scene.Canvas("Title screen"), title);
        AddReassurance(scene, title);
        root.Add(new Staging(title));
    }

    private static void AddLogo(SceneObject canvas, TitleScreen title)
    {
        SceneObject cover = canvas.Group("Cover");
        cover.Image("Shade", new At(Anchors.Left, new(-8, 0), new(560, 16), Vector2.UnitY), MenuPictures.SideShade);
        cover.Image("Logo", At.TopLeft(18, 110, 412, 189), MenuPictures.Logo).Owner.Entering(Entrance.From(Anchors.Top));
        cover.Label("The Sleepless Keeper", At.TopLeft(18, 312, 412, 44), TextStyles.Hud.Sized(32).In(Palette.PaleGold));
        cover.Label("An adventure in Larkhollow Vale", At.TopLeft(18, 358, 412, 26), TextStyles.Hud.Sized(18));
        // Sits on the canvas and not on the cover, so it is outside the object that it shows and
        // hides.
        canvas.Add(new ShownWhile(cover, () => title.page == TitlePage.Main));
    }

    private static void AddReassurance(Scene scene, TitleScreen title)
    {
        // The note needs a canvas of its own, since it must lie over the screen's GUI, unlike the
        // logo's canvas.
        SceneObject canvas = scene.Create("Over the title").Add(new UiCanvas { LiesOverGui = true }).Owner;
        UiLabel note =
            canvas.Label("The old game is kept\nuntil you save the new one.", At.Top(0, 318, 270, 44), TextStyles.Small);
        canvas.Add(new ShownWhile(note.Owner, () => title.page == TitlePage.Overwrite));
    }

    /// <summary>Shows the hero on the plinth on the pages that leave room, and turns the view to fit the hero into it.</summary>
    private sealed class Staging(TitleScreen title) : Component
    {
        /// <summary>Brings the plinth to midway between the logo and the main page's buttons.</summary>
        private const float MainPageTurn = 3.4f;

        private const float Easing = 6;

        /// <summary>
        /// The sum of the turns applied so far. Turns are added to the camera's yaw, so the heading
        /// that the backdrop gave it is kept as the base.
        /// </summary>
        private float turned;

        protected override void OnLateFrame()
        {
            // Set anew in each frame, so a model that has just been switched in follows the page
            // too. There may be no model yet.
            title.showingModel?.SetActive(title.page is TitlePage.Main or TitlePage.Creation);
            // Only the creation page looks straight ahead. Going there from the main page leaves 0
            // - 3.4 = -3.4 to turn; all other pages keep the main page's turn.
            float missing = (title.page == TitlePage.Creation ? 0 : MainPageTurn) - turned;
            // The first frame takes the whole turn at once, so the scene opens already in place.
            // Later frames take a share of what is left, which makes the turn slow down towards
            // its end.
            float turn = Scene.IsInFirstFrame ? missing : missing * Easing * Clock.FixedStep;
            Scene.MainCamera?.Owner.Yaw += turn;
            turned += turn;
        }
    }
}
