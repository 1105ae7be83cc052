namespace Kestrune.Game.Combat;

/// <summary>A search for the object nearest to a point. Of two equally near, the one considered first wins.</summary>
public struct Nearest(Vector3 origin)
{
    private float leastSquared = float.PositiveInfinity;

    public SceneObject? Found { get; private set; }

    /// <summary>Infinite until something is found.</summary>
    public readonly float Distance => MathF.Sqrt(leastSquared);

    public void Consider(SceneObject candidate)
    {
        float squared = Vector3.DistanceSquared(origin, candidate.Position);
        if (squared < leastSquared)
        {
            leastSquared = squared;
            Found = candidate;
        }
    }

    public void Consider(TaggedObjects candidates)
    {
        foreach (SceneObject candidate in candidates)
        {
            Consider(candidate);
        }
    }
}
