namespace Kestrune.Game.HorseGame.Ambience;

/// <summary>A hoof: reports each contact of its trigger to the horse's <see cref="StepManager"/>.</summary>
public sealed class MyStepTriggerScript : Component
{
    private const float DeadSeconds = 0.1f;

    public StepManager? _StepsManager;
    public SoundSource? StepAudio;
    public float volume = 1;

    private bool hastrack;
    private bool waitrack;

    /// <summary>The hoof has not left the ground since its last step.</summary>
    public bool HasTrack
    {
        get => hastrack;
        set => hastrack = value;
    }

    protected override void OnCreated()
    {
        _StepsManager = Owner.GetHereOrAbove<StepManager>();
        StepAudio = Owner.Get<SoundSource>() ?? Owner.Add<SoundSource>();
        StepAudio.Positional = true;
        StepAudio.Volume = volume;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (waitrack || _StepsManager is null)
        {
            return;
        }

        Run(WaitForStep());
        _StepsManager.EnterStep(this);
        hastrack = true;
    }

    protected override void OnTriggerLeft(Collider other) => hastrack = false;

    // Deactivation ends the wait, which would otherwise never be over.
    protected override void OnDisabled() => waitrack = false;

    private IEnumerable<Wait> WaitForStep()
    {
        waitrack = true;
        yield return Wait.Seconds(DeadSeconds);
        waitrack = false;
    }
}
