using System.ComponentModel;
using System.Diagnostics;
using Furrow.Engine.Services;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// Hands a checked link to the desktop's own opener, started directly with the link as its one argument
/// (no shell, so nothing in the link is read as a command). None where the machine has no opener.
/// </summary>
public static class UrlOpener
{
    public static Action<string>? ForThisMachine(LogBook log)
    {
        var (program, leading) = Opener();
        if (program is null) return null;
        return url =>
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false };
            foreach (var arg in leading) start.ArgumentList.Add(arg);
            start.ArgumentList.Add(url);
            try { Process.Start(start)?.Dispose(); }
            catch (Exception e) when (e is Win32Exception or InvalidOperationException) { log.Write($"The link could not be opened: {e.Message}"); }
        };
    }

    private static (string? Program, string[] Leading) Opener()
    {
        if (OperatingSystem.IsWindows()) return (Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler"]);
        if (OperatingSystem.IsMacOS()) return (File.Exists("/usr/bin/open") ? "/usr/bin/open" : null, []);
        return (OnPath("xdg-open"), []);
    }

    private static string? OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}
