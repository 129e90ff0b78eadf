using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>Writes what has been drawn so far this frame as a PNG.</summary>
public static class Screenshot
{
    /// <summary>False, with a message, when the file cannot be written.</summary>
    public static bool Write(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            string? folder = Path.GetDirectoryName(full);
            if (folder is not null) Directory.CreateDirectory(folder);
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            bool written = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            if (!written) Console.Error.WriteLine($"furrow: could not write the screenshot '{full}'");
            return written;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"furrow: could not write the screenshot '{path}': {e.Message}");
            return false;
        }
    }
}
