using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Core.Drivers;

/// <summary>Tells the status which model is the character's.</summary>
public sealed class SetMainModel : Component
{
    public SceneObject? mainModel;

    protected override void OnStarted() => Owner.Require<StatusBase>().mainModel = mainModel;
}
