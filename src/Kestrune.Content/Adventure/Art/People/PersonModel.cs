using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>How a hero or a villager looks. <see cref="HeroClips"/> and <see cref="VillagerClips"/> move any of them.</summary>
public sealed class PersonModel
{
    /// <summary>How far above the model's origin the saddle is while it rides.</summary>
    public const float SeatHeight = 0.72f;

    private readonly Body body;

    internal PersonModel(string name, Action<Workbench> model) => body = new Body(name, Humanoid.Bones, model);

    /// <summary>Stands the person on a parent's origin. The caller gives the model a clip player or a state animator.</summary>
    public Person AddTo(SceneObject parent)
    {
        Figure figure = body.AddTo(parent);
        SceneObject holder = figure.Mark("Weapon", Humanoid.Hand, Humanoid.Grip);
        holder.LocalRotation = Humanoid.AlongArm;
        return new Person(figure.Root, figure[Humanoid.Spine], holder);
    }
}

/// <summary>The parts of a person in a scene that rules need to know.</summary>
/// <param name="Model">The object to animate.</param>
/// <param name="UpperBody">The bone that carries all above the belt.</param>
/// <param name="WeaponHolder">An empty object in the right fist, for one of the <see cref="WeaponModels"/>.</param>
public sealed record Person(SceneObject Model, SceneObject UpperBody, SceneObject WeaponHolder);
