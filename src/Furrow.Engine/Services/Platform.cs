namespace Furrow.Engine.Services;

/// <summary>What the running platform offers the game: quitting, opening links, the data folder.</summary>
public sealed class Platform
{
    /// <summary>Host of the store pages the game may open.</summary>
    public string StoreHost { get; set; } = "store.furrow.example";

    /// <summary>Whether the phone-only services (interstitials, toast, rating) are offered.</summary>
    public bool PhoneServicesOpen { get; set; } = true;

    public string DataFolder { get; set; } = "";

    /// <summary>Launches a URL with the system handler; set by the desktop host.</summary>
    public Action<string>? UrlLauncher { get; set; }

    public List<string> OpenedUrls { get; } = new();

    /// <summary>Writes the drawn window as a PNG; set by the desktop host, none without a window.</summary>
    public IScreenCapture? ScreenCapture { get; set; }

    /// <summary>Opens only https links on the store host; anything else is refused and logged.</summary>
    public bool OpenUrl(string url, LogBook log)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps ||
            !string.Equals(uri.Host, StoreHost, StringComparison.OrdinalIgnoreCase))
        {
            log.Write($"Refused to open link {url}");
            return false;
        }
        OpenedUrls.Add(uri.AbsoluteUri);
        if (UrlLauncher is null) log.Write($"No link handler; would open {uri.AbsoluteUri}");
        else UrlLauncher(uri.AbsoluteUri);
        return true;
    }

    /// <summary>The default per-user data folder, overridable by FURROW_DATA_DIR.</summary>
    public static string DefaultDataFolder()
    {
        var fromEnv = Environment.GetEnvironmentVariable("FURROW_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(fromEnv)) return fromEnv;
        var baseDir = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrWhiteSpace(baseDir)) baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(baseDir, "Furrow");
    }
}

/// <summary>Static access for game code: quit and open links.</summary>
public static class App
{
    public static void Quit() => Runtime.Current.RequestQuit();
    public static bool OpenUrl(string url) => Runtime.Current.Platform.OpenUrl(url, Runtime.Current.Log);
    public static string DataFolder => Runtime.Current.Platform.DataFolder;
    public static string StoreHost => Runtime.Current.Platform.StoreHost;
    public static bool PhoneServicesOpen => Runtime.Current.Platform.PhoneServicesOpen;
    public static void RunOnMainThread(Action work) => Runtime.Current.HandOver.Post(work);
    public static void Toast(string text) => Runtime.Current.Toasts.Show(text);
}

/// <summary>Static access for game code to the device's services: ads, toast, game services, screen capture and their settings.</summary>
public static class Device
{
    public static AdServices Ads => Runtime.Current.Ads;
    public static ToastBoard Toasts => Runtime.Current.Toasts;
    public static GameServices GameServices => Runtime.Current.GameServices;
    public static IScreenCapture? ScreenCapture => Runtime.Current.Platform.ScreenCapture;
    public static ServiceSettings Settings => Runtime.Current.Services;
}
