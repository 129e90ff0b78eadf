using System.Globalization;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;

namespace Furrow.Game.PublisherServices;

/// <summary>
/// The publisher facade, one per process and kept across scenes: interstitials, rewarded videos with their
/// fallback chain, the toast, store links and the quit dialog all go through <see cref="Instance"/>.
/// The advertising services are set up once per process, at the first facade's first frame.
/// </summary>
public sealed partial class KestraSdk : Component
{
    public const string ObjectName = "KestraSdk";

    private static KestraSdk? _instance;

    /// <summary>The advertising services have been set up in this process.</summary>
    public static bool IsAdInitDone;

    /// <summary>The first service's rewarded-video unit, from the settings.</summary>
    public static string adVideoId = "";

    /// <summary>Earliest local time of the next rewarded video (the cool-down).</summary>
    public static DateTime nextWatchDateTime;
    public const string watchVideoTimeTag = "watchVideoTime";
    /// <summary>Length of the rewarded-video cool-down in seconds.</summary>
    public static float collingDownTime = 3600;

    /// <summary>The local clock; tests set their own.</summary>
    public static Func<DateTime> LocalNow = () => DateTime.Now;

    /// <summary>The cross-promotion template, made at the first frame when set.</summary>
    public SceneObject? moregameObj;
    /// <summary>The object made from <see cref="moregameObj"/>.</summary>
    public SceneObject? curMoreGameObj;
    /// <summary>The first service's interstitial unit, from the settings.</summary>
    public string adUnitId = "";
    /// <summary>The second service's game identifier, from the settings.</summary>
    public string videoGameId = "";
    /// <summary>The developer account named on the store's developer page.</summary>
    public string dev_name = "Fennimoor";

    public static KestraSdk? Instance => OnePerProcess.Current(ref _instance);

    protected override void OnCreate()
    {
        Owner.Name = ObjectName;
        if (!OnePerProcess.Claim(ref _instance, this)) return;
        var settings = Device.Settings;
        adUnitId = settings.InterstitialUnitId;
        videoGameId = settings.VideoGameId;
    }

    protected override void OnFirstFrame() => OnInit();

    public void OnInit()
    {
        if (!IsAdInitDone)
        {
            IsAdInitDone = true;
            InitVideoAd();
            if (App.PhoneServicesOpen) CreateInterstitialAd();
        }
        InitMoreGame();
    }

    public void InitMoreGame()
    {
        if (moregameObj.IsAlive())
        {
            curMoreGameObj = moregameObj.Clone();
            curMoreGameObj.SetActive(true);
        }
    }

    public void InitVideoAd()
    {
        Device.Ads.Placements.Initialize(videoGameId, testMode: false);
        nextWatchDateTime = ReadWatchTime(Store.GetString(watchVideoTimeTag, ""));
        adVideoId = Device.Settings.VideoUnitId;
        CreateVideoAd();
    }

    // ---- Cool-down ----

    public static void SetLastWatchTime()
    {
        nextWatchDateTime = LocalNow().AddSeconds(collingDownTime);
        Store.SetString(watchVideoTimeTag, nextWatchDateTime.ToString("O", CultureInfo.InvariantCulture));
    }

    public static bool IsCoolingDownOver() => LocalNow() > nextWatchDateTime;

    /// <summary>Minutes and seconds left, "mm:ss"; the hours are not shown.</summary>
    public static string GetCoolingDownTime()
    {
        var left = nextWatchDateTime - LocalNow();
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", left.Minutes, left.Seconds);
    }

    /// <summary>
    /// The stored time is written and read in one fixed form whatever the machine's language; a text that does
    /// not read (absent, or written elsewhere in another form) counts as now.
    /// </summary>
    private static DateTime ReadWatchTime(string text)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var stored)) return stored;
        if (text.Length > 0) Log.Line($"{watchVideoTimeTag} \"{text}\" does not read as a time; the cool-down starts now");
        return LocalNow();
    }
}
