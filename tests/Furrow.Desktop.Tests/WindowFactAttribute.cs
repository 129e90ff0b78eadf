namespace Furrow.Desktop.Tests;

/// <summary>A test that opens the real window: skipped where there is neither a display nor xvfb-run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DesktopProcess.CanShowWindow) Skip = "no display and no xvfb-run on this machine";
    }
}
