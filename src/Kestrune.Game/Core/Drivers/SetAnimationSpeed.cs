/*
 * Sets one speed on the listed clips once, at the start, so later changes to the fields have no
 * effect; without a model it only logs.
 */
using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Core.Drivers;

/// <summary>Gives some clips of a model another speed.</summary>
public sealed class SetAnimationSpeed : Component
{
    public SceneObject? model;
    public AnimationClip?[] animations = [null];
    public float speed = 1.5f;

    protected override void OnStarted()
    {
        if (model is null)
        {
            Log.Write("Please assign the model");
            return;
        }

        new ModelAnimation(model, useKinetra: false).SetSpeed(speed, animations);
    }
}
