using Kestrune.Game.Core;

namespace Kestrune.Game.World.Talks;

// The prompt, and the page as it is typed out.
public abstract partial class DialogueBase
{
    private const float LinePitch = 30;

    /// <summary>The prompt, and the background of a page.</summary>
    public Picture? button, textWindow;

    public TextStyle? textStyle;
    public GuiSkin? skin;

    /// <summary>A page is on screen.</summary>
    public bool showGui;

    /// <summary>The page's lines as far as they are typed, and in full.</summary>
    public string[] str = ["", "", "", ""], wordComplete = ["", "", "", ""];

    /// <summary>The real seconds that a character takes, and those since the last.</summary>
    public float delay = 0.05f, wait;

    /// <summary>The page is being typed.</summary>
    public bool begin;

    /// <summary>The line being typed, and its next character.</summary>
    public int line, i;

    public void AnimateText(string l1, string l2, string l3, string l4)
    {
        Array.Fill(str, "");
        wordComplete = [l1, l2, l3, l4];
        (line, i, begin) = (0, 0, true);
    }

    protected override void OnGuiPass()
    {
        if (!player.IsAlive())
        {
            return;
        }

        Gui.Skin = skin;
        bool prompts = enter && activateSelf && !showGui && !world.interacting && !Clock.IsPaused;
        if (prompts && Gui.Button(Screen.FromMiddle(-130, Screen.Height - 180, 260, 80), button))
        {
            NextPage();
        }

        if (showGui && s <= message.Length)
        {
            DrawPage();
        }
    }

    private void DrawPage()
    {
        Gui.Picture(Screen.FromMiddle(-308, Screen.Height - 255, 615, 220), textWindow);
        for (int row = 0; row < str.Length; row++)
        {
            Gui.Label(Screen.FromMiddle(-263, Screen.Height - 220 + LinePitch * row, 500, 200), str[row], textStyle);
        }

        if (Gui.Button(Screen.FromMiddle(160, Screen.Height - 100, 100, 30), "Next"))
        {
            NextPage();
        }
    }

    private void CompletePage()
    {
        wordComplete.CopyTo(str, 0);
        begin = false;
    }

    private void TypeOn()
    {
        if (!begin)
        {
            return;
        }

        if (wait < delay)
        {
            wait += Clock.FixedStep;
            return;
        }

        wait = 0;
        string full = wordComplete[line];
        i = Math.Min(i + 1, full.Length);
        str[line] = full[..i];
        if (i == full.Length)
        {
            begin = line < TextDialogue.LineCount - 1;
            (line, i) = (begin ? line + 1 : line, 0);
        }
    }
}
