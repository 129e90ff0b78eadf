using System.Globalization;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;

namespace Furrow.Game.Shared;

/// <summary>The quit-time bookkeeping that the menu and the level scene share: "user_time" and its events.</summary>
public static class PlayedTime
{
    public const string EventPrefix = "User_Played_Time_";

    public static float Stored => Store.GetFloat(Keys.UserTime, 0f);

    /// <summary>The played-time event with the stored total; the two scenes spell its data key differently.</summary>
    public static void SendEvent(string dataKey)
    {
        float total = Stored;
        Analytics.Send(EventPrefix + Analytics.FloatText(total), new Dictionary<string, object> { [dataKey] = total });
    }

    /// <summary>A quit event named by its prefix and a level, with the quit count of this process.</summary>
    public static void SendQuitEvent(string prefix, int level, int quitCount) =>
        Analytics.Send(prefix + level.ToString(CultureInfo.InvariantCulture), new Dictionary<string, object> { ["Quit "] = quitCount });

    /// <summary>Adds this run's game time (scaled seconds since the process started) and logs the new total.</summary>
    public static void AddThisRun()
    {
        float total = (float)(Stored + Time.SinceStart);
        Store.SetFloat(Keys.UserTime, total);
        Log.Line("  ending time   " + Analytics.FloatText(total));
    }
}
