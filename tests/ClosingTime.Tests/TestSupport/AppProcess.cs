using System.Diagnostics;

namespace ClosingTime.Tests.TestSupport;

/// <summary>Runs the game as its own process, as a player or CI would, and collects what it says.</summary>
static class AppProcess
{
    /// <param name="env">Environment variables to set, or to remove where the value is null.</param>
    public static (int code, string stdout, string stderr) Run(string args, string? workDir = null, int timeoutSeconds = 120,
        Dictionary<string, string?>? env = null)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "ClosingTime.dll");
        var psi = new ProcessStartInfo("dotnet", $"\"{dll}\" {args}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workDir ?? AppContext.BaseDirectory,
        };
        foreach (var (name, value) in env ?? [])
            if (value == null) psi.Environment.Remove(name);
            else psi.Environment[name] = value;
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill(true);
            throw new TimeoutException($"the game did not exit within {timeoutSeconds} s");
        }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }

    public static string Script(string name) =>
        Path.Combine(AppContext.BaseDirectory, "scripts", name);

    public static string TempDir()
    {
        var d = Path.Combine(Path.GetTempPath(), "closingtime-test-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(d);
        return d;
    }
}
