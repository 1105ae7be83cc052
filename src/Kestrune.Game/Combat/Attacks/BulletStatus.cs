/*
 * Adds nothing to BulletStatusBase, where arming, hitting and draining all run.
 */
namespace Kestrune.Game.Combat.Attacks;

public sealed class BulletStatus : BulletStatusBase;
