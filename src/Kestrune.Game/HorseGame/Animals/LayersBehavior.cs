namespace Kestrune.Game.HorseGame.Animals;

/// <summary>The transition into a state, or the one out of it.</summary>
public enum StateTransition
{
    First,
    Last,
}

/// <summary>With which of a state's transitions a layer fades in, and with which it fades out.</summary>
public sealed class LayersActivation
{
    public string layer = "";
    public bool activate;
    public StateTransition transA;
    public bool deactivate;
    public StateTransition transD;
}

/// <summary>Fades other layers in and out along with its state's transitions.</summary>
public sealed class LayersBehavior : StateBehaviour
{
    private const float Halfway = 0.5f;

    public LayersActivation[] layers = [];

    protected override void OnUpdate(StateInfo state)
    {
        if (!Animator.IsInTransition(Layer))
        {
            Fade(StateTransition.First, 1);
            return;
        }

        Fade(state.NormalisedTime <= Halfway ? StateTransition.First : StateTransition.Last, Animator.TransitionProgress(Layer));
    }

    protected override void OnExit(StateInfo state) => Fade(StateTransition.Last, 1);

    private void Fade(StateTransition transition, float progress)
    {
        foreach (LayersActivation entry in layers)
        {
            int index = Animator.LayerIndex(entry.layer);
            if (index >= 0 && entry.activate && entry.transA == transition)
            {
                Animator.SetLayerWeight(index, progress);
            }

            if (index >= 0 && entry.deactivate && entry.transD == transition)
            {
                Animator.SetLayerWeight(index, 1 - progress);
            }
        }
    }
}
