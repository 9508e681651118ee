using System.Globalization;

namespace Crustworks.Workbench;

/// <summary>The <c>name: value</c> lines that every verb ends with.</summary>
internal static class Report
{
    public static void Line(string name, double value) => Line(name, value.ToString("0.###", CultureInfo.InvariantCulture));

    public static void Line(string name, bool value) => Line(name, value ? "true" : "false");

    public static void Line(string name, string value) => Console.WriteLine($"{name}: {value}");
}
