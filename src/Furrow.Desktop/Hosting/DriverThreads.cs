using System.Globalization;
using System.Runtime.InteropServices;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// How many threads a software graphics driver shades with. Left to itself it takes one a core, and then the
/// game's own thread, which prepares every triangle the driver shades, and the display server, which takes each
/// finished picture, must win a core back from it every frame: on fifteen cores, leaving those two a core each
/// draws the heaviest level a twentieth faster. Only the software driver reads the setting, and only when its
/// screen is made, so it is set before the window opens; a count the player set is kept.
/// </summary>
internal static partial class DriverThreads
{
    private const string Setting = "LP_NUM_THREADS";
    private const int CoresLeft = 2;
    /// <summary>Below this many cores each shading thread is worth more than the cores it would leave free.</summary>
    private const int FewestCores = 8;

    public static void LeaveCoresForGameAndDisplay()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount < FewestCores) return;
        if (Environment.GetEnvironmentVariable(Setting) is not null) return;
        // The driver reads the process's own environment, which the runtime's copy does not reach.
        SetEnvironment(Setting, (Environment.ProcessorCount - CoresLeft).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
