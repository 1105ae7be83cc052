/*
 * Checks the canvas interface, both its retained controls (boxes, buttons, images, text fields)
 * and the immediate windows drawn in a GUI pass, through simulated pointer and keys. The
 * constructor's scene holds one root, "Canvas", and the Box and Button helpers hang controls under
 * it. Buttons add their name to the shared heard list when clicked, so a test reads which control
 * answered, and in what order. Several tests also ask Input whether a key that a control used was
 * kept from the game's components.
 */
namespace Kestrune.Tests.Platform;

public sealed class UiTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.With(scene => scene.Create("Canvas").Add(new UiCanvas()));
    private readonly List<string> heard = [];

    private SceneObject Canvas => game.Scene.Roots[0];

    private InputLayer Input => game.Engine.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoxFollowsItsAnchorPivotStretchAndItsParentsZoom()
    {
        SceneObject panel = Box(Canvas, "Panel", new Vector2(-20, 10), new Vector2(200, 100));
        (panel.Require<UiBox>().Anchor, panel.Require<UiBox>().Pivot) = (Anchors.TopRight, Anchors.TopRight);
        UiBox inner = panel.AddChild("Inner").Add(new UiBox { Stretch = Vector2.One, Size = new Vector2(-20) });
        // The panel spans x 1060 to 1260 and y 10 to 110 on a canvas 1280 wide. Full stretch with
        // a size of -20 leaves 10 free on each side: 1070, 20, 180 by 80.
        Assert.Equal(new Rect(1070, 20, 180, 80), inner.Area);

        panel.LocalScale = new Vector3(0.5f);
        panel.LocalPosition = new Vector3(0, 40, 0);
        // The scale shrinks the panel about its top right pivot, moved down 40 to (1260, 50), so
        // it covers 1160 to 1260 by 50 to 100. The inner margins halve to 5.
        Assert.Equal(new Rect(1165, 55, 90, 40), inner.Area);

        inner.CanvasPosition = new Vector2(300, 400);
        Assert.Equal(new Vector2(300, 400), inner.Area.Centre);
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnAnInteractableButtonAndNeverReachesTheComponents()
    {
        UiButton button = Button(Canvas, "Go");
        game.PointAt("Go");
        game.Devices.Press(Key.MouseLeft);
        game.Step();
        Assert.False(Input.Held(Key.MouseLeft));
        // The pointer leaves between press and release, so the pair must not count as a click.
        game.Devices.PointAt(Vector2.Zero);
        game.Devices.Release(Key.MouseLeft);
        game.Step();

        Input.PointerLocked = true;
        Assert.False(game.CanClick("Go"));
        // The button sits at the canvas centre, so this click would hit it if the pointer were not
        // locked.
        game.ClickAt(game.Engine.Screen.Area.Centre);
        Input.PointerLocked = false;
        button.Interactable = false;
        game.ClickAt(game.Engine.Screen.Area.Centre);
        Assert.Empty(heard);

        button.Interactable = true;
        game.Click("Go");
        Assert.Equal(["Go"], heard);
    }

    [Fact]
    public void AShortcutGoesToTheTopmostButtonThatNoBackdropCovers()
    {
        Button(Canvas, "Lower", -200).Shortcut = Key.Enter;
        Button(Canvas, "Upper", 200).Shortcut = Key.Enter;
        game.Step();
        game.Hold(Key.Enter, 0.1f);
        Assert.False(Input.Released(Key.Enter));

        // Added last, the backdrop lies above both buttons. Enter then reaches Input instead of a
        // shortcut, and heard still holds the one earlier "Upper".
        Canvas.AddChild("Backdrop").Add(new UiImage { BlocksPointer = true });
        game.Step();
        game.Hold(Key.Enter, 0.1f);
        Assert.True(Input.Released(Key.Enter));
        Assert.Equal(["Upper"], heard);
    }

    [Fact]
    public void ArrowKeysLeadFromTheMainButtonPastDisabledOnes()
    {
        Canvas.Add(new UiBox { Stretch = Vector2.One, Navigable = true });
        Button(Canvas, "Main", -200).Shortcut = Key.Enter;
        Button(Canvas, "Locked").Interactable = false;
        Button(Canvas, "Other", 200);
        game.Step();

        // Right starts from Main, the button with the Enter shortcut, and skips Locked. Enter then
        // clicks the chosen Other rather than Main, and Tab leads back to Main.
        Array.ForEach([Key.Right, Key.Enter, Key.Tab, Key.Enter], game.Tap);
        Assert.Equal(["Other", "Main"], heard);
    }

    [Fact]
    public void AnOnScreenKeyIsHeldWhileThePointerHoldsIt()
    {
        Box(Canvas, "Jump", Vector2.Zero, new Vector2(80)).Add(new OnScreenKey(Key.Space));
        game.PointAt("Jump");
        // Press and release both arrive before a frame, yet the key must be seen pressed in one
        // frame and released in the next.
        game.Devices.Tap(Key.MouseLeft);
        game.Step();
        Assert.True(Input.Pressed(Key.Space));
        game.Step();
        Assert.True(Input.Released(Key.Space));
    }

    [Fact]
    public void AKeyHeldThroughACoverNeitherReachesTheGameNorLightsItsControlUntilLetGo()
    {
        // Only the pressed look is white, so a drawn shape in this style means that the control is
        // lit.
        var pressed = new ShapeStyle(Colour.White);
        var look = new ButtonLook(new ShapeStyle(Colour.Black), new ShapeStyle(Colour.Black), pressed, new ShapeStyle(Colour.Black));
        Box(Canvas, "Jump", Vector2.Zero, new Vector2(80)).Add(new OnScreenKey(Key.Space, look));
        game.Devices.Press(Key.Space);
        Assert.True(Lit());

        SceneObject cover = Canvas.AddChild("Cover");
        cover.Add(new Cover());
        game.Step();
        game.Step();
        // The key is still down when the cover goes, but it must stay dead until it has been
        // released and pressed anew.
        cover.Hide();
        game.Step();
        Assert.False(Input.Held(Key.Space));
        Assert.False(Lit());

        game.Devices.Release(Key.Space);
        game.Step();
        game.Devices.Press(Key.Space);
        Assert.True(Lit());
        Assert.True(Input.Held(Key.Space));

        // Steps one frame on each call, so every check of the light also moves the game on.
        bool Lit()
        {
            game.Step();
            return game.Engine.Canvas.Commands.ToArray().Any(command => command.Shape == pressed);
        }
    }

    [Fact]
    public void TypingFillsAFieldUpToItsLimitAndIsKeptFromTheComponents()
    {
        SceneObject field = Box(Canvas, "Name", Vector2.Zero, new Vector2(200, 40));
        UiLabel label = field.AddChild("Text").Add(new UiLabel("", new TextStyle(14, Colour.White)));
        field.Add(new UiTextInput(label, lengthLimit: 4));
        game.Click("Name");
        game.Devices.Press(Key.I);
        // The line break is dropped and the limit of 4 cuts the "y", which leaves "ivor".
        // Backspace makes it "ivo", and Enter ends the typing, so "x" is lost.
        game.Type("iv\nory");
        Assert.False(Input.Held(Key.I));

        game.Tap(Key.Backspace);
        game.Tap(Key.Enter);
        game.Type("x");
        Assert.Equal("ivo", label.Text);
    }

    [Fact]
    public void ThePointerLeavesAnObjectThatIsHiddenUnderIt()
    {
        SceneObject slot = Button(Canvas, "Slot").Owner;
        slot.Add(new PointerEvents { Entered = () => heard.Add("in"), Left = () => heard.Add("out") });
        game.Click("Slot");
        slot.Hide();
        game.Step();
        Assert.Equal(["in", "Slot", "out"], heard);
    }

    [Fact]
    public void AnImmediateClickGoesToTheTopmostControlAloneAndAWindowCarriesItsButtons()
    {
        Button(Canvas, "Retained");
        Bag bag = Canvas.Add(new Bag(heard));
        // "Retained", "Lower" and "Upper" overlap at this point, and only the topmost may answer.
        game.Click("Upper");
        Assert.Equal("A tip", game.Engine.Gui.Tooltip);

        game.Devices.PointAt(bag.Window.Corner + new Vector2(5));
        game.Devices.Press(Key.MouseLeft);
        game.Step();
        // The window was gripped 5 inside its corner, so moving the pointer to (-95, 55) from the
        // corner shifts it by (-100, 50), from (500, 300) to (400, 350).
        game.Devices.PointAt(bag.Window.Corner + new Vector2(-95, 55));
        game.Hold(Key.MouseLeft, 0.1f);
        game.Click("Upper");
        // The text field is found by its content, "1". Typing appends to it, and the limit of 3
        // stops at "123".
        game.Click("1");
        game.Type("2345");

        Assert.Equal(new Vector2(400, 350), bag.Window.Corner);
        Assert.Equal(["Upper", "Upper"], heard);
        Assert.Equal("123", bag.Quantity);
    }

    [Fact]
    public void ASteadyScreenAllocatesNothing()
    {
        Button(Canvas, "Go").Owner.Add(new UiImage { Shape = new ShapeStyle(Colour.White), Fill = 0.5f });
        Canvas.Add(new Bag(heard));
        game.PointAt("Upper");
        // These frames let first-time allocations happen before the measuring starts. The count
        // covers the current thread only.
        game.Step(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns the new object rather than its box, so that callers can add further components to
    /// it.
    /// </summary>
    private static SceneObject Box(SceneObject parent, string name, Vector2 position, Vector2 size) =>
        parent.AddChild(name).Add(new UiBox { Position = position, Size = size }).Owner;

    /// <summary>
    /// The name serves both to find the button and as the entry it leaves in heard.
    /// </summary>
    private UiButton Button(SceneObject parent, string name, float x = 0) =>
        Box(parent, name, new Vector2(x, 0), new Vector2(100, 40)).Add(new UiButton { Clicked = () => heard.Add(name) });

    private sealed class Bag(List<string> heard) : Component
    {
        public Rect Window { get; private set; } = new(500, 300, 280, 200);

        public string Quantity { get; private set; } = "1";

        protected override void OnGuiPass()
        {
            // The window's rectangle is handed in and taken back on each pass; unless the result
            // is stored, a drag would be lost. Controls up to EndWindow are placed relative to the
            // window.
            Window = Gui.BeginWindow(Window, "Bag");
            Offer("Lower");
            Offer("Upper");
            Quantity = Gui.TextField(new Rect(20, 120, 80, 20), Quantity, 3);
            Gui.EndWindow();
        }

        /// <summary>
        /// Each caption uses the same rectangle, so the one offered last lies on top.
        /// </summary>
        private void Offer(string caption)
        {
            if (Gui.Button(new Rect(100, 45, 80, 30), caption, "A tip"))
            {
                heard.Add(caption);
            }
        }
    }
}
