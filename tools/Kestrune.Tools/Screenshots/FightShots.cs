/*
 * Stages fights in the two fields and takes stills and strips of them. Each shot starts its own
 * game in the variant it needs and uses Sparring to put the hero in place. Fight shows a haunt and
 * then the hero's blows, Trap the bolt trap, and Cast one skill against two standing boars.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game;
using Kestrune.Game.Combat.Player;

namespace Kestrune.Tools.Screenshots;

/// <summary>A fight in each of the monsters' haunts, and a strip of each skill.</summary>
public sealed class FightShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("fight-meadow", studio => Fight(studio, SceneNames.Field1, Variant.Full, Field1Places.Meadow.Ahead(-6))),
        new("fight-wood", studio => Fight(studio, SceneNames.Field1, Variant.Game, Field1Places.Wood.Ahead(-7))),
        new("fight-roost", studio => Fight(studio, SceneNames.Field1, Variant.Full, Field1Places.Roost.Ahead(-9))),
        new("fight-temple", studio => Fight(studio, SceneNames.Field2, Variant.Full, Field2Places.Temple.Ahead(3, right: -8))),
        new("fight-golem", studio => Fight(studio, SceneNames.Field2, Variant.Game, Field2Places.Boss.Ahead(11))),
        new("trap-temple", Trap),
        .. Enum.GetValues<SkillId>().Except([SkillId.None])
            .Select(skill => new Shot($"skill-{skill.ToString().ToLowerInvariant()}", studio => Cast(studio, skill))),
    ];

    private static void Fight(Studio studio, string scene, Variant variant, Spot place)
    {
        HeadlessGame game = studio.Start(new LaunchOptions { Scene = scene, Variant = variant });
        new Sparring(game).At(place);
        game.Run(1.2f);
        studio.Capture();
        // The button is left down, so it is held for the whole strip.
        game.Devices.Press(Key.MouseLeft);
        studio.CaptureStrip(framesBetween: 40, "blows");
    }

    /// <summary>The hero in the bolt trap's line of fire, turned toward the trap.</summary>
    private static void Trap(Studio studio)
    {
        HeadlessGame game = studio.Start(new LaunchOptions { Scene = SceneNames.Field2, Variant = Variant.Full });
        Sparring ring = new Sparring(game).At(Field2Places.BoltTrap.Ahead(9, right: 4));
        ring.Hero.Face(Field2Places.BoltTrap.Position);
        // The orbit keeps an angle of its own, so it is set to the hero's, which must have been
        // turned by Face first.
        ring.Hero.Require<AttackTriggerBase>().Orbit!.x = ring.Hero.Yaw;
        game.Run(1.2f);
        studio.Capture();
        studio.CaptureStrip(framesBetween: 15);
    }

    private static void Cast(Studio studio, SkillId skill)
    {
        Variant variant = skill == SkillId.Frost ? Variant.Game : Variant.Full;
        HeadlessGame game = studio.Start(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant });
        Sparring ring = new Sparring(game).At(Field1Places.Crossroads.Ahead(4));
        // The copy with no speed keeps the targets where they are put, and leaves the bestiary's
        // boar as it was.
        Species dummy = Bestiary.Boar with { Speed = 0 };
        ring.Face(dummy, ahead: skill == SkillId.Whirlwind ? 2.5f : 5.5f, aside: 0.9f);
        ring.Face(dummy, ahead: 5, aside: -2.2f);
        game.Run(0.3f);
        ring.Cast(skill);
        // Whirlwind is caught from the cast itself, the other skills 14 frames into it.
        game.Step(skill == SkillId.Whirlwind ? 0 : 14);
        studio.CaptureStrip(framesBetween: skill is SkillId.MeteorRain or SkillId.SummonPet ? 16 : 9);
    }
}
