namespace Crustworks.Engine.Storage;

/// <summary>
/// Small values by key. They reach the disk when asked, when focus is lost, at quit, and by themselves a few
/// seconds after a change. A value of another type than the one asked for reads as the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    /// <summary>
    /// A file that must never be older than the preferences. Each write takes its text at the same moment and
    /// writes it first; if that fails, the preferences stay as they were too.
    /// </summary>
    public static Func<FileText>? Companion
    {
        get => Store.Companion;
        set => Store.Companion = value;
    }

    private static PreferenceStore Store => GameLoop.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, PreferenceStore.Kind.Whole)?.Whole ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, PreferenceStore.Kind.Fraction)?.Fraction ?? fallback;

    public static string GetText(string key, string fallback = "") => Store.Get(key, PreferenceStore.Kind.Text)?.Text ?? fallback;

    public static void Set(string key, int value) => Store.Set(key, new(Whole: value));

    public static void Set(string key, float value) => Store.Set(key, new(Fraction: value));

    public static void Set(string key, string value) => Store.Set(key, new(Text: value));

    /// <summary>Writes at the end of this frame, so that whatever the caller is in the middle of is written whole.</summary>
    public static void Save() => Store.RequestWrite();

    /// <summary>Takes the texts now and writes them on a worker, after any write that is running. The task carries a failure.</summary>
    public static Task SaveInBackground() => Store.Write();

    /// <summary>Takes the texts now and waits until they are on the disk. A failure is logged.</summary>
    public static void SaveAndWait() => Store.WriteNow();
}
