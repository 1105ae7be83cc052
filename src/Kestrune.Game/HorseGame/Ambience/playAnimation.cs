namespace Kestrune.Game.HorseGame.Ambience;

/// <summary>Keeps a standing animal in its one state.</summary>
public sealed class playAnimation : Component
{
    public const string State = "Rex|Stand1B1";

    public StateAnimator? anim;

    protected override void OnStarted() => anim = Owner.Get<StateAnimator>();

    protected override void OnFrame() => anim?.Play(State);
}
