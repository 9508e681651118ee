/*
 * Collects the counts of a wild run and prints them at its end. Faults go through one method,
 * which counts each of them but writes a given text only once.
 */
namespace Crustworks.Workbench;

/// <summary>What a wild run did, and what it found.</summary>
internal sealed class Tally
{
    private static readonly string[] FaultKinds = ["exceptions", "stalls", "leaks"];

    private readonly SortedDictionary<string, int> _counts = [];
    private readonly HashSet<string> _told = [];

    /// <summary>The buttons that were pressed, by their place in the scene.</summary>
    public HashSet<string> Pressed { get; } = [];

    /// <summary>
    /// A key exists only after something was counted under it, so a missing key means zero.
    /// </summary>
    public bool IsClean => !FaultKinds.Any(_counts.ContainsKey);

    public void Count(string name) => _counts[name] = _counts.GetValueOrDefault(name) + 1;

    public void Exception(string text) => Fault("exceptions", text);

    public void Stall(string text) => Fault("stalls", text);

    public void Leak(string text) => Fault("leaks", text);

    public void Print()
    {
        // Faults are left out here because they are printed last, with a zero where none occurred.
        foreach (string name in _counts.Keys.Except(FaultKinds))
        {
            Report.Line(name, _counts[name]);
        }

        Report.Line("kinds_of_button_pressed", Pressed.Count);
        Array.ForEach(FaultKinds, kind => Report.Line(kind, _counts.GetValueOrDefault(kind)));
    }

    private void Fault(string kind, string text)
    {
        Count(kind);
        // Three stalls with the same text count as 3 but print one line.
        if (_told.Add(text))
        {
            Console.WriteLine($"  [{kind}] {text}");
        }
    }
}
