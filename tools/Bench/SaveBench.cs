using System.Diagnostics;
using ClosingTime.Game.State;

namespace ClosingTime.Bench;

/// <summary>A save of the game against a raw write of the same bytes to a file, each flushed to disk.</summary>
static class SaveBench
{
    public static (double save, double raw) Run(int times)
    {
        var dir = Path.Combine(Path.GetTempPath(), "closingtime-bench-save-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        try
        {
            SaveLoadSystem.Reset();
            SaveLoadSystem.DataFolder = dir;
            var store = SaveLoadSystem.Instance;
            store.Save();
            var bytes = File.ReadAllBytes(store.SaveDataPath);
            var rawPath = Path.Combine(dir, "raw.json");
            var save = new List<double>();
            var raw = new List<double>();
            var sw = new Stopwatch();
            for (var i = 0; i < times; i++)
            {
                sw.Restart();
                store.Save();
                save.Add(sw.Elapsed.TotalMilliseconds);
                sw.Restart();
                using (var fs = new FileStream(rawPath, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    fs.Write(bytes);
                    fs.Flush(true);
                }
                raw.Add(sw.Elapsed.TotalMilliseconds);
            }
            return (Figures.Median(save), Figures.Median(raw));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
