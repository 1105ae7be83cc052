/*
 * Draws the status window in immediate mode and spends points straight from its buttons. The key C
 * and the window's cross both go through OnOffMenu, which keeps the flag show in step with the
 * full-screen state of the engine. While show is set, each GUI pass draws the window and
 * StatWindow fills it from the owner's StatusBase, so no number is stored here.
 */
using Kestrune.Game.Core;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Items.Screens;

/// <summary>On the player: the immediate-mode window that the key C opens, in which status points are spent.</summary>
public abstract class StatusWindowBase : Component
{
    private const int WindowId = 0;
    private const float CaptionX = 20;

    public bool show;

    /// <summary>The styles of the captions and of the values.</summary>
    public TextStyle? textStyle, textStyle2;
    public GuiSkin? skin;
    public Rect windowRect = new(180, 170, 240, 320);
    public Rect originalRect;

    public void OnOffMenu()
    {
        show = FullScreenWindow.Toggle(Engine, show);
        if (show)
        {
            // The place is checked only on opening, so a window left out of reach comes back when
            // it is closed and opened again.
            ResetPosition();
        }
    }

    public void ResetPosition()
    {
        if (FullScreenWindow.IsOutOfReach(windowRect, Screen))
        {
            windowRect = originalRect;
        }
    }

    public void StatWindow(int windowID)
    {
        StatusBase status = Owner.Require<StatusBase>();
        if (Gui.Button(new Rect(200, 5, 30, 30), "X"))
        {
            OnOffMenu();
        }

        DrawRow("Level", status.level, valueX: 30, y: 40);
        DrawStat(status, BaseStat.Str, "STR", status.atk, y: 70);
        DrawStat(status, BaseStat.Def, "DEF", status.def, y: 100);
        DrawStat(status, BaseStat.Matk, "MATK", status.matk, y: 130);
        DrawStat(status, BaseStat.Mdef, "MDEF", status.mdef, y: 160);
        DrawRow("EXP", status.exp, valueX: 95, y: 220);
        DrawRow("Next LV", status.maxExp - status.exp, valueX: 95, y: 250);
        DrawRow("Status Point", status.statusPoint, valueX: 95, y: 280, captionWidth: 120);
    }

    /// <summary>
    /// Taken before the window can be moved, because ResetPosition returns to this place.
    /// </summary>
    protected override void OnStarted() => originalRect = windowRect;

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.C))
        {
            OnOffMenu();
        }
    }

    protected override void OnGuiPass()
    {
        if (!show)
        {
            return;
        }

        Gui.Skin = skin;
        // The rectangle that comes back is stored, so that a window moved in this pass is drawn
        // there in the next.
        windowRect = Gui.BeginWindow(windowRect, "Status");
        StatWindow(WindowId);
        Gui.EndWindow();
    }

    private void DrawStat(StatusBase status, BaseStat stat, string caption, int value, float y)
    {
        DrawRow(caption, value, valueX: 70, y);
        // The points are read again for each row. If the last one goes on STR, the rows below draw
        // no button in the same pass. The raised value itself shows from the next pass, as its
        // label is already drawn.
        if (status.statusPoint > 0 && Gui.Button(new Rect(200, y, 25, 25), "+"))
        {
            status.SpendPoint(stat);
        }
    }

    private void DrawRow(string caption, int value, float valueX, float y, float captionWidth = 100)
    {
        Gui.Label(new Rect(CaptionX, y, captionWidth, 50), caption, textStyle);
        Gui.Label(new Rect(valueX, y, 100, 50), value.ToString(), textStyle2);
    }
}

public sealed class StatusWindow : StatusWindowBase;

public sealed class StatusWindowC : StatusWindowBase;
