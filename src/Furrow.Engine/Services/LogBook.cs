namespace Furrow.Engine.Services;

/// <summary>Free-text diagnostic lines: kept in memory for tests, echoed to the console and a log file.</summary>
public sealed class LogBook
{
    private const int MemoryLimit = 5000;
    private readonly List<string> _lines = new();
    private readonly string? _path;
    private readonly bool _echo;

    public LogBook(string? path = null, bool echoToConsole = false)
    {
        _path = path;
        _echo = echoToConsole;
        if (path is not null) Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    public IReadOnlyList<string> Lines => _lines;

    public void Write(string line)
    {
        if (_lines.Count >= MemoryLimit) _lines.RemoveRange(0, MemoryLimit / 2);
        _lines.Add(line);
        if (_echo) Console.WriteLine(line);
        if (_path is null) return;
        try { File.AppendAllText(_path, $"{DateTime.Now:HH:mm:ss} {line}{Environment.NewLine}"); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}

/// <summary>Static access to the running engine's log.</summary>
public static class Log
{
    public static void Line(string text) => Runtime.Current.Log.Write(text);
}
