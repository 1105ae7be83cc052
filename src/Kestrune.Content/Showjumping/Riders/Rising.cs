using Kestrune.Content.Runs;

namespace Kestrune.Content.Showjumping.Riders;

/// <summary>
/// Lets a horse through fences on the way up. Held back until it was high enough, it would clear every late jump.
/// </summary>
internal sealed class Rising(float until) : StateBehaviour
{
    private static readonly LayerMask AllButFences = LayerMask.Of(RunLayers.Marks);

    protected override void OnUpdate(StateInfo state) =>
        Owner.Require<Collider>().Meets = state.NormalisedTime < until ? AllButFences : ShowWalls.Layers;
}
