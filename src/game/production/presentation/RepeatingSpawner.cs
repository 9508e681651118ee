/*
 * Runs a spawning routine while the component is enabled and stops it when disabled. Each copy is
 * booked for destruction after ten seconds, so at one a second about ten exist at a time.
 */
namespace Crustworks.Production;

/// <summary>Drops a short-lived copy of an object near itself every second.</summary>
public sealed class RepeatingSpawner : Component
{
    private const float SecondsBetweenCopies = 1;
    private const float CopyLifetime = 10;

    private Routine? _spawning;

    /// <summary>Builds one copy.</summary>
    public required Func<SceneObject> template { get; init; }

    public Steps SpawnTemplates()
    {
        while (true)
        {
            var copy = template();
            // The with applies to the random offset alone, so the copy keeps the spawner's own z.
            copy.LocalPosition = Object.Position + Chance.InsideUnitSphere() with { Z = 0 };
            copy.LocalRotation = Quaternion.Identity;
            Stage.Scene.Add(copy);
            Later.After(CopyLifetime, copy.Destroy);
            yield return Wait.Seconds(SecondsBetweenCopies);
        }
    }

    protected override void OnEnabled() => _spawning = Run(SpawnTemplates());

    protected override void OnDisabled() => _spawning?.Stop();
}
