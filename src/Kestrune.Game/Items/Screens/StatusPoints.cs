/*
 * Trades one status point for one raised base value and then has the character recalculate; both
 * the status screen and the status window spend points through it.
 */
using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Items.Screens;

/// <summary>The values that a status point can raise.</summary>
public enum BaseStat
{
    /// <summary>
    /// Callers may pass these as numbers, from 0 for Str to 3 for Mdef, so a new order would change
    /// which value they raise.
    /// </summary>
    Str,
    Def,
    Matk,
    Mdef,
}

public static class StatusPoints
{
    public const int HealthPerDef = 5;
    public const int ManaPerMatk = 3;

    public static void SpendPoint(this StatusBase status, BaseStat stat)
    {
        if (status.statusPoint <= 0)
        {
            return;
        }

        switch (stat)
        {
            case BaseStat.Str:
                status.atk++;
                break;
            case BaseStat.Def:
                status.def++;
                // With def 10 and maxHealth 100, one point gives 11 and 105.
                status.maxHealth += HealthPerDef;
                break;
            case BaseStat.Matk:
                status.matk++;
                status.maxMana += ManaPerMatk;
                break;
            case BaseStat.Mdef:
                status.mdef++;
                break;
            default:
                // Leaves before the point is charged, so an unknown number costs nothing.
                return;
        }

        status.statusPoint--;
        status.CalculateStatus();
    }
}
