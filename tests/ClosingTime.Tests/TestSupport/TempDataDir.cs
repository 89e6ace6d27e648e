using ClosingTime.Game.State;

namespace ClosingTime.Tests.TestSupport;

// Gives one test its own save folder (not created yet, as on a first launch) and a clean store.
public sealed class TempDataDir : IDisposable
{
    readonly string? previous = SaveLoadSystem.DataFolder;
    readonly string root = Directory.CreateTempSubdirectory("closingtime-").FullName;

    public string Folder => Path.Combine(root, "ClosingTime");

    public TempDataDir()
    {
        SaveLoadSystem.DataFolder = Folder;
        SaveLoadSystem.Reset();
    }

    /// <summary>The save file's text once every save made is on the disk.</summary>
    public static string SaveText()
    {
        SaveLoadSystem.Flush();
        return File.ReadAllText(SaveLoadSystem.Instance.SaveDataPath);
    }

    public void Dispose()
    {
        SaveLoadSystem.DataFolder = previous;
        SaveLoadSystem.Reset();
        try { Directory.Delete(root, recursive: true); } catch (IOException) { }
    }
}
