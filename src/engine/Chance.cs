namespace Crustworks.Engine;

/// <summary>Random numbers from the host's seed: same seed and input, same game.</summary>
public static class Chance
{
    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="limit"/>; the minimum when that range is empty.</summary>
    public static int Int(int min, int limit) => limit <= min ? min : GameLoop.Current.Random.Next(min, limit);

    public static float Between(float min, float max) => min + (max - min) * GameLoop.Current.Random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }
}
