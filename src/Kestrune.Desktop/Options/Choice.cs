/*
 * Builds an option whose accepted words, help text and error message all come from one list of the
 * enumeration's names.
 */
using System.CommandLine;

namespace Kestrune.Desktop.Options;

public static class Choice
{
    /// <summary>An option that takes one of an enumeration's names in lower case; the first is the default.</summary>
    public static Option<T> Of<T>(string name, string description)
        where T : struct, Enum
    {
        string[] words = [.. Enum.GetNames<T>().Select(word => word.ToLowerInvariant())];
        return new Option<T>(name)
        {
            Description = $"{description} [default: {words[0]}]",
            HelpName = string.Join('|', words),
            CustomParser = argument =>
            {
                string text = argument.Tokens[0].Value;
                // Enum.Parse alone would also take a number such as "1" or names joined by commas,
                // so the list has to be checked first.
                if (words.Contains(text.ToLowerInvariant()))
                {
                    return Enum.Parse<T>(text, ignoreCase: true);
                }

                argument.AddError($"{name} is {string.Join(" or ", words)}, not \"{text}\".");
                return default;
            },
        };
    }
}
