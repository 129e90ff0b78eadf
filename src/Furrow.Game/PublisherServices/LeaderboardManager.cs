using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.Shared;

namespace Furrow.Game.PublisherServices;

/// <summary>Signs the player in to the game services once per process; offers a score report and the achievements screen.</summary>
public sealed class LeaderboardManager : Component
{
    /// <summary>The sign-in has been asked for in this process.</summary>
    public static bool once;

    /// <summary>The leaderboard that scores go to.</summary>
    public string leaderboard = "";

    protected override void OnFirstFrame()
    {
        if (once) return;
        once = true;
        Device.GameServices.SignIn(success =>
        {
            Log.Line(success ? "Login Success" : "Login Failed");
            // The board keeps the balance each run starts with, so the achievements screen has the player's best.
            if (success) postScore(Coins.Balance);
        });
    }

    /// <summary>Reports a score while signed in; signed out, nothing is sent.</summary>
    public void postScore(int score)
    {
        if (!Device.GameServices.IsSignedIn) return;
        Device.GameServices.ReportScore(leaderboard, score, saved => Log.Line(saved ? "Score post Success" : "Score post Failed"));
    }

    public void showAchievement()
    {
        Log.Line("Achievements");
        Device.GameServices.ShowAchievements();
    }
}
