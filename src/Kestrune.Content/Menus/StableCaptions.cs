/*
 * Compares the shown horse and the balance with those it last wrote, once each late frame, and
 * rewrites the three labels when either differs. The horse data comes from the set that stable.p
 * selects, so the sets must be filled before the first late frame.
 */
using Kestrune.Content.Sounds;
using Kestrune.Game.HorseGame.Stable;

namespace Kestrune.Content.Menus;

/// <summary>Puts into words which horse the stable has on show, and lets the coins be heard when the balance changes.</summary>
internal sealed class StableCaptions(inappurchase stable, UiLabel name, UiLabel standing, UiLabel offer) : Component
{
    private (int Horse, int Coins)? described;

    protected override void OnLateFrame()
    {
        if (described == (stable.textureNo, stable.scorecount))
        {
            return;
        }

        // Before the first captions there is no earlier balance, so the opening one is silent;
        // afterwards a gain and a loss both sound.
        if (described is { } before && before.Coins != stable.scorecount)
        {
            Engine.Sound.Play(UiSounds.Coins);
        }

        described = (stable.textureNo, stable.scorecount);
        playerSetting horses = stable.playerData[stable.p];
        name.Text = horses.player[stable.textureNo].Name;
        string ownership = stable.playbtn.IsSwitchedOn ? "Yours" : "For sale";
        standing.Text = $"{stable.textureNo + 1} of {horses.player.Length}  ·  {ownership}";
        offer.Text = $"Buy {name.Text} for {horses.prices[stable.textureNo]} coins?\nYou have {stable.scorecount}.";
    }
}
