namespace Kestrune.Game.HorseGame.Ambience;

/// <summary>Gives each step of a horse its hoof beat and, on the terrain, a print and a puff of dust.</summary>
public class StepManager : Component
{
    /// <summary>The name of the object that takes prints.</summary>
    public const string TerrainName = "Terrain";

    private const float GroundReach = 1;

    /// <summary>The prints.</summary>
    public ParticleEmitter? Tracks;
    public ParticleEmitter? Dust;
    public SoundClip[] clips = [];

    /// <summary>How far above the ground a print lies.</summary>
    public float trackOffset = 0.0085f;
    public bool active = true;

    public virtual void EnableSteps(bool value) => active = value;

    /// <summary>A hoof's forward direction points out of its sole.</summary>
    public void EnterStep(MyStepTriggerScript foot)
    {
        if (!active || Tracks is null || foot.StepAudio is null || clips.Length == 0)
        {
            return;
        }

        foot.StepAudio.Play(Engine.Decoration.Pick(clips));
        SceneObject hoof = foot.Owner;
        if (foot.HasTrack
            || Physics.CastRay(hoof.Position, -Owner.Up, GroundReach) is not { Collider.Owner.Name: TerrainName } ground)
        {
            return;
        }

        // The sole is laid on the ground; the quarter turn then makes the ground's normal the particles' up.
        Quaternion rotation = Rotations.Between(-hoof.Forward, ground.Normal) * hoof.Rotation * Rotations.FromAngles(-90, 0, 0);
        Tracks.EmitAt(hoof.Position with { Y = ground.Point.Y + trackOffset }, rotation);
        Dust?.Owner.Rotation = rotation;
        Dust?.Emit();
    }
}
