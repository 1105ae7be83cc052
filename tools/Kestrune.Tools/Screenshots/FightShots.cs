using Kestrune.Content;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Game;

namespace Kestrune.Tools.Screenshots;

/// <summary>Fights with each kind of monster, and a strip of each skill.</summary>
public sealed class FightShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("fight-boars", studio => Fight(studio, Variant.Full, Bestiary.Boar, Bestiary.DireBoar)),
        new("fight-wood", studio => Fight(studio, Variant.Game, Bestiary.Bat, Bestiary.Shaman, Bestiary.ElderShaman)),
        new("fight-golem", studio => Fight(studio, Variant.Full, Bestiary.Golem)),
        .. Enum.GetValues<SkillId>().Except([SkillId.None])
            .Select(skill => new Shot($"skill-{skill.ToString().ToLowerInvariant()}", studio => Cast(studio, skill))),
    ];

    private static (HeadlessGame Game, Sparring Ring) Start(Studio studio, Variant variant)
    {
        HeadlessGame game = studio.Start(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant });
        game.Run(0.5f);
        return (game, new Sparring(game));
    }

    private static void Fight(Studio studio, Variant variant, params Species[] foes)
    {
        (HeadlessGame game, Sparring ring) = Start(studio, variant);
        foreach ((int i, Species foe) in foes.Index())
        {
            ring.Face(foe, ahead: 8, aside: i % 2 == 0 ? 1.5f * i + 1 : -3);
        }

        game.Run(2.2f);
        studio.Capture();
        game.Devices.Press(Key.MouseLeft);
        studio.CaptureStrip(framesBetween: 33, "blows");
    }

    private static void Cast(Studio studio, SkillId skill)
    {
        (HeadlessGame game, Sparring ring) = Start(studio, skill == SkillId.Frost ? Variant.Game : Variant.Full);
        Species dummy = Bestiary.Boar with { Speed = 0 };
        ring.Face(dummy, ahead: skill == SkillId.Whirlwind ? 2.5f : 5.5f, aside: 0.9f);
        ring.Face(dummy, ahead: 5, aside: -2.2f);
        game.Run(0.3f);
        ring.Cast(skill);
        game.Step(skill == SkillId.Whirlwind ? 0 : 14);
        studio.CaptureStrip(framesBetween: skill is SkillId.MeteorRain or SkillId.SummonPet ? 16 : 9);
    }
}
