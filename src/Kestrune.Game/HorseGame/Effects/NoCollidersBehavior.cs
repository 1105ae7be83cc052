namespace Kestrune.Game.HorseGame.Effects;

/// <summary>Switches the colliders of the animator's object and its children off on entering the state and on on leaving it.</summary>
public sealed class NoCollidersBehavior : StateBehaviour
{
    public bool enter;
    public bool exit;
    public Collider[] cap = [];

    protected override void OnEnter(StateInfo state)
    {
        cap = [.. Owner.AllHereAndBelow<Collider>()];
        if (enter)
        {
            Array.ForEach(cap, collider => collider.Enabled = false);
        }
    }

    protected override void OnExit(StateInfo state)
    {
        if (exit)
        {
            Array.ForEach(cap, collider => collider.Enabled = true);
        }
    }
}
