namespace Crustworks.Core;

/// <summary>The ends of a list, or the default value when it is empty.</summary>
public static class ListUtility
{
    public static T? First<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[0];

    public static T? Last<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[^1];
}
