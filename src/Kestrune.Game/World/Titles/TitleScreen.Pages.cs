/*
 * Draws the title screen as a set of pages: page says which one is shown, and the buttons change
 * it through TurnTo. A new game runs from Main to a slot, then past a question if the slot is
 * used, to Creation, where NewGame is called. A load runs from Main to a used slot, where LoadData
 * is called. The choices made on the way are kept in saveSlot, charName and charSelect.
 */
using Kestrune.Game.Core;
using Kestrune.Game.World.Saves;
using Kestrune.Game.World.Talks;

namespace Kestrune.Game.World.Titles;

/// <summary>
/// OnGuiPass walks these in order from Main to Creation, so a page placed outside those two would
/// not be drawn.
/// </summary>
public enum TitlePage
{
    Main,
    Help,
    NewGameSlots,
    LoadSlots,
    Overwrite,
    Creation,
}

public abstract partial class TitleScreen
{
    private const int LongestName = 25;
    private const float SlotPitch = 110;
    private const float LinePitch = 30;

    /// <summary>The least room between the name box and the arrow beside it, which a narrow screen would push onto it.</summary>
    private const float ArrowClearance = 16;

    private static readonly Rect NameBox = new(80, 100, 300, 360);

    public TitlePage page;

    /// <summary>The help.</summary>
    public Picture? tip;

    public GuiSkin? skin;

    /// <summary>The size of the chosen character's picture.</summary>
    public Vector2 characterUiSize = new(400, 460);

    // A page that is turned to is drawn in the same pass if it comes later.
    protected override void OnGuiPass()
    {
        Gui.Skin = skin;
        for (TitlePage drawn = TitlePage.Main; drawn <= TitlePage.Creation; drawn++)
        {
            // For example, "Start Game" on Main sets NewGameSlots, which the loop has still to
            // reach; "Back" on Help sets Main, which it has passed, so that shows on the next
            // pass.
            if (page == drawn)
            {
                DrawPage();
            }
        }
    }

    private void DrawPage()
    {
        switch (page)
        {
            case TitlePage.Main:
                DrawMain();
                break;
            case TitlePage.Help:
                DrawHelp();
                break;
            case TitlePage.NewGameSlots:
            case TitlePage.LoadSlots:
                DrawSlots(loading: page == TitlePage.LoadSlots);
                break;
            case TitlePage.Overwrite:
                DrawQuestion();
                break;
            default:
                DrawCreation();
                break;
        }
    }

    private void DrawMain()
    {
        Link(new Rect(Screen.Width - 420, 160, 280, 100), "Start Game", TitlePage.NewGameSlots, Key.Enter);
        Link(new Rect(Screen.Width - 420, 280, 280, 100), "Load Game", TitlePage.LoadSlots);
        Link(new Rect(Screen.Width - 420, 400, 280, 100), "How to Play", TitlePage.Help);
    }

    private void DrawHelp()
    {
        Rect area = Screen.FromMiddle(-250, 115, 400, 400);
        Gui.Box(area);
        Gui.Picture(area, tip);
        Link(new Rect(Screen.Width - 280, Screen.Height - 150, 250, 90), "Back", TitlePage.Main, Key.Escape);
    }

    private void DrawSlots(bool loading)
    {
        Gui.Box(Screen.FromMiddle(-250, 170, 500, 400), loading ? "Menu" : "Select your slot");
        Link(Screen.FromMiddle(185, 175, 30, 30), "X", TitlePage.Main, Key.Escape);
        for (int slot = 0; slot < SavedGameRecord.SlotCount; slot++)
        {
            // Made afresh on each pass, so the captions follow what the preferences hold. The
            // three buttons start at 205, 315 and 425.
            var record = new SavedGameRecord(Preferences, slot);
            string caption = record.IsUsed ? $"{record.Name}\nLevel {record.Level}" : "- Empty Slot -";
            if (Gui.Button(Screen.FromMiddle(-200, 205 + SlotPitch * slot, 400, 100), caption))
            {
                Choose(slot, record.IsUsed, loading);
            }
        }
    }

    private void Choose(int slot, bool isUsed, bool loading)
    {
        // A new game may take any slot, though a used one leads to the question first. A load
        // ignores an empty slot.
        if (!loading)
        {
            saveSlot = slot;
            TurnTo(isUsed ? TitlePage.Overwrite : TitlePage.Creation);
        }
        else if (isUsed)
        {
            // LoadData is given no slot, so the choice is stored before the call.
            saveSlot = slot;
            LoadData();
        }
    }

    private void DrawQuestion()
    {
        Gui.Box(Screen.FromMiddle(-150, 200, 300, 180), "Are you sure to overwrite this slot?");
        // Agreeing only turns the page; the old save is not touched at this point.
        Link(Screen.FromMiddle(-110, 260, 100, 40), "Yes", TitlePage.Creation);
        Link(Screen.FromMiddle(20, 260, 100, 40), "No", TitlePage.Main, Key.Escape);
    }

    private void DrawCreation()
    {
        Gui.Box(NameBox, "Enter Your Name");
        charName = Gui.TextField(new Rect(120, 140, 220, 40), charName, LongestName);
        for (int line = 0; line < TextDialogue.LineCount; line++)
        {
            Gui.Label(new Rect(100, 200 + LinePitch * line, 300, 40), Chosen.description[line]);
        }

        if (Gui.Button(new Rect(180, 400, 100, 40), "Done", shortcut: Key.Enter))
        {
            NewGame();
        }

        Rect left = Screen.FromMiddle(-110, 380, 50, 150);
        // The name box ends at 80 + 300 = 380, so the arrow starts no further left than 396: an X
        // of 290 becomes 396, while 530 stays.
        Arrow(left with { X = MathF.Max(left.X, NameBox.Right + ArrowClearance) }, "<", charSelect - 1);
        Arrow(Screen.FromMiddle(190, 380, 50, 150), ">", charSelect + 1);
        // Measured from the right edge, with a gap of 5: on a screen 1280 wide, a card of 400
        // starts at 875.
        var card = new Rect(Screen.Width - characterUiSize.X - 5, 40, characterUiSize.X, characterUiSize.Y);
        Gui.Picture(card, Chosen.guiDescription);
    }

    private void Arrow(Rect area, string caption, int character)
    {
        // The arrow is drawn even where it leads nowhere: at character 0, "<" asks for -1 and the
        // press is ignored, as is ">" at maxChar - 1.
        if (Gui.Button(area, caption) && character >= 0 && character < maxChar)
        {
            charSelect = character;
            SwitchModel();
        }
    }

    private void Link(Rect area, string caption, TitlePage target, KeySet shortcut = default)
    {
        if (Gui.Button(area, caption, shortcut: shortcut))
        {
            TurnTo(target);
        }
    }

    private void TurnTo(TitlePage target)
    {
        page = target;
        // No arrow has been pressed on arrival, so the model for the current charSelect has to be
        // brought up here.
        if (page == TitlePage.Creation)
        {
            SwitchModel();
        }
    }
}
