namespace Kestrune.Game.HorseGame.Effects;

/// <summary>Switches the colliders at and below the animator's object off as the state begins, and on as it ends.</summary>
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
