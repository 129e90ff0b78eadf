/*
 * Covers the promo picture taken by the share button, and the sign-in and score posting to the
 * leaderboard file. Menu starts the shipped menu on a temporary data folder, with a balance of
 * 1234 stored beforehand, and opens the page behind the play button. FakeCapture takes the
 * window's place where a picture is wanted. Results are read from files in that folder and from
 * the log, and Dispose removes the folder afterwards.
 */
using System.Text.Json;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.UI;
using Furrow.Game.PublisherServices;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.PublisherServices;

public sealed class ShareAndLeaderboardTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so no test sees the files of another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-publisher-").FullName;

    /// <summary>Stands in for the window: notes whether the overlay was up, writes a numbered picture, answers next frame.</summary>
    private sealed class FakeCapture(HeadlessHost host) : IScreenCapture
    {
        public readonly List<bool> OverlayShown = new();

        public void CaptureNextFrame(string pngPath, Action<bool> written)
        {
            // Looked up at the moment of the request, which is when the overlay has to be visible
            // for the picture to contain it.
            OverlayShown.Add(host.Object("PromoOverlay").ActiveSelf);
            File.WriteAllText(pngPath, $"shot {OverlayShown.Count}");
            // Posted rather than called directly, so the answer comes after this method has
            // returned, as it would from a real window.
            host.Runtime.HandOver.Post(() => written(true));
        }
    }

    private HeadlessHost Menu(Action<HeadlessHost>? before = null)
    {
        var host = new HeadlessHost(ContentScenes.Register, _folder, resetStaticsOf: typeof(Keys).Assembly);
        // Stored before the scene starts, because the balance is posted to the leaderboard during
        // start-up.
        host.Store.SetInt(Keys.Score, 1234);
        before?.Invoke(host);
        host.Start(GameScenes.Menu);
        host.Step();
        host.Click("PlayButton");
        return host;
    }

    [Fact]
    public void Two_shots_make_two_pictures_with_the_overlay_on_and_the_later_replaces_the_earlier()
    {
        var host = Menu();
        var capture = new FakeCapture(host);
        host.Runtime.Platform.ScreenCapture = capture;
        host.Click("ShareButton");
        // No frame runs between the clicks, so the second request arrives while the first is
        // unanswered. It has to wait its turn and not be dropped.
        host.Click("ShareButton");
        host.Step(4);

        Assert.Equal(new[] { true, true }, capture.OverlayShown);
        Assert.False(host.Object("PromoOverlay").ActiveSelf);
        var folder = Path.Combine(_folder, ShareImage.FolderName);
        // Both shots go to one file name, so one file remains and its text is that of the second.
        Assert.Equal(new[] { ShareImage.FileName }, Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Equal("shot 2", File.ReadAllText(Path.Combine(folder, ShareImage.FileName)));
        var saved = host.LogLines.Where(l => l.StartsWith("Promo picture saved")).ToList();
        Assert.Equal(2, saved.Count);
        // The log line must not give away the full path of the player's data folder.
        Assert.All(saved, l => Assert.DoesNotContain(_folder, l));
    }

    [Fact]
    public void Without_a_window_the_shot_ends_with_a_line_and_the_overlay_goes_off()
    {
        // No capture is set here, so the request has to end by itself and still take the overlay
        // down.
        var host = Menu();
        host.Click("ShareButton");
        host.Step(2);
        Assert.False(host.Object("PromoOverlay").ActiveSelf);
        Assert.Contains("Promo picture: there is no window to take it from", host.LogLines);
        Assert.False(Directory.Exists(Path.Combine(_folder, ShareImage.FolderName, ShareImage.FileName)));
    }

    [Fact]
    public void The_player_signs_in_once_a_process_and_the_balance_goes_to_the_leaderboard_file()
    {
        var host = Menu();
        // A second arrival in the menu must not sign in again; the request count and the log line
        // both stay at one.
        Scenes.Load(GameScenes.Menu);
        host.Step(3);
        Assert.Equal(1, host.Runtime.GameServices.SignInRequests);
        Assert.Equal(1, host.LogLines.Count(l => l == "Login Success"));
        Assert.Contains("Score post Success", host.LogLines);
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(_folder, GameServices.FileName)));
        var score = Assert.Single(file.RootElement.GetProperty("scores").EnumerateArray());
        Assert.Equal(("coins", 1234), (score.GetProperty("board").GetString(), score.GetProperty("score").GetInt32()));

        host.Click("PlayButton");
        host.Click("AchievementsButton");
        host.Step();
        // The page groups the thousands, while the file holds the bare number.
        Assert.Contains("1,234", host.Object("AchievementsText").GetComponent<Label>()!.Text);
        host.Click("AchievementsClose");
        host.Step();
        Assert.False(host.CanClick("AchievementsClose"));
    }

    [Fact]
    public void After_a_failed_sign_in_no_score_is_sent_and_nothing_is_logged_for_one()
    {
        var host = Menu(h => h.Runtime.Services.SignInSucceeds = false);
        host.Step();
        Assert.Contains("Login Failed", host.LogLines);
        // Posts by hand after the failure, so the silence comes from the missing sign-in and not
        // from nobody having asked.
        host.Component<LeaderboardManager>().postScore(99);
        host.Step();
        Assert.DoesNotContain(host.LogLines, l => l.StartsWith("Score post"));
        Assert.False(File.Exists(Path.Combine(_folder, GameServices.FileName)));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
