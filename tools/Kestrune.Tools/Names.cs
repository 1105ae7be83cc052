namespace Kestrune.Tools;

internal static class Names
{
    /// <summary>The things whose names begin with one of the prefixes; all of them when there is none.</summary>
    /// <exception cref="StartupException">A prefix matches nothing.</exception>
    public static T[] Choose<T>(T[] all, Func<T, string> nameOf, string[]? prefixes)
    {
        if (prefixes is null or [])
        {
            return all;
        }

        if (prefixes.FirstOrDefault(prefix => !all.Any(one => nameOf(one).StartsWith(prefix))) is { } unknown)
        {
            throw new StartupException(
                $"No name begins with \"{unknown}\". The names are {string.Join(", ", all.Select(nameOf))}.");
        }

        return [.. all.Where(one => prefixes.Any(nameOf(one).StartsWith))];
    }
}
