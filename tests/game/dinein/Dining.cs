namespace Crustworks.Tests.DineIn;

/// <summary>Stages a restaurant with a kitchen that keeps up, and looks inside it.</summary>
internal static class Dining
{
    public const int Fortune = 5_000_000;

    /// <summary>At a level that no test's stars complete, so that no level-up panel gets in the way.</summary>
    public static Action<SaveData> Kitchen =>
        Saves.Lines(3) + Saves.TopUpgrades + Saves.Level(8) + (save => (save.WorkerCapacityUpgradeLevel, save.CurrentObjectiveIndex) = (1, int.MaxValue));

    public static HeadlessGame Open(int tables, int stage = 0, Action<SaveData>? save = null)
    {
        var game = Launch(Kitchen + Saves.DineIn(tables, stage) + save, Fortune);
        game.Run(3);
        return game;
    }

    public static List<T> InScene<T>()
        where T : Component => [.. Stage.Scene.Tree().Where(member => member.IsActiveInScene).Select(member => member.Find<T>()).OfType<T>()];

    public static void Hire(this HeadlessGame game, UnlockedState state) => game.Do(() => DineInModuleEvents.InvokeCleanerUnlockedEvent(state));

    public static bool IsShown(string textKey) =>
        Stage.Scene.Tree().Any(member => member is Label { IsActiveInScene: true } label && label.Text == CSVReader.Text(textKey));
}
