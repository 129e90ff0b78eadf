using System.Text;

namespace Furrow.Engine.Storage;

/// <summary>What reading a small, player-editable file came to.</summary>
public enum FileReadOutcome
{
    /// <summary>The text was read whole.</summary>
    Read,
    /// <summary>Nothing is at the path.</summary>
    Missing,
    /// <summary>A folder, a device, a pipe or an empty file: nothing that holds a record.</summary>
    NotARegularFile,
    /// <summary>Larger than the limit; never read into memory.</summary>
    TooLarge,
    /// <summary>There, but the system would not let it be opened or read.</summary>
    Unreadable,
}

/// <summary>The text of a file and how reading it went; <see cref="Reason"/> says why when it was not read.</summary>
public readonly record struct FileReadResult(FileReadOutcome Outcome, string Text, string Reason);

/// <summary>
/// Reads the small text files a player can edit (the saved record, input scripts) without letting a
/// pipe block the start or a huge file or an endless device swamp memory.
/// </summary>
public static class BoundedFile
{
    public static FileReadResult ReadText(string path, long maxBytes)
    {
        if (Directory.Exists(path)) return Refused(FileReadOutcome.NotARegularFile, "it is a folder");
        var info = new FileInfo(path);
        if (!info.Exists) return Refused(FileReadOutcome.Missing, "it does not exist");
        if (info.LinkTarget is not null)
        {
            // Judged by what the link leads to: a link to /dev/zero must not be read.
            FileSystemInfo? target;
            try { target = File.ResolveLinkTarget(path, returnFinalTarget: true); }
            catch (IOException e) { return Refused(FileReadOutcome.Unreadable, e.Message); }
            if (target is not FileInfo { Exists: true } targetFile) return Refused(FileReadOutcome.NotARegularFile, "it is a link to nothing readable");
            info = targetFile;
        }
        // Devices and pipes report no length; opening a pipe would wait for a writer forever.
        if (info.Length == 0) return Refused(FileReadOutcome.NotARegularFile, "it is empty or not a regular file");
        if (info.Length > maxBytes) return Refused(FileReadOutcome.TooLarge, $"it is {info.Length} bytes, more than the {maxBytes} allowed");
        try
        {
            using var stream = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // The length can change between the look and the read: never take more than the limit.
            var buffer = new byte[maxBytes + 1];
            int total = 0, read;
            while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0) total += read;
            if (total > maxBytes) return Refused(FileReadOutcome.TooLarge, $"it grew past the {maxBytes} bytes allowed");
            return new FileReadResult(FileReadOutcome.Read, Encoding.UTF8.GetString(buffer, 0, total).TrimStart('\uFEFF'), "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refused(FileReadOutcome.Unreadable, e.Message);
        }
    }

    private static FileReadResult Refused(FileReadOutcome outcome, string reason) => new(outcome, "", reason);
}
