/*
 * Puts together the horses that stand about in the menus, with or without a rider, and reads the
 * player's stored choice of coat and silks. The game mode decides the build, the list of coats and
 * the riding style. Horses and riders at rest run on shared two-state graphs, built once, which
 * swing between idling and looking about.
 */
using Kestrune.Content.Horses;
using Kestrune.Game.HorseGame;

namespace Kestrune.Content.Menus.Yard;

/// <summary>The horses and riders of the menus.</summary>
internal static class YardHorses
{
    private const float FadeSeconds = 0.6f;

    private static readonly AnimatorGraph RestingHorse = Resting(RidingClips.Horse);
    private static readonly AnimatorGraph RestingJockey = Resting(RidingClips.RaceJockey);
    private static readonly AnimatorGraph RestingRider = Resting(RidingClips.ShowRider);

    public static Coat ChosenCoat(Preferences stored, GameMode mode) =>
        Chosen(CoatsOf(mode), stored.GetInt(HorseKeys.SetTexture));

    public static Silks ChosenSilks(Preferences stored) => Chosen(Silks.Choices, stored.GetInt(HorseKeys.JockeyTex));

    /// <summary>One of the stable's horses without tack. No two of them shift their weight at the same moment.</summary>
    public static void AddResting(SceneObject spot, GameMode mode, int index)
    {
        // The index goes straight into the list, without the fallback of Chosen, so it must be
        // within the mode's coats.
        var horse = new Horse(spot.AddChild("Model"), BuildOf(mode), CoatsOf(mode)[index]);
        StateAnimator animator = horse.Root.Add(new StateAnimator(RestingHorse));
        animator.CrossFade(RidingClips.Horse.Idle.Name, 0, normalisedTime: spot.Scene.Engine.Decoration.Number(0, 1));
    }

    /// <summary>A horse standing at ease with the player's jockey up.</summary>
    public static Jockey AddMounted(SceneObject spot, GameMode mode, Coat coat)
    {
        bool races = mode == GameMode.Race;
        var horse = new Horse(spot.AddChild("Model"), BuildOf(mode), coat, races ? RidingStyle.Race : RidingStyle.Show);
        // The jockey is a child of the saddle, so the horse must exist first and carries the rider
        // along. The caller gets the jockey back to change the outfit later, as the main menu
        // does.
        var jockey = new Jockey(horse.Saddle.AddChild("Jockey"), ChosenSilks(spot.Scene.Engine.Preferences));
        jockey.Root.Add(new StateAnimator(races ? RestingJockey : RestingRider));
        horse.Root.Add(new StateAnimator(RestingHorse));
        horse.Root.Add(new HeldReins(horse, jockey));
        return jockey;
    }

    private static IReadOnlyList<Coat> CoatsOf(GameMode mode) => mode == GameMode.Race ? Coat.Race : Coat.Show;

    private static HorseBuild BuildOf(GameMode mode) => mode == GameMode.Race ? HorseBuild.Racer : HorseBuild.Jumper;

    /// <summary>
    /// A stored index may be negative or past the end; ElementAtOrDefault then yields null and the
    /// first choice stands in. This needs a list that is not empty and a T that is a reference
    /// type, as a struct's default would not be null.
    /// </summary>
    private static T Chosen<T>(IReadOnlyList<T> choices, int index) => choices.ElementAtOrDefault(index) ?? choices[0];

    private static AnimatorGraph Resting(RidingClips clips) => new(
        new AnimatorState(clips.Idle, Transition.To(clips.Look.Name, FadeSeconds).After(1)),
        new AnimatorState(clips.Look, Transition.To(clips.Idle.Name, FadeSeconds).After(0.9f)));
}
