using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Drivers;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Game.Core.Characters;

/// <summary>Gathers the components of the game variant's player when the scene starts.</summary>
public sealed class GameController : Component
{
    public SceneObject? Player, Master;
    public GamePlay? gamePlay;
    public ShowEnemyHealthC? enemyHealth;
    public PlayerKinetraAnimationC? playerAnim;
    public AttackTriggerC? Attack;

    /// <summary>For a button to be bound to. All is assigned at the start, so nothing is left to do.</summary>
    public void AssignOjects()
    {
    }

    protected override void OnStarted()
    {
        Player = Scene.FindByTag(Tags.Player);
        Master = Scene.FindByTag(Tags.Master);
        gamePlay = Player?.Get<GamePlay>();
        enemyHealth = Player?.Get<ShowEnemyHealthC>();
        playerAnim = Player?.Get<PlayerKinetraAnimationC>();
        Attack = Player?.Get<AttackTriggerC>();
    }
}
