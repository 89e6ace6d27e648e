using System.Diagnostics;
using ClosingTime.Game.State;

namespace ClosingTime.Bench;

/// <summary>
/// A save of the game against a raw write of the same bytes to a file flushed to disk: what the frame pays
/// for the save (the game thread hands it over), and how long until it is on the disk.
/// </summary>
static class SaveBench
{
    public static (double frame, double onDisk, double raw) Run(int times)
    {
        var dir = Path.Combine(Path.GetTempPath(), "closingtime-bench-save-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        try
        {
            SaveLoadSystem.Reset();
            SaveLoadSystem.DataFolder = dir;
            var store = SaveLoadSystem.Instance;
            store.Save();
            SaveLoadSystem.Flush();
            var bytes = File.ReadAllBytes(store.SaveDataPath);
            var rawPath = Path.Combine(dir, "raw.json");
            var frame = new List<double>();
            var onDisk = new List<double>();
            var raw = new List<double>();
            var sw = new Stopwatch();
            for (var i = 0; i < times; i++)
            {
                sw.Restart();
                store.Save();
                frame.Add(sw.Elapsed.TotalMilliseconds);
                SaveLoadSystem.Flush();
                onDisk.Add(sw.Elapsed.TotalMilliseconds);
                sw.Restart();
                using (var fs = new FileStream(rawPath, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    fs.Write(bytes);
                    fs.Flush(true);
                }
                raw.Add(sw.Elapsed.TotalMilliseconds);
            }
            SaveLoadSystem.Reset();
            return (Figures.Median(frame), Figures.Median(onDisk), Figures.Median(raw));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
