using System.Runtime.InteropServices;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// Finds out before the window opens whether there is a screen to open it on:
/// the windowing library takes the whole process down when it has none.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Null when a window can be opened, otherwise a one-line reason.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string? x11 = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x11))
        {
            return string.IsNullOrEmpty(wayland)
                ? "no display: neither DISPLAY nor WAYLAND_DISPLAY is set (run under a desktop session or xvfb-run -a)"
                : "no X display: WAYLAND_DISPLAY is set but DISPLAY is not (the window needs X or XWayland)";
        }
        return CanConnectToX(x11) ? null : $"no display: cannot connect to the X display '{x11}'";
    }

    private static bool CanConnectToX(string name)
    {
        // The library stays loaded: the window library loads it again right after.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)) return true;
        if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open) ||
            !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
            return true;
        return TryOpen(open, close, name);
    }

    private static unsafe bool TryOpen(IntPtr open, IntPtr close, string name)
    {
        var openDisplay = (delegate* unmanaged<byte*, IntPtr>)open;
        var closeDisplay = (delegate* unmanaged<IntPtr, int>)close;
        IntPtr text = Marshal.StringToCoTaskMemUTF8(name);
        try
        {
            IntPtr display = openDisplay((byte*)text);
            if (display == IntPtr.Zero) return false;
            closeDisplay(display);
            return true;
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }
}
