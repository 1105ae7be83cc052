/*
 * Extends the shared status with the iced state, popups and scoring. AbnormalState takes the iced
 * id for itself and leaves the others to the base; each iced tick then deals a normal magic hit,
 * which can end in Death and so in ReportDeath. OnStarted looks up the scene objects that the
 * popups and the score go through, so they are null before it has run.
 */
using Kestrune.Game.Combat.Spawning;
using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Story;
using Kestrune.Game.HorseGame.Racing;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Game.Core.Characters;

/// <summary>
/// The game variant's status: it can be iced, never levels up through experience, and reports deaths to the race.
/// </summary>
public sealed class StatusC() : StatusBase(GlobalConditionC.World)
{
    /// <summary>The iced state's id, which follows those of <see cref="AbStat"/>.</summary>
    public const int IcedStatId = 4;
    private const float IcedTickSeconds = 0.8f;
    private const int LeastIceDamage = 5;
    private const int MostIceDamage = 24;
    private const int LeastKillScore = 75;
    private const int MostKillScore = 149;
    private const int HealthPerLevel = 10;
    private const int ManaPerLevel = 5;
    private const float SecondsBetweenLevelPopups = 1.5f;

    public QuestManager? Quest;
    public GamePlay? manager;
    public spawnEnemy? Enemy;
    public SceneObject? player;
    /// <summary>
    /// The loop in OnIced reads this too, so clearing it from outside ends the state early, though
    /// the tick being waited for still deals its damage.
    /// </summary>
    public bool iced;
    public AnimationClip? icedUpAnimation;

    /// <summary>Shows the damage of the iced state, which deals none without it.</summary>
    public Template? Popup;
    public string popDamage = "";

    public override void gainEXP(int gain)
    {
        exp += gain;
        Announce(gain.ToString());
    }

    /// <summary>Raises the maxima and says so; level and experience stay as they are.</summary>
    public IEnumerable<Wait> LevelUp(int remainingEXP)
    {
        // Runs when the sequence is first stepped, not when LevelUp is called. It comes before the
        // popup test, so without a popup only the messages are lost.
        Grow(HealthPerLevel, ManaPerLevel);
        if (manager?.popup is null)
        {
            yield break;
        }

        foreach (string news in new[] { "Level Up +1", $"Health +{HealthPerLevel}", $"Stamina +{ManaPerLevel}" })
        {
            // The wait precedes each message, so they appear 1.5, 3 and 4.5 seconds after the
            // growth.
            yield return Wait.Seconds(SecondsBetweenLevelPopups);
            Announce(news);
        }
    }

    /// <summary>
    /// Makes no resistance roll. A duration of 3.7 arrives as 3 ticks and lasts 2.4 seconds; with 0
    /// ticks the character is held and released in the same step.
    /// </summary>
    public IEnumerable<Wait> OnIced(int ticks)
    {
        if (iced)
        {
            yield break;
        }

        iced = true;
        Hold(icedUpAnimation);
        Owner.Get<PatrollingAiC>()?.Halt();
        for (; iced && ticks > 0; ticks--)
        {
            yield return Wait.Seconds(IcedTickSeconds);
            TakeIceDamage();
        }

        iced = false;
        Release(icedUpAnimation);
        Log.Write("end");
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Quest = Scene.Find<QuestManager>();
        Enemy = Scene.Find<spawnEnemy>();
        manager = Scene.Find<GamePlay>();
        player = Scene.FindByTag(Tags.Player);
    }

    /// <summary>
    /// Must be tested before the base is asked, because its switch answers an id it does not know
    /// with an empty sequence.
    /// </summary>
    protected override IEnumerable<Wait> AbnormalState(int statId, float duration) =>
        statId == IcedStatId ? OnIced((int)MathF.Floor(duration)) : base.AbnormalState(statId, duration);

    /// <summary>
    /// Returns the amount without subtracting defence, and never null. TakeIceDamage relies on that
    /// when it asserts that a hit has an answer.
    /// </summary>
    protected override string AnswerWhenDead(int amount) => amount.ToString();

    protected override void ReportDeath()
    {
        if (Owner.Tag == Tags.Player)
        {
            Quest?.QuestFail();
            Quest?.pauseBtn?.Interactable = false;
            Input.PointerLocked = false;
            Owner.Get<HealthBarCanvasC>()?.ShowDeath();
        }
        else if (Owner.Tag == Tags.Enemy)
        {
            Announce("100");
            // Without a quest manager the right side is not evaluated, so no score is drawn.
            Quest?.currentScore += Random.Integer(LeastKillScore, MostKillScore + 1);
        }
    }

    private void TakeIceDamage()
    {
        if (Popup is null)
        {
            return;
        }

        // Passes through the usual hit rules: a roll of 20 against a TotalMdef of 8 leaves 12, and
        // an ice effectiveness of 150 makes it 18. When the hit is dodged or guarded, the popup
        // shows that answer instead of a number.
        popDamage = OnMagicDamage(Random.Integer(LeastIceDamage, MostIceDamage + 1), (int)Elementala.Ice)!;
        DamagePopupBase.Show(Scene, Popup, Owner.Position, Owner.Rotation, popDamage);
    }

    private void Announce(string text) => DamagePopupBase.Show(Scene, manager?.popup, Owner.Position, Owner.Rotation, text);
}
