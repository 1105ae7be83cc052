using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Racing;
using Kestrune.Game.HorseGame.Runs;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Game.HorseGame.Obstacles;

/// <summary>
/// Sits on every obstacle and on each of its rods. The player's horse has jumped an obstacle when it leaves its trigger
/// airborne, and perfectly when it has knocked none of the rods.
/// </summary>
public sealed class ObstaclesCollisionManager : Component
{
    /// <summary>What the names of a horse's colliders have in them.</summary>
    private const string HorseNamePart = "Hors";
    private const float PraiseSeconds = 1.5f;

    public bool isRod;

    /// <summary>The rod has been knocked.</summary>
    public bool Hit;
    public string RewardText = "Excellent";

    /// <summary>A perfect jump is still possible here. Once lost, it stays lost on later laps.</summary>
    public bool Bonus = true;

    /// <summary>Sounds the knock.</summary>
    public SoundSource? ParentAudioSource;
    public GameMode scene;

    /// <summary>The horse has struck the rod with this collider.</summary>
    public event Action<Collider>? Knocked;

    public event Action? Rearmed;

    private bool HorseIsAirborne => scene switch
    {
        GameMode.Race => MountControllerC.ins is { inAir: true },
        GameMode.Show => OrvaneInput.ins?.Owner.Get<Animal>() is { IsInAir: true },
        _ => false,
    };

    public void ResetObstacle()
    {
        if (isRod)
        {
            Hit = false;
        }
        else
        {
            Owner.Get<BoxCollider>()?.Enabled = true;
        }

        Rearmed?.Invoke();
    }

    protected override void OnStarted()
    {
        isRod = Owner.Tag == Tags.Rod;
        ParentAudioSource ??= Owner.Root.Get<SoundSource>();
        scene = (GameMode)Preferences.GetInt(HorseKeys.Scene);
    }

    protected override void OnCollisionBegan(Collider other)
    {
        if (isRod && IsPlayersHorse(other))
        {
            Hit = true;
            ParentAudioSource?.PlayOnce(ParentAudioSource.Clip);
            Knocked?.Invoke(other);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (isRod || !IsPlayersHorse(other) || !HorseIsAirborne)
        {
            return;
        }

        Bonus &= !Owner.AllHereAndBelow<ObstaclesCollisionManager>().Any(part => part is { isRod: true, Hit: true });
        if (scene == GameMode.Race)
        {
            JudgeRaceJump(QuestManager.ins!);
        }
        else if (ShowLevels.MarkerOf(Owner).IsActive)
        {
            JudgeShowJump(ShowManager.ins!);
        }
    }

    private static bool IsPlayersHorse(Collider collider) =>
        collider.Owner.Name.Contains(HorseNamePart, StringComparison.Ordinal) && collider.Owner.Root.Tag == Tags.Player;

    private void JudgeRaceJump(QuestManager race)
    {
        Owner.Get<BoxCollider>()?.Enabled = false;
        race.jumpCount++;
        if (Bonus)
        {
            race.excellentCount++;
            Run(ShowBonus(race));
        }

        race.UpdateStatus();
    }

    private void JudgeShowJump(ShowManager show)
    {
        Owner.Get<BoxCollider>()?.Enabled = false;
        show.UpdateObstaclesCount();
        if (Bonus)
        {
            show.ExcellentCount++;
            Run(ShowBonus(show));
        }

        show.UpdateStatus();
    }

    private IEnumerable<Wait> ShowBonus(RunManager run)
    {
        run.PerfectPnlText?.Owner.Show();
        run.PerfectPnlText?.Text = RewardText;
        yield return Wait.Seconds(PraiseSeconds);
        run.PerfectPnlText?.Owner.Hide();
    }
}
