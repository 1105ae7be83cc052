using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Game.Core.Movement;

/// <summary>What a platform's motion does to a character that leaves it.</summary>
public enum MovementTransferOnJump
{
    None,

    /// <summary>Its velocity is handed over once.</summary>
    InitTransfer,

    /// <summary>Its velocity also stays in the wished velocity until the landing.</summary>
    PermaTransfer,

    /// <summary>It keeps carrying the character through the air.</summary>
    PermaLocked,
}

/// <summary>The platform that a motor stands on, and where on it.</summary>
public sealed class CharacterMotorMovingPlatform
{
    public bool enabled = true;
    public MovementTransferOnJump movementTransfer = MovementTransferOnJump.PermaTransfer;

    public SceneObject? hitPlatform;
    public SceneObject? activePlatform;
    public Vector3 activeLocalPoint;
    public Vector3 activeGlobalPoint;
    public Quaternion activeLocalRotation = Quaternion.Identity;
    public Quaternion activeGlobalRotation = Quaternion.Identity;
    public Matrix4x4 lastMatrix;
    public Vector3 platformVelocity;
    public bool newPlatform;

    internal bool HandsOverVelocity =>
        enabled && movementTransfer is MovementTransferOnJump.InitTransfer or MovementTransferOnJump.PermaTransfer;

    [MemberNotNullWhen(true, nameof(activePlatform))]
    internal bool Carries(bool grounded) =>
        enabled && (grounded || movementTransfer == MovementTransferOnJump.PermaLocked) && activePlatform.IsAlive();

    internal void MeasureVelocity(float seconds)
    {
        if (!enabled || !activePlatform.IsAlive())
        {
            platformVelocity = Vector3.Zero;
            return;
        }

        Matrix4x4 matrix = activePlatform.Matrix;
        if (!newPlatform)
        {
            Vector3 before = Vector3.Transform(activeLocalPoint, lastMatrix);
            platformVelocity = (Vector3.Transform(activeLocalPoint, matrix) - before) / seconds;
        }

        lastMatrix = matrix;
        newPlatform = false;
    }

    internal void AdoptHitPlatform()
    {
        if (enabled && hitPlatform is not null && hitPlatform != activePlatform)
        {
            activePlatform = hitPlatform;
            lastMatrix = hitPlatform.Matrix;
            newPlatform = true;
        }
    }

    /// <summary>Moves and turns a body as far as the platform has since <see cref="NotePlace"/>.</summary>
    internal void Carry(CharacterBody body, SceneObject platform)
    {
        Vector3 drift = platform.ToWorld(activeLocalPoint) - activeGlobalPoint;
        if (drift != Vector3.Zero)
        {
            body.Move(drift);
        }

        float turn = (platform.Rotation * activeLocalRotation * activeGlobalRotation.Inverse()).Angles().Y;
        if (turn != 0)
        {
            body.Owner.TurnLocally(Vector3.UnitY * turn);
        }
    }

    internal void NotePlace(CharacterBody body, SceneObject platform)
    {
        activeGlobalPoint = body.Owner.Position + Vector3.UnitY * (body.Centre.Y - body.Height / 2 + body.Radius);
        activeLocalPoint = platform.ToLocal(activeGlobalPoint);
        activeGlobalRotation = body.Owner.Rotation;
        activeLocalRotation = platform.Rotation.Inverse() * activeGlobalRotation;
    }
}
