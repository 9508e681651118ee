using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Crustworks.Core;

/// <summary>
/// Reads and writes the save file. The cash is a preference, so the two always reach the disk together, the record
/// first: a crash may forget a payment, but never what was paid for.
/// </summary>
public static class SaveSystem
{
    public const string FileName = "SavedGame.json";

    private static bool _isLoaded;
    private static bool _mustKeepFile;

    /// <summary>Raised as the record is taken for the disk, for what must be brought up to date in it first.</summary>
    public static event Action? OnWriting;

    public static bool isSaving { get; private set; }

    private static string SavePath => Folders.Data(FileName);

    /// <summary>Runs once, at the first access to <see cref="SaveData.Instance"/>.</summary>
    public static void LoadProgress()
    {
        // A folder or a pipe of that name is no first start: it is kept aside as an unreadable file would be.
        bool isFirstStart = !Path.Exists(SavePath);
        var stored = isFirstStart ? null : Read();
        _isLoaded = true;
        if (stored is not null)
        {
            SaveData.Instance = stored;
            SaveRepair.MendShape(stored);
            FitToEconomy();
            stored.MigrateStars();
        }

        SaveDates.Adopt(stored);

        // Only now: any earlier, a write of the preferences would put a blank record over the player's.
        Preferences.Companion = Snapshot;
        if (isFirstStart)
        {
            SaveProgressAsync();
        }
    }

    /// <summary>Saves off the frame. A request made during another is dropped, except at quit, which waits for both.</summary>
    public static void SaveProgressAsync()
    {
        // Loads the record if nothing has yet, so that there is one to write.
        _ = SaveData.Instance;
        if (!GameLoop.Current.IsRunning)
        {
            SaveNow();
        }
        else if (isSaving)
        {
            GameLog.ShowMessage("Saving is already in progress.");
        }
        else
        {
            WriteInBackground().Detach();
        }
    }

    /// <summary>Returns once the record and the cash are on the disk. For what must not be lost, such as a purchase.</summary>
    public static void SaveNow()
    {
        _ = SaveData.Instance;
        Preferences.SaveAndWait();
    }

    /// <summary>Saves at once, with a digest of the record.</summary>
    public static void SaveProgress()
    {
        var save = SaveData.Instance;
        save.HashOfSaveData = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(SaveJson.Write(save.CreateSaveObject()))));
        SaveNow();
    }

    public static void DeleteProgress() => File.Delete(SavePath);

    /// <summary>Brings the record's levels within the economy's tables, once both are there, whichever came first.</summary>
    internal static void FitToEconomy()
    {
        if (_isLoaded && JsonDataHandler.Instance is { IsLoaded: true } economy)
        {
            SaveRepair.FitToEconomy(SaveData.Instance, economy);
        }
    }

    private static FileText Snapshot()
    {
        OnWriting?.Invoke();

        // Stars in the air are paid for, and a crash must not take them: there is no way to earn them again.
        var record = SaveData.Instance.WithMoreStars(GameLevelSystem.Instance?.StarsInFlight ?? 0);
        return new(_mustKeepFile ? SavePath + ".meanwhile" : SavePath, SaveJson.Write(record));
    }

    private static SaveData? Read()
    {
        try
        {
            var record = SaveJson.Parse(SafeFile.ReadText(SavePath) ?? "", out bool isWhole);
            if (!isWhole)
            {
                Log.Warning($"Some of the save file could not be read and starts afresh; all else is kept, and so is the file, as {SafeFile.KeepCopyOrSayWhyNot(SavePath)}.");
            }

            return record;
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileFailure(failure))
        {
            Log.Error($"The save file could not be read ({failure.Message}) and is kept as {SetAside()}.");
            return null;
        }
    }

    private static string SetAside()
    {
        try
        {
            return SafeFile.SetAside(SavePath);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // Another program may be holding a perfectly good file. This run saves beside it instead.
            _mustKeepFile = true;
            return FileName;
        }
    }

    private static async Task WriteInBackground()
    {
        isSaving = true;
        try
        {
            // Always resumes on a later turn of the loop, so that what is dropped doesn't depend on the disk's speed.
            await Preferences.SaveInBackground().ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error("Failed to write file: " + failure.Message);
        }
        catch (Exception failure)
        {
            GameLog.ShowError($"Couldn't write to file with Exception: {failure}");
        }
        finally
        {
            isSaving = false;
        }
    }
}
