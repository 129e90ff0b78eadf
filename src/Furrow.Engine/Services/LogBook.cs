namespace Furrow.Engine.Services;

/// <summary>Free-text diagnostic lines: kept in memory for tests, echoed to the console and a log file.</summary>
public sealed class LogBook
{
    private const int MemoryLimit = 5000;
    private readonly List<string> _lines = new();
    private readonly CappedAppendFile? _file;
    private readonly bool _echo;

    public LogBook(string? path = null, bool echoToConsole = false)
    {
        _echo = echoToConsole;
        if (path is null) return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _file = new CappedAppendFile(path);
    }

    public IReadOnlyList<string> Lines => _lines;

    public void Write(string line)
    {
        if (_lines.Count >= MemoryLimit) _lines.RemoveRange(0, MemoryLimit / 2);
        _lines.Add(line);
        if (_echo) Console.WriteLine(line);
        _file?.Append($"{DateTime.Now:HH:mm:ss} {line}{Environment.NewLine}");
    }
}

/// <summary>Static access to the running engine's log.</summary>
public static class Log
{
    public static void Line(string text) => Runtime.Current.Log.Write(text);
}
