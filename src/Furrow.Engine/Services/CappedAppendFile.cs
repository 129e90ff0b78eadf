namespace Furrow.Engine.Services;

/// <summary>
/// A text file that lines are appended to, kept under a size limit: when a line would take it past the
/// limit it becomes "NAME.1" (replacing the older one) and a new file starts, so a long-lived install
/// never fills the disk with diagnostics.
/// </summary>
public sealed class CappedAppendFile
{
    /// <summary>Default limit for the log and the analytics file.</summary>
    public const long DefaultLimitBytes = 4 << 20;

    private readonly string _path;
    private readonly long _limitBytes;
    private long? _size;

    public CappedAppendFile(string path, long limitBytes = DefaultLimitBytes)
    {
        _path = path;
        _limitBytes = limitBytes;
    }

    /// <summary>The older file kept after a rotation.</summary>
    public string OlderPath => _path + ".1";

    /// <summary>Appends text; false when the disk refused it (the caller has nowhere better to say so).</summary>
    public bool Append(string text)
    {
        try
        {
            _size ??= File.Exists(_path) ? new FileInfo(_path).Length : 0;
            long bytes = System.Text.Encoding.UTF8.GetByteCount(text);
            if (_size > 0 && _size + bytes > _limitBytes)
            {
                File.Move(_path, OlderPath, overwrite: true);
                _size = 0;
            }
            File.AppendAllText(_path, text);
            _size += bytes;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Someone else may have moved or cut the file: look again next time.
            _size = null;
            return false;
        }
    }
}
