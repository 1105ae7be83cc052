/*
 * Draws the skill banner and a two-page window, and turns clicks into slot assignments. OnFrame
 * lets K toggle the window, and OnGuiPass redraws it on each pass while menu is set. A click on a
 * shortcut slot stores it in skillSelect and turns to the list; a click on a list row assigns that
 * entry to the slot and turns back.
 */
using Kestrune.Game.Core;

namespace Kestrune.Game.Combat.Skills;

// The banner, and the immediate-mode window in which a learned skill is picked for each slot.
public abstract partial class SkillWindowBase
{
    private const int WindowId = 3;
    private const int RowsPerPage = 8;
    private static readonly Vector2 ShortcutPageSize = new(360, 185);
    private static readonly Vector2 ListPageSize = new(300, 555);

    /// <summary>Whether the key K opens the window.</summary>
    public bool useLegacyUi;
    public bool menu;
    public bool shortcutPage = true;
    public bool skillListPage;

    /// <summary>The shortcut slot that the list page fills.</summary>
    public int skillSelect;

    /// <summary>The first list index of the page shown, and of the second page.</summary>
    public int page, pageMultiply = RowsPerPage;
    /// <summary>
    /// Only the position lasts: DrawWindow overwrites width and height with the current page's size
    /// on each pass.
    /// </summary>
    public Rect windowRect = new(360, 80, ShortcutPageSize.X, ShortcutPageSize.Y);
    /// <summary>
    /// Copied from windowRect in OnStarted, so ResetPosition has a place to return to.
    /// </summary>
    public Rect originalRect;

    /// <summary>The styles of the list's labels and of the banner.</summary>
    public TextStyle? textStyle, textStyle2;

    /// <summary>A line under the shortcut page's slots that tells what a click on one does, and its style.</summary>
    public string slotHint = "";
    public TextStyle? hintStyle;

    /// <summary>
    /// Opening starts at the shortcut page, but page keeps its value, so the list reopens where it
    /// was left.
    /// </summary>
    public virtual void OnOffMenu()
    {
        menu = FullScreenWindow.Toggle(Engine, menu);
        if (menu)
        {
            TurnTo(list: false);
            OnOpened();
        }
    }

    public virtual void ResetPosition()
    {
        if (FullScreenWindow.IsOutOfReach(windowRect, Screen))
        {
            windowRect = originalRect;
        }
    }

    public virtual void SkillShortcut(int windowID)
    {
        CloseButton(new Rect(310, 2, 30, 30));
        for (int slot = 0; slot < skill.Length; slot++)
        {
            var column = new Vector2(100 * slot, 0);
            if (Gui.Button(new Rect(30, 45, 80, 80).Moved(column), Record(skill[slot]).icon))
            {
                skillSelect = slot;
                TurnTo(list: true);
            }

            Gui.Label(new Rect(20, 126, 100, 20).Moved(column), Record(skill[slot]).skillName, Centred(textStyle));
            Gui.Label(new Rect(70, 145, 20, 20).Moved(column), (slot + 1).ToString());
        }

        Gui.Label(new Rect(10, 164, 340, 18), slotHint, Centred(hintStyle));
    }

    public virtual void AllSkill(int windowID)
    {
        CloseButton(new Rect(260, 2, 30, 30));
        // The second test stops at the list's end: with 9 entries, page 2 starts at 8 and shows
        // one row.
        for (int row = 0; row < RowsPerPage && page + row < skillListSlot.Length; row++)
        {
            ListRow(page + row, new Vector2(0, 60 * row));
        }

        if (Gui.Button(new Rect(220, 514, 25, 30), "1"))
        {
            page = 0;
        }

        if (Gui.Button(new Rect(250, 514, 25, 30), "2"))
        {
            page = pageMultiply;
        }

        // Drawn after the rows, whose buttons carry the skill descriptions as tooltips.
        Gui.Box(new Rect(20, 20, 240, 26), Gui.Tooltip);
    }

    protected virtual void OnOpened()
    {
    }

    protected override void OnFrame()
    {
        if (useLegacyUi && Input.Pressed(Key.K))
        {
            OnOffMenu();
        }
    }

    protected override void OnGuiPass()
    {
        // Independent of menu, so the banner shows with the window closed too.
        if (showSkillLearned)
        {
            Gui.Label(new Rect(Screen.Width / 2 - 50, 85, 400, 50), banner, textStyle2);
        }

        if (menu)
        {
            DrawWindow();
        }
    }

    private void DrawWindow()
    {
        Vector2 size = shortcutPage ? ShortcutPageSize : ListPageSize;
        windowRect = Gui.BeginWindow(windowRect with { Width = size.X, Height = size.Y }, "Skill");
        if (shortcutPage)
        {
            SkillShortcut(WindowId);
        }
        else if (skillListPage)
        {
            AllSkill(WindowId);
        }

        Gui.EndWindow();
    }

    private void ListRow(int entry, Vector2 offset)
    {
        PlayerSkill record = Record(skillListSlot[entry]);
        if (Gui.Button(new Rect(30, 60, 50, 50).Moved(offset), record.icon, record.description))
        {
            // Passes the list index, not a skill id. A free entry holds 0, so clicking one puts
            // record 0, no skill, in the slot.
            AssignSkill(skillSelect, entry);
            TurnTo(list: false);
        }

        Gui.Label(new Rect(95, 75, 140, 40).Moved(offset), record.skillName, textStyle);
        Gui.Label(new Rect(220, 75, 140, 40).Moved(offset), $"MP : {record.manaCost}", textStyle);
    }

    private void CloseButton(Rect area)
    {
        if (Gui.Button(area, "X"))
        {
            OnOffMenu();
        }
    }

    /// <summary>
    /// The with expression copies the style, so the list rows that share textStyle keep their own
    /// alignment.
    /// </summary>
    private static TextStyle? Centred(TextStyle? style) => style is null ? null : style with { Alignment = Anchors.Centre };

    /// <summary>
    /// Sets both flags together, so exactly one page is on.
    /// </summary>
    private void TurnTo(bool list) => (shortcutPage, skillListPage) = (!list, list);
}
