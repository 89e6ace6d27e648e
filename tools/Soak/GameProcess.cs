using System.Diagnostics;

namespace ClosingTime.Soak;

/// <summary>The game as its own process, the way a player launches it.</summary>
static class GameProcess
{
    static readonly string Dll = Path.Combine(AppContext.BaseDirectory, "ClosingTime.dll");

    public static Process Start(string dataDir, string script)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = dataDir,
        };
        foreach (var a in new[] { Dll, "--headless", "--script", script, "--data-dir", dataDir }) psi.ArgumentList.Add(a);
        // a save store that reads what it should not must fail here, not take the machine's memory
        psi.Environment["DOTNET_GCHeapHardLimit"] = "0x20000000";
        return Process.Start(psi)!;
    }

    /// <summary>Runs a script to its end; a run that outlives the limit is killed and counts as a hang.</summary>
    public static (int code, string stderr) Run(string dataDir, string script, int limitSeconds = 60)
    {
        using var p = Start(dataDir, script);
        var err = p.StandardError.ReadToEndAsync();
        _ = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(limitSeconds * 1000))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            return (-1, $"still running after {limitSeconds} s");
        }
        p.WaitForExit();
        return (p.ExitCode, err.Result.Trim());
    }

    /// <summary>A folder of its own under the temp folder, gone when disposed.</summary>
    public sealed class Folder : IDisposable
    {
        public readonly string Path = Directory.CreateTempSubdirectory("closingtime-soak-").FullName;

        public string File(string name) => System.IO.Path.Combine(Path, name);

        public void Dispose()
        {
            try { Directory.Delete(Path, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
