using System.Globalization;
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;
using Furrow.Game.FrontEnd;
using Furrow.Game.PublisherServices;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

/// <summary>The fail causes, the fail screen, and the revive that calls a fail off.</summary>
public sealed partial class GamePoint
{
    private void Fail(FailCause cause, SceneObject? obstacle)
    {
        if (Outcome.Won || Outcome.Failing is not null) return;
        Outcome.StartFail(this);
        if (obstacle is not null) trafic = obstacle.Transform;
        if (Man is { } man)
        {
            man.failtxt1.Switch(true);
            if (man.failtxt.IsAlive()) man.failtxt.Text = cause.Text;
        }
        Time.Scale = GameSpeed.SlowMotion;
        Man?.driveCanvas.Show(false);
        moreTime.Switch(cause == FailCause.Clock);
        if ((cause == FailCause.Pedestrian || cause == FailCause.RoadAnimal) && RewardedVideoButton.ur.IsAlive()) RewardedVideoButton.ur.checkcall();
        if (obstacle is not null) obstacle.Tag = Tags.Handled;
        Invoke(nameof(EndCan), FailScreenDelay);
    }

    /// <summary>The fail screen; also called directly by a task whose load was lost.</summary>
    public void EndCan()
    {
        if (Outcome.Won || Outcome.FailScreenOpen) return;
        Outcome.OpenFailScreen(this);
        CancelInvoke(nameof(EndCan));
        Invoke(nameof(loadfalse), FreezeDelay);
        if (EndingScreen.en.IsAlive()) EndingScreen.en.loadImage.Switch(false);
        if (Man is { } man)
        {
            man.addscore = 0;
            ShowBalance(man, Coins.Balance);
        }
        counter_ana++;
        LevelfailedAnalytics(Store.GetInt(Keys.LevelCompletCounter));
        Man?.Slot(SceneSlots.FailScreen, true);
        ShowResultScreen(shown: imageFailed, hidden: imageComplete);
    }

    /// <summary>
    /// The result screen over a silenced level with one of its panels. A pause before it left both panels
    /// off, so the shown one is switched on, or the screen would open empty.
    /// </summary>
    private void ShowResultScreen(SceneObject? shown, SceneObject? hidden)
    {
        AudioListener.Paused = true;
        EndCanvas.Show(true);
        hidden.Switch(false);
        shown.Switch(true);
        AudioListener.Volume = 0;
    }

    public void loadfalse() => Time.Scale = GameSpeed.Frozen;

    /// <summary>
    /// Revive after a watched video: the fail is called off, with its pending steps, and the level goes on
    /// where it stood; a win that came meanwhile is granted now.
    /// </summary>
    public void reward() => Revive(clock: null);

    /// <summary>
    /// The more-time button: the clock is put back to a time chosen by story 1's level key, through the same
    /// revive, so no fail is left open and the level is not left frozen behind a hidden result screen.
    /// </summary>
    public void reward12() => Revive(ClockResetTime(Store.GetInt(Keys.LevelNumber)));

    /// <summary>The more-time clock by the story-1 level key; none for a key outside the story's levels.</summary>
    public static float? ClockResetTime(int level) => level switch
    {
        4 or 8 or 12 or 16 => 211,
        20 => 271,
        >= 1 and <= 19 => 151,
        _ => null,
    };

    /// <summary>
    /// A revive after the clock ran out would leave it below zero, with the level unable to end on time, so
    /// every clock that ran out starts again from here and can run out again.
    /// </summary>
    public const float ReviveSeconds = 60f;

    private void Revive(float? clock)
    {
        var (failed, heldWin) = Outcome.EndFail();
        var rules = failed ?? this;
        rules.CancelInvoke(nameof(EndCan));
        rules.CancelInvoke(nameof(loadfalse));
        EndCanvas.Show(false);
        Time.Scale = GameSpeed.Play;
        // The level plays on with the player's sound, which the fail screen silenced and paused.
        SoundSetting.Apply();
        SetClocks(rules, clock);
        if (Man is { } man)
        {
            man.failtxt1.Switch(false);
            man.driveCanvas.Show(true);
        }
        if (rules.trafic is not null) rules.trafic.Owner.Switch(false);
        Man?.Slot(SceneSlots.ReviveFollowUp, false);
        heldWin?.EndCanWin();
    }

    /// <summary>Every clock of the level gets the time given; without one, those that ran out get <see cref="ReviveSeconds"/>.</summary>
    private void SetClocks(GamePoint failed, float? clock)
    {
        foreach (var rules in Find.Components<GamePoint>().Append(failed).Append(this).Distinct())
        {
            if (clock is null && rules.timer > 0) continue;
            rules.timer = clock ?? ReviveSeconds;
            rules.failing = false;
        }
    }

    public void LevelfailedAnalytics(int counter) => SendLevelEvent("Fail_", counter);

    public void LevelwinAnalytics(int counter) => SendLevelEvent("Complete_", counter);

    /// <summary>The numbers in the name are plain decimal whatever the device's culture writes a minus as.</summary>
    private static void SendLevelEvent(string prefix, int counter) =>
        Analytics.Send(string.Create(CultureInfo.InvariantCulture, $"{prefix}{Stories.Current - 1}_Level_{Store.GetInt(Keys.LevelCompletCounter)}"),
            new Dictionary<string, object> { ["Level Number "] = counter });

    public void badmov() => badMoveTxt.Switch(false);
}
