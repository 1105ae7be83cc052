/*
 * Builds the hidden overlay for the first race: a panel with text and a button, and one pointing
 * hand for each control it explains. AddTo passes these to a Tutorial component, whose list of
 * steps pairs a control with its hand and its advice. The controls must already exist, with a
 * UiBox on each, because the hands take their layout while the steps are being built.
 */
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing;

/// <summary>The overlay that explains the controls in the first race.</summary>
internal static class RaceTutorial
{
    private const float HandSize = 76;

    /// <summary>
    /// The half sine leaves zero and returns to it in each pass, so the loop has no jump; halfway
    /// through, the hand is 16 units from rest.
    /// </summary>
    private static readonly AnimatorGraph Pointing = new(new AnimatorState(new AnimationClip(
        "Point", 0.8f, ClipEnding.Loop, (pose, phase) => pose.Move(Pose.Self, -Vector3.UnitY * 16 * Maths.Sin(phase * 180)))));

    /// <summary>Adds the overlay, hidden, for the controls that it reveals.</summary>
    public static SceneObject AddTo(
        SceneObject canvas, SceneObject steering, SceneObject jump, SceneObject sprint, SceneObject ease, SceneObject bars)
    {
        SceneObject root = canvas.Group("Tutorial").Hidden();
        SceneObject hands = root.Group("Hands");
        SceneObject panel = root.Panel("Advice", At.Top(0, 84, 440, 190));
        Tutorial tutorial = root.Add(new Tutorial
        {
            InfoPnl = panel,
            Discription = panel.Label("", At.Row(14, 100), TextStyles.Body.Sized(20)),
            fingures = hands,
            ins =
            [
                Step(steering, "Your horse runs by itself. Steer with A and D, or with the left and right arrow keys."),
                Step(jump, "Press Space to jump, about half a second before a fence. Leave every rod up for a perfect jump."),
                Step(sprint, "Hold W or the up arrow to sprint."),
                Step(bars, "Sprinting spends stamina, which comes back when you let go. Sprint in bursts."),
                Step(ease, "Hold S or the down arrow to ease off. Now ride for first place!"),
            ],
        });
        panel.MainButton("Next", At.Bottom(0, -24, 170, 46), tutorial.Next).ShowingKey("Enter");
        return root;

        BtnsInfo Step(SceneObject control, string advice) => new(control, AddHand(hands, control.Require<UiBox>()), advice);
    }

    private static SceneObject AddHand(SceneObject hands, UiBox control)
    {
        // The spot takes the control's anchor, position and size, so that the hand, which is
        // placed relative to the spot, lands on the control.
        SceneObject spot = hands.Box("Spot", new At(control.Anchor, control.Position, control.Size)).Hidden();
        // Unscaled time keeps the hand moving even while game time is slowed or stopped.
        spot.Image("Hand", At.Top(8, -HandSize + 6, HandSize, HandSize), Asset.Drawing("Runs/hand")).Owner
            .Add(new StateAnimator(Pointing) { UsesUnscaledTime = true });
        return spot;
    }
}
