using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing;

/// <summary>Puts the place in which a lost lap race ended before the advice of the failure panel.</summary>
internal sealed class PlaceNamed(QuestManager race, UiLabel label, string advice) : Component
{
    protected override void OnEnabled() =>
        label.Text = race.PlayerHasFinished ? $"You came {Ordinal(race.ArrivedAtPosition)}. {advice}" : advice;

    private static string Ordinal(int place) => place switch
    {
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        _ => $"{place}th",
    };
}
