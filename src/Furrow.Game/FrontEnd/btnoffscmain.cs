using System.Globalization;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the class keeps the lower-case name the menu scene knows it by

/// <summary>
/// The shop's count-down after a purchase: the shop's coin label ticks down for 2 s, then the real balance
/// is shown everywhere and the play object comes on, which starts the level.
/// </summary>
public sealed class btnoffscmain : Component
{
    public static btnoffscmain? bk;

    /// <summary>The coin label the count-down ticks (entry 4 of the menu's coin labels).</summary>
    public const int CountedLabel = 4;
    private const float Step = 0.1f;
    private const int CoinsPerStep = 10;
    private const float Length = 2f;

    public SceneObject? btn;
    public Button? myButton;
    public SceneObject? play;
    public SceneObject? other;
    public int a;

    /// <summary>The last purchase attempt charged nothing, so there is nothing to count down.</summary>
    public bool pay;

    protected override void OnFirstFrame() => bk = this;

    public void bnoff()
    {
        if (pay) return;
        if (myButton.IsAlive()) myButton.Interactable = false;
        Invoke(nameof(btn1), Length);
        InvokeRepeating(nameof(coiless), Step, Step);
    }

    public void coiless()
    {
        if (CountedCoinLabel() is not { } label || !int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown)) return;
        a = shown - CoinsPerStep;
        label.Text = a.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The end of the count-down. The balance is shown as it is now: coins earned during the count-down
    /// are not overwritten by the balance as it was at the purchase.
    /// </summary>
    public void btn1()
    {
        MenuSwitch.Set(btn, false);
        if (Store.GetInt(Keys.LevelNumber2, 0) is 1 or 2) MenuSwitch.Set(other, true);
        CancelInvoke(nameof(coiless));
        ShowBalance();
        MenuSwitch.Set(play, true);
    }

    /// <summary>The player left the shop mid-count: the purchase stands, the level does not start.</summary>
    public void stopcount()
    {
        if (!IsInvoking(nameof(btn1))) return;
        CancelInvoke(nameof(btn1));
        CancelInvoke(nameof(coiless));
        ShowBalance();
        if (myButton.IsAlive()) myButton.Interactable = true;
    }

    private static void ShowBalance()
    {
        if (Bus_Selection.bs.IsAlive()) Bus_Selection.bs.scoreset();
    }

    private static Label? CountedCoinLabel()
    {
        var labels = Bus_Selection.bs.IsAlive() ? Bus_Selection.bs.ak : null;
        return labels is not null && labels.Length > CountedLabel && labels[CountedLabel].IsAlive() ? labels[CountedLabel] : null;
    }
}
