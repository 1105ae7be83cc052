/*
 * Lays out a hidden page and hands its parts to one inappurchase component, which carries out the
 * browsing and buying. The constructor's order matters: bars, buy button and video panel are made
 * first because the component takes them as it is created, the captions come after it, and
 * AddHorses comes last because it fills the component's playerData. The buttons reach the
 * component through lambdas, which read the stable field at the press and not while the screen is
 * being built.
 */
using Kestrune.Content.Horses;
using Kestrune.Content.Theme;
using Kestrune.Content.Menus.Yard;
using Kestrune.Game.Ads;
using Kestrune.Game.Ads.Triggers;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Stable;

namespace Kestrune.Content.Menus;

/// <summary>Builds the stable's screen and wires it to its <see cref="inappurchase"/>.</summary>
internal sealed class StableScreen
{
    private const float FieldOfView = 35;

    private static readonly Vector3 CameraOffset = new(0, 1.5f, -5.1f);
    private static readonly Quaternion CameraRotation = Rotations.FromAngles(5.2f, 0, 0);

    private readonly SceneObject plate;
    private readonly inappurchase stable;

    public StableScreen(SceneObject canvas, StableYard yard)
    {
        Page = canvas.Group("Stable").Hidden();
        // The field is still null at this point. The lambda reads it when it runs, so the handler
        // must not run before the constructor has assigned it.
        Page.BackButton(() => stable!.GotoHome());
        RacePart = Part("Race horses", Icons.Flag);
        ShowPart = Part("Show horses", Icons.Fence);
        plate = Page.Panel("Plate", At.Bottom(0, -20, 760, 116), Entrance.From(Anchors.Bottom));

        UiLabel balance = Page.Chip("Coins", At.TopRight(-84, 26, 170, 52), Icons.Coin);
        UiButton earn = Page.IconButton("Get coins", At.TopRight(-24, 26, 52, 52), () => stable!.getCoins(), Icons.Plus)
            .On(Key.C).ShowingKey("C");
        UiButton previous = Page.IconButton("Previous horse", At.Left(24, -30, 80, 80), () => stable!.bcktextures(), Icons.Left);
        UiButton next = Page.IconButton("Next horse", At.Right(-24, -30, 80, 80), () => stable!.nexttextures(), Icons.Right);
        previous.On(KeySet.Of(Key.Left, Key.A)).ShowingKey("A");
        next.On(KeySet.Of(Key.Right, Key.D)).ShowingKey("D");

        (UiImage speed, UiImage stamina) = AddStatistics();
        (SceneObject buy, UiLabel price) = AddBuyButton();
        (SceneObject video, SceneObject paid) = VideoPanel();
        stable = Page.Add(new inappurchase
        {
            buyy = buy,
            Playerprice = price,
            playbtn = plate.MainButton("Go", At.Right(-24, 0, 200, 68), () => stable!.GoToLevelSelection(), Icons.Play).Owner,
            BuyPnl = BuyPanel(out UiLabel offer),
            watchVideoPanel = video,
            watch_again = paid,
            otherThings = [previous.Owner, next.Owner, earn.Owner],
            scoretxt = balance,
            speed = speed,
            stamina = stamina,
        });

        UiLabel name = plate.Label("", At.TopLeft(28, 22, 230, 42), TextStyles.Heading.Left());
        UiLabel standing = plate.Label("", At.TopLeft(28, 66, 230, 24), TextStyles.Small.Sized(16).Left());
        Page.Add(new StableCaptions(stable, name, standing, offer));
        AddHorses(yard);
    }

    public SceneObject Page { get; }

    public SceneObject RacePart { get; }

    public SceneObject ShowPart { get; }

    /// <summary>
    /// Both chips lie in the same place and start hidden, so whoever shows one must keep the other
    /// off. Chip returns the label, so the step to the parent of its owner is what reaches the
    /// whole chip.
    /// </summary>
    private SceneObject Part(string title, Picture icon) =>
        Page.Chip(title, At.TopLeft(98, 26, 232, 52), icon, title).Owner.Parent!.Hidden();

    // The rules hide the parent of the speed bar in show mode, so both bars and all that belongs to them are siblings.
    private (UiImage Speed, UiImage Stamina) AddStatistics()
    {
        // The box and the note fill the same rectangle, and the note is shown just while the box
        // is switched off, so the two take turns.
        SceneObject box = plate.Box("Statistics", At.Left(272, 0, 240, 72));
        UiLabel note = plate.Label("Bred for balance and a careful jump.", At.Left(272, 0, 240, 72), TextStyles.Body.Sized(17));
        plate.Add(new ShownWhile(note.Owner, () => !box.IsSwitchedOn));
        return (Statistic("Speed", 4, Palette.Gold), Statistic("Stamina", 42, Palette.Lime));

        UiImage Statistic(string name, float y, Colour colour)
        {
            box.Label(name, At.TopLeft(0, y, 74, 26), TextStyles.Strong.Sized(16).Left());
            box.Shape("Track", At.TopRight(0, y + 3, 162, 20), Shapes.Track);
            // The filling is 156 by 14 in a track of 162 by 20, and is set in by 3 from the right
            // and the top, which leaves a rim of 3 all round.
            UiImage bar = box.Shape(name, At.TopRight(-3, y + 6, 156, 14), Shapes.Filling);
            bar.Colour = colour;
            return bar;
        }
    }

    private (SceneObject Button, UiLabel Price) AddBuyButton()
    {
        SceneObject button =
            plate.BareButton("Buy", At.Right(-24, 0, 200, 68), () => stable.openBuyPnl(), Looks.Main).On(Key.Enter).Owner;
        button.Label("Buy", At.Left(16, 0, 56, 40), TextStyles.Dark);
        button.Image("Coin", At.Left(78, 0, 32, 32), Icons.Coin);
        return (button, button.Label("", At.Right(-12, 0, 74, 40), TextStyles.Dark));
    }

    private SceneObject BuyPanel(out UiLabel offer)
    {
        Modal modal = Page.Question("Buy panel", "A fine choice", Icons.Coin, "");
        // Must come before Answers: the last label in the panel is taken as the one for the offer,
        // and the answers' buttons could bring later labels. StableCaptions writes its text.
        offer = modal.Panel.AllHereAndBelow<UiLabel>().Last();
        modal.Answers("Later", () => stable.BuyLater(), "Buy now", () => stable.openbuyy());
        return modal.Root;
    }

    private (SceneObject Root, SceneObject Paid) VideoPanel()
    {
        string words = $"Win rides to earn coins, or watch a short video for {inappurchase.VideoReward}.";
        Modal modal = Page.Question("Video panel", "Need more coins?", Icons.Video, words, extraHeight: 30);
        UiButton watch = modal.Answers("No thanks", () => stable.NowatchVideo(), "Watch video", () => stable.watchvideo1());
        watch.Interactable = false;
        watch.Owner.Add<adAvailable>();

        At line = At.Bottom(0, -112, 440, 28);
        TextStyle note = TextStyles.Strong.Sized(18);
        SceneObject paid = modal.Panel.Box("Paid", line);
        paid.Label("The coins are yours.", At.Left(0, 0, 212, 28), note.In(Palette.Lime));
        paid.Button("Watch another", At.Right(0, 0, 212, 36), null, Icons.Video)
            .Owner.Add(new Rewarded_ad { argu = AdPlacements.OnReward });
        SceneObject none = modal.Panel.Label("No video is ready just now.", line, note.In(Palette.Sage)).Owner;
        // The note shares its line with the paid box, so it waits until that is off: a locked
        // button with paid on shows the box alone.
        modal.Root.Add(new ShownWhile(none, () => !watch.Interactable && !paid.IsSwitchedOn));
        return (modal.Root, paid);
    }

    private void AddHorses(StableYard yard)
    {
        SceneObject camera = Page.AddChild("Stable camera").Add(new Camera { FieldOfView = FieldOfView }).Owner;
        foreach (GameMode mode in Enum.GetValues<GameMode>())
        {
            IReadOnlyList<StableHorse> horses = StableBuilding.HorsesOf(mode);
            Stall[] stalls = yard.StallsOf(mode);
            // The mode's number is the index into playerData, so the enum's values must match the
            // order of the sets. The arrays below are parallel: yard and building both follow
            // HorsesOf, so entry i is the same horse in each, and a new list must keep that order.
            playerSetting set = stable.playerData[(int)mode];
            set.player = [.. stalls.Select(stall => stall.Horse)];
            set.doorAnimator = [.. stalls.Select(stall => stall.Doors)];
            set.CamPosition = [.. stalls.Select(CameraSpot)];
            set.MaxSpeed = [.. horses.Select(horse => (int)horse.Speed)];
            set.Stamina = [.. horses.Select(horse => (int)horse.Stamina)];
            set.prices = [.. horses.Select(horse => horse.Price)];
            set.Camera = camera;
        }

        static SceneObject CameraSpot(Stall stall)
        {
            // Hangs from the stall and not from the horse, whose own yaw would otherwise turn the
            // offset. The spot thus lies 5.1 in front of the threshold, toward -z, and 1.5 above
            // it.
            SceneObject spot = stall.Horse.Parent!.AddChild("Camera spot");
            spot.PlaceLocally(CameraOffset, CameraRotation);
            return spot;
        }
    }
}
