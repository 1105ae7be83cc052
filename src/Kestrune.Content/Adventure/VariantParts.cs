using Kestrune.Game.Core.Movement;
using Kestrune.Game.Core.Story;

namespace Kestrune.Content.Adventure;

/// <summary>Makes the components of one variant, so that the adventure's scene data is written once for both.</summary>
public sealed class VariantParts
{
    private static readonly VariantParts Full = new(Variant.Full);
    private static readonly VariantParts Game = new(Variant.Game);

    private VariantParts(Variant variant) => Variant = variant;

    public Variant Variant { get; }

    public bool IsGame => Variant == Variant.Game;

    public WorldFlags World => IsGame ? GlobalConditionC.World : GlobalCondition.World;

    public static VariantParts Of(Variant variant) => variant == Variant.Game ? Game : Full;

    /// <summary>Gives an object the variant's twin of a component, set up before any of its hooks runs.</summary>
    public TBase Add<TBase, TFull, TGame>(SceneObject owner, Action<TBase>? setUp = null)
        where TBase : Component
        where TFull : TBase, new()
        where TGame : TBase, new() => owner.Add(Make<TBase, TFull, TGame>(setUp));

    /// <summary>Gives an object a capsule that stands on its origin, and the variant's motor to move it.</summary>
    public CharacterMotorBase AddMotor(SceneObject owner, float radius, float height)
    {
        var body = owner.Add(new CharacterBody { Radius = radius, Height = height, Centre = Vector3.UnitY * height / 2 });
        return owner.Add<CharacterMotorBase>(
            IsGame ? new CharacterMotorC { controller = body } : new CharacterMotor { controller = body });
    }

    /// <summary>The variant's twin of a record.</summary>
    public TBase Make<TBase, TFull, TGame>(Action<TBase>? setUp = null)
        where TBase : class
        where TFull : TBase, new()
        where TGame : TBase, new()
    {
        TBase part = IsGame ? new TGame() : new TFull();
        setUp?.Invoke(part);
        return part;
    }
}
