using Crustworks.Desktop.Window;

namespace Crustworks.Workbench;

/// <summary>Stages some moments of the game and has each one drawn. Every class that implements it is found and run.</summary>
internal interface IShotSet
{
    void Take(Studio studio);
}

internal static class ShotsVerb
{
    public static int Run(string folder, Options options)
    {
        using var window = GameWindow.OpenHidden();
        var studio = new Studio(window, Directory.CreateDirectory(folder).FullName);
        var sets = typeof(ShotsVerb).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet))
                && type.Name.StartsWith(options.Text("--only") ?? "", StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var set in sets)
        {
            ((IShotSet)Activator.CreateInstance(set)!).Take(studio);
        }

        Report.Line("pictures", studio.PictureCount);
        Report.Line("most_triangles_in_portrait", studio.MostTriangles);
        return studio.PictureCount > 0 ? 0 : 1;
    }
}
