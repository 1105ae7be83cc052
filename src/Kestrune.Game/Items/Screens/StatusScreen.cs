/*
 * Shows the player's numbers in retained labels and spends status points through SpendPoint. Each
 * frame fetches the player's StatusBase, rewrites the plain values, refreshes the totals if they
 * changed, and switches the upgrade buttons. The screen outlives scene loads, so it destroys its
 * own object once there is no player with a StatusBase left to show.
 */
using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Items.Screens;

/// <summary>The retained screen of the player's numbers, on which status points are spent. Any widget may be left out.</summary>
public abstract class StatusScreen : PlayerScreen
{
    public UiLabel? charName, lv, atk, def, matk, mdef, exp, nextLv, stPoint;

    /// <summary>The values with equipment and buffs.</summary>
    public UiLabel? totalAtk, totalDef, totalMatk, totalMdef;
    public UiButton? atkUpButton, defUpButton, matkUpButton, mdefUpButton;

    /// <summary>
    /// Null until the first frame, which differs from any totals, so the labels are filled at least
    /// once.
    /// </summary>
    private (int Atk, int Def, int Matk, int Mdef)? totalsShown;

    /// <summary>The id is a <see cref="BaseStat"/>.</summary>
    public void UpgradeStatus(int statusId) => OnPlayer<StatusBase>()?.SpendPoint((BaseStat)statusId);

    protected override void OnStarted()
    {
        Owner.SurvivesLoads = true;
        // A player that was already assigned is kept; the search by tag serves a screen that was
        // given none.
        player ??= Scene.FindByTag(Tags.Player);
    }

    protected override void OnFrame()
    {
        if (OnPlayer<StatusBase>() is not { } status)
        {
            Owner.Destroy();
            return;
        }

        ShowValues(status);
        ShowTotals(status);
        foreach (UiButton? button in (ReadOnlySpan<UiButton?>)[atkUpButton, defUpButton, matkUpButton, mdefUpButton])
        {
            // The buttons go at 0 points, where SpendPoint would refuse anyway.
            button?.Owner.SetActive(status.statusPoint > 0);
        }
    }

    private void ShowValues(StatusBase status)
    {
        charName?.Text = status.characterName;
        lv?.ShowNumber(status.level);
        atk?.ShowNumber(status.atk);
        def?.ShowNumber(status.def);
        matk?.ShowNumber(status.matk);
        mdef?.ShowNumber(status.mdef);
        exp?.ShowNumber(status.exp);
        // What is still missing: with maxExp 100 and exp 30 it shows 70.
        nextLv?.ShowNumber(status.maxExp - status.exp);
        stPoint?.ShowNumber(status.statusPoint);
    }

    private void ShowTotals(StatusBase status)
    {
        (int Atk, int Def, int Matk, int Mdef) totals = (status.addAtk, status.TotalDef, status.addMatk, status.TotalMdef);
        // The bracketed texts are built anew only when one of the four numbers has changed, not in
        // each frame.
        if (totals == totalsShown)
        {
            return;
        }

        totalsShown = totals;
        totalAtk?.Text = $"({totals.Atk})";
        totalDef?.Text = $"({totals.Def})";
        totalMatk?.Text = $"({totals.Matk})";
        totalMdef?.Text = $"({totals.Mdef})";
    }
}

public sealed class StatusWindowCanvas : StatusScreen;

public sealed class StatusWindowCanvasC : StatusScreen;
