using Kestrune.Content.Adventure.Art.People;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.World.Talks;

namespace Kestrune.Content.Adventure.Story;

/// <summary>
/// During a talk the villager gestures, and the camera moves to see past the hero and over the page, keeping out of walls.
/// </summary>
internal sealed class Speaking(ClipPlayer body, DialogueBase[] talks) : Component
{
    private const float SideAngle = 35;
    private const float Stoop = 1;
    private const float Easing = 4;

    private float stooped;

    private OrbitCamera? Orbit => Scene.MainCamera?.Owner.Get<OrbitCamera>();

    protected override void OnFrame()
    {
        bool speaks = Array.Exists(talks, static talk => talk.showGui);
        body.CrossFade(speaks ? VillagerClips.Talk : VillagerClips.Idle);
        StoopBy(((speaks ? Stoop : 0) - stooped) * Easing * Clock.FrameTime);
        if (speaks && Orbit is { target: { } hero } camera)
        {
            float offLine = Maths.AngleBetween((Owner.Position - hero.Position).Heading(), camera.x);
            float swing = (MathF.CopySign(SideAngle, offLine) - offLine) * Easing * Clock.FrameTime;
            camera.Owner.Orbit(hero.Position, Vector3.UnitY, swing);
            camera.x += swing;
            camera.StandClear();
        }
    }

    protected override void OnDestroyed() => StoopBy(-stooped);

    // The full variant's camera rests during a talk, so it is moved as well as told.
    private void StoopBy(float drop)
    {
        if (Orbit is { } camera)
        {
            stooped += drop;
            camera.targetHeight -= drop;
            camera.Owner.Position -= Vector3.UnitY * drop;
        }
    }
}
