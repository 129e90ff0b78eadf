using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

/// <summary>The win: its coins, the level advance and the win screen.</summary>
public sealed partial class GamePoint
{
    /// <summary>The level is won: pays the level's coins, advances the story and brings up the win screen. Runs once.</summary>
    public void EndCanWin()
    {
        if (Outcome.Won) return;
        if (Outcome.Failing is not null)
        {
            Outcome.HoldWin(this);
            return;
        }
        var man = Man;
        foreach (int slot in SceneSlots.HiddenOnWin) man?.Slot(slot, false);
        parkingloading.Switch(false);
        man?.Slot(SceneSlots.WinEarnings, true);
        winning = true;
        Outcome.MarkWon();
        Log.Line("winninggggggg");
        PayAward(man);
        man?.driveCanvas.Show(false);
        man?.Slot(SceneSlots.WinObject, true);
        AdvanceAfterWin(man);
    }

    private static void PayAward(manage? man)
    {
        int story = Stories.Current;
        int balance = Coins.Balance;
        Store.SetInt(Keys.Score1, balance);
        int award = AwardFor(story, Stories.Level(story), man?.addscore ?? 0);
        if (man is not null) man.addscore = award;
        Coins.Add(award);
    }

    /// <summary>The table's award; the bonus level pays in full on its first clear only; no row keeps the old figure.</summary>
    private static int AwardFor(int story, int level, int unchanged)
    {
        if (story == 3 && level == CoinTable.BonusLevel)
        {
            if (Store.GetInt(CoinTable.BonusClearedKey) != 0) return CoinTable.BonusRepeatAward;
            Store.SetInt(CoinTable.BonusClearedKey, 1);
        }
        return CoinTable.Award(story, level) ?? unchanged;
    }

    private void AdvanceAfterWin(manage? man)
    {
        int story = Stories.Current;
        if (Stories.LevelKey(story) is not { } key) return;
        int level = Store.GetInt(key);
        int last = Stories.LastLevel(story);
        if (level == last)
        {
            Invoke(nameof(lastLevel), LastLevelDelay);
            if (story != 1) man?.Slot(SceneSlots.LastLevelWin, true);
            return;
        }
        // Past the last level (story 3's bonus level) there is nothing to advance to, but the player
        // still gets the win screen and its buttons rather than a level that just stops.
        if (level < last) Outcome.RaiseLevel(key);
        bool glow = story == 2 && level < last && GlowFinale(man);
        Invoke(nameof(timslo), SlowMotionDelay);
        Invoke(nameof(WinCan), glow ? GlowWinScreenDelay : WinScreenDelay);
    }

    private static bool GlowFinale(manage? man)
    {
        if (man?.glow is not { } glow || !glow.IsAlive()) return false;
        Log.Line("glow");
        man.driveCanvas.Show(false);
        var t = glow.Transform;
        foreach (int child in new[] { 0, 1, 4 })
            if (child < t.ChildCount) t.GetChild(child).Owner.SetActive(true);
        if (3 < t.ChildCount) t.GetChild(3).Owner.SetActive(false);
        man.Slot(SceneSlots.TractorCamera, false);
        return true;
    }

    public void timslo() => Time.Scale = GameSpeed.SlowMotion;

    public void WinCan()
    {
        if (EndingScreen.en.IsAlive()) EndingScreen.en.loadImage.Switch(false);
        LevelwinAnalytics(Store.GetInt(Keys.LevelCompletCounter));
        if (Man is { } man)
        {
            int balance = Coins.Balance;
            int award = man.addscore;
            ShowBalance(man, balance);
            WinFigures(man, balance, award);
        }
        ShowResultScreen(shown: imageComplete, hidden: imageFailed);
        Time.Scale = GameSpeed.Play;
    }

    private static void ShowBalance(manage man, int balance)
    {
        if (man.score.IsAlive()) man.score.Text = (balance - man.addscore).ToString();
        if (man.score1.IsAlive()) man.score1.Text = man.addscore.ToString();
    }

    /// <summary>Old balance, award, second figure, new balance; story 3 dresses up three of its levels.</summary>
    private static void WinFigures(manage man, int balance, int award)
    {
        int[] figures = { balance - award, award, 0, balance };
        if (Stories.Current == 3)
        {
            int? second = Store.GetInt(Keys.LevelNumber2) switch { 4 => 1000, 10 => 5000, 21 => 10000, _ => null };
            if (second is { } s) (figures[1], figures[2]) = (200, s);
        }
        for (int i = 0; i < figures.Length && i < man.earn.Length; i++)
            if (man.earn[i].IsAlive()) man.earn[i].Text = figures[i].ToString();
    }

    public void lastLevel()
    {
        LevelwinAnalytics(Store.GetInt(Keys.LevelCompletCounter));
        Scenes.Load(GameScenes.Menu);
        Levels.last_level = true;
    }
}
