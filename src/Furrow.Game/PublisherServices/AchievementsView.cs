/*
 * Polls the game services' open flag each late frame, mirrors it onto the canvas, and rebuilds the
 * text only when the flag turns on.
 */
using System.Globalization;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.UI;

namespace Furrow.Game.PublisherServices;

/// <summary>The game services' achievements screen: who is signed in and the best scores in the leaderboard file.</summary>
public sealed class AchievementsView : Component
{
    public const int ShownScores = 5;

    public Canvas? canvas;
    public Label? body;
    private bool _wasOpen;

    protected override void OnLateFrame()
    {
        var services = Device.GameServices;
        bool open = services.AchievementsOpen;
        if (canvas.IsAlive()) canvas.Enabled = open;
        // Scores saved while the screen stays open appear only after it is closed and reopened.
        if (open && !_wasOpen && body.IsAlive()) body.Text = Describe(services);
        _wasOpen = open;
    }

    /// <summary>
    /// Only clears the flag; the next late frame hides the canvas.
    /// </summary>
    public void Close() => Device.GameServices.AchievementsOpen = false;

    private static string Describe(GameServices services)
    {
        var lines = new List<string> { services.IsSignedIn ? "Signed in on this computer." : "Not signed in." };
        var scores = services.SavedScores().Take(ShownScores).ToList();
        if (scores.Count == 0) lines.Add("No scores yet.");
        // Ranks follow the order SavedScores returns; a first score of 12500 reads "1. 12,500" in
        // any system language.
        lines.AddRange(scores.Select((s, i) => string.Create(CultureInfo.InvariantCulture, $"{i + 1}. {s.Score:N0}")));
        return string.Join("\n", lines);
    }
}
