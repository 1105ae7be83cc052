/*
 * Lays out the level selection for one game mode: backdrop, board with a dotted trail, level
 * icons, and a header with title, star count and reset. The icons are not made here. Build creates
 * a LevelManger, then gives it parents and a template, from which it makes them. OnTrail is the
 * one source of positions, shared by the dots and both icon layouts, so the two stay aligned.
 * Header buttons and the star count reach the manager through LevelManger.ins.
 */
using Kestrune.Content.Menus.Yard;
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Menus;
using Kestrune.Game.HorseGame.Progress;

namespace Kestrune.Content.Menus;

/// <summary>
/// The level selection of either mode: a trail from left to right, its levels by turns high and low, of medals for the
/// races and of rosettes for the shows.
/// </summary>
public static class LevelSelectionScene
{
    private const int Levels = Launcher.LevelsPerMode;
    /// <summary>
    /// Four rosettes repeated five times give 20 pictures, one for each level. Changing the number
    /// of levels or rosettes means changing this too.
    /// </summary>
    private const int LevelsPerRosette = 5;
    private const int StarsPerLevel = 3;
    private const int StepsBetweenMedals = 10;
    private const float UpperRow = 0.24f;
    private const float LowerRow = 0.7f;
    private const float TitleHeight = 52;
    private const float TitleIconRoom = 42;
    private const float TitleFitSeconds = 1;

    public static void Build(Scene scene, GameMode mode)
    {
        YardViews.AddLevelBackdrop(scene, mode);
        SceneObject page = scene.Canvas().Page("Level selection");
        page.Add(new SoundSource { Clip = UiSounds.MenuLoop, Loops = true, PlaysWhenEnabled = true });
        SceneObject panel =
            page.Shape("Board", new At(Anchors.Bottom, new(0, -18), new(-40, 250), Vector2.UnitX), Shapes.Glass).Owner;
        SceneObject board = panel.Entering(Entrance.From(Anchors.Bottom)).Box("Rows", At.Fill(26, 8, 26, 8));

        LevelManger manager = AddManager(scene, mode);
        LayTrail(board);
        if (mode == GameMode.Race)
        {
            LayMedals(manager, board);
        }
        else
        {
            LayRosettes(manager, board);
        }

        AddHeader(page, mode);
    }

    /// <summary>A manager for a mode's progress, which builds no icons until it is given a template and parents.</summary>
    public static LevelManger AddManager(Scene scene, GameMode mode) => scene.Create("Level manager").Add(new LevelManger
    {
        FileName = mode == GameMode.Race ? "RaceProgress" : "ShowProgress",
        TotalLevels = Levels,
        zigzag = mode == GameMode.Race,
        icons = mode == GameMode.Show,
        icon = [.. MenuPictures.Rosettes.SelectMany(rosette => Enumerable.Repeat(rosette, LevelsPerRosette))],
    });

    /// <summary>
    /// Draws dots between neighbouring levels: 19 gaps of 10 steps make 190 dots. Step 37 splits
    /// into index 3 and part 7, so its dot lies seven tenths of the way from the fourth level to
    /// the fifth. Stopping at Levels - 1 gaps keeps index + 1 on the last level at most.
    /// </summary>
    private static void LayTrail(SceneObject board)
    {
        var dot = new ShapeStyle(Palette.Gold.WithAlpha(0.7f)) { Radius = Shapes.Round };
        for (int step = 0; step < (Levels - 1) * StepsBetweenMedals; step++)
        {
            (int index, int part) = Math.DivRem(step, StepsBetweenMedals);
            Vector2 anchor = Vector2.Lerp(OnTrail(index), OnTrail(index + 1), (float)part / StepsBetweenMedals);
            board.AddChild("Trail")
                .Add(new UiBox { Anchor = anchor, Size = new Vector2(5) }).Owner.Add(new UiImage { Shape = dot });
        }
    }

    /// <summary>
    /// The medals are split between two parents, so an icon's index among its siblings is not its
    /// level. The template ignores that index and counts both groups instead. The new icon is
    /// already in its group by then, hence the - 1: with two odd levels and one even, the newest is
    /// at index 2. This relies on the icons being made in level order.
    /// </summary>
    private static void LayMedals(LevelManger manager, SceneObject board)
    {
        manager.parentFirst = board.Group("Odd levels");
        manager.parentSecond = board.Group("Even levels");
        manager.IconPrefab = LevelIcon.Of(104, bearsPicture: false, _ =>
            OnTrail(manager.parentFirst.Children.Count + manager.parentSecond.Children.Count - 1));
    }

    /// <summary>
    /// With a single parent, the index among siblings is already the level's index, so OnTrail can
    /// be used as it is.
    /// </summary>
    private static void LayRosettes(LevelManger manager, SceneObject board)
    {
        manager.parentFirst = board.Group("Levels");
        manager.IconPrefab = LevelIcon.Of(80, bearsPicture: true, OnTrail);
    }

    /// <summary>
    /// Spreads the levels evenly with equal margins at both ends: index 0 lies at 0.8 / 20.6, about
    /// 0.039, and index 19 at 19.8 / 20.6, about 0.961. Even indexes, which are the odd-numbered
    /// levels, take UpperRow.
    /// </summary>
    private static Vector2 OnTrail(int index) =>
        new((index + 0.8f) / (Levels + 0.6f), int.IsEvenInteger(index) ? UpperRow : LowerRow);

    private static void AddHeader(SceneObject page, GameMode mode)
    {
        page.BackButton(() => LevelManger.ins?.MainMenu());
        (Picture icon, string title) = mode == GameMode.Race ? (Icons.Flag, "Choose a race") : (Icons.Fence, "Choose a show");
        AddTitle(page, icon, title);
        page.Add(new StarCount(page.Chip("Stars", At.TopRight(-88, 26, 170, 52), Icons.Star)));

        SceneObject hint = page.Shape("Hint", At.BottomLeft(20, -276, 360, 34), Shapes.Pill).Owner;
        hint.Label("Arrow keys choose a level. Enter rides it.", At.Fill(16, 2, 16, 2), TextStyles.Strong.Sized(16));
        hint.Add<destrypanel>();

        // The question gets a canvas of its own with a higher sort order, so that it covers the
        // page.
        SceneObject reset = ResetPanel(page.Scene.Canvas("Questions", sortOrder: 1));
        page.IconButton("Start over", At.TopRight(-24, 26, 52, 52), reset.Show, Icons.Retry);
    }

    /// <summary>
    /// A pill that grows to its title, the icon before the words and both in the middle. Its width is set a second after
    /// the scene opens, so it slides in only then.
    /// </summary>
    private static void AddTitle(SceneObject page, Picture icon, string title)
    {
        SceneObject pill = page.Shape("Title", At.TopLeft(98, 26, 0, TitleHeight), Shapes.Pill).Owner
            .Entering(Entrance.From(Anchors.Left, delay: TitleFitSeconds));
        // Shifted right by half the room kept for the icon, so that icon and words together are
        // centred. The width starts at zero and is left to WidthFromText.
        UiLabel words = pill.Label(title, At.Centre(TitleIconRoom / 2, 0, 0, TitleHeight - 4), TextStyles.Strong.Sized(23));
        words.Owner.Add<WidthFromText>();
        UiBox picture = words.Owner.Image("Icon", At.Left(-TitleIconRoom, 0, 32, 32), icon).Owner.Require<UiBox>();
        picture.Pivot = Anchors.Left;
        // The pill takes its width from the words' box, so both width components are needed:
        // without the one on the words there is nothing to grow to.
        pill.Add(new ContainerWiddth { Child = words.Owner.Require<UiBox>() });
    }

    private static SceneObject ResetPanel(SceneObject canvas)
    {
        const string Words = "These levels are locked again and their stars are lost. You keep your coins and horses.";
        Modal modal = canvas.Question("Reset panel", "Start over?", Icons.Retry, Words);
        modal.Panel.Button("Start over", At.Bottom(-116, -34, 212, 58), () => LevelManger.ins?.Reset());
        // Enter and Escape both give the answer that keeps the stars, so a reset takes a
        // deliberate press of the other button.
        modal.Panel.MainButton("Keep my stars", At.Bottom(116, -34, 212, 58), modal.Root.Hide)
            .On(KeySet.Of(Key.Enter, Key.Escape));
        return modal.Root;
    }

    private sealed class StarCount(UiLabel label) : Component
    {
        /// <summary>
        /// Read once when the component starts, and not refreshed afterwards. The total is 20
        /// levels times 3 stars, so it reads like "12 / 60".
        /// </summary>
        protected override void OnStarted() => label.Text = $"{LevelManger.ins?.Stars.Sum(Counted)} / {Levels * StarsPerLevel}";

        /// <summary>
        /// Keeps a stored value outside the range from distorting the sum: -1 counts as 0 and 5
        /// counts as 3.
        /// </summary>
        private static int Counted(int stars) => Math.Clamp(stars, 0, StarsPerLevel);
    }
}
