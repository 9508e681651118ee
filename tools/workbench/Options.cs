/*
 * Searches the words of the command line afresh on each call, so the first occurrence of a
 * repeated name wins.
 */
using System.Globalization;

namespace Crustworks.Workbench;

/// <summary>The <c>--name value</c> pairs and bare <c>--switches</c> of the command line.</summary>
internal sealed class Options(string[] words)
{
    public bool Has(string name) => words.Contains(name);

    /// <summary>
    /// Null when the name is absent or comes last. Otherwise it is whatever word follows, even
    /// another switch.
    /// </summary>
    public string? Text(string name) => words.SkipWhile(word => word != name).Skip(1).FirstOrDefault();

    public int Number(string name, int fallback) =>
        Text(name) is not { } text ? fallback
        : int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number
        : throw new HarnessException($"{name} takes a whole number, not \"{text}\".");
}
