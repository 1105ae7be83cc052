using Kestrune.Content.Showjumping.Riders;
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Content.Showjumping.Courses;

/// <summary>Keeps its object where the horse, at its present pace, should take off for the parent's fence.</summary>
internal sealed class TakeOffMark(ShowManager show) : Component
{
    protected override void OnFrame() =>
        Owner.LocalPosition = -Vector3.UnitZ * ShowGaits.TakeOffDistance(show.ActivePlayer.Require<Animal>());
}
