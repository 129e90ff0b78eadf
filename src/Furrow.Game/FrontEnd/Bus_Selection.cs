/*
 * Handles the menu's buttons by showing and hiding canvases, and keeps lasting choices in the
 * key-value store: the balance, the purchases, the chosen tractor and the story. The showroom has
 * no index field; the model on show is read back from the active flags in the tract array, which
 * the arrow buttons change. Each arrow press then switches between the select button and a buy
 * button according to the stored purchase keys. Picking a story stores it first and then has the
 * level list rebuild its locks. Labels are not bound to the balance, so a change has to be
 * followed by scoreset.
 */
using System.Globalization;
using Furrow.Engine.Animation;
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;
using Furrow.Game.Shared;
using Furrow.Game.PublisherServices;

namespace Furrow.Game.FrontEnd;

/// <summary>
/// The main menu and the screens behind it: the coin labels, the first-launch gift, the tractor showroom
/// and the story screen. Publishes itself in <see cref="bs"/> when it is created.
/// </summary>
public sealed class Bus_Selection : Component
{
    public const int GiftCoins = 20000;
    public const int Tractor1Price = 50000;
    public const int Tractor2Price = 80000;
    public const string Tractor1Bought = "buytractor1";
    public const string Tractor2Bought = "buytractor2";
    public const string MainAnimation = "main";
    public const int ModelCount = 3;

    /// <summary>The menu scene's main menu; keeps pointing at the last one after its scene is gone.</summary>
    public static Bus_Selection? bs;

    public AudioSource? button;
    public Canvas? playscreen;
    public Canvas? storycanvas;
    public Canvas? LevelCanvas;
    public Canvas? tractor_selection;
    public Canvas? store;
    public Canvas? coinpurchase;
    public SceneObject? settings;
    public SceneObject? reward;
    public Animator? ani2;
    /// <summary>Every label that shows the balance; entry 4 is the one the attachment shop counts down.</summary>
    public Label?[] ak = [];
    /// <summary>Entries 0-2 the three models, 3-5 their information.</summary>
    public SceneObject?[] tract = [];
    public Button? leftbtn;
    public Button? rightbtn;
    public SceneObject? selectbtn;
    public SceneObject? buy1;
    public SceneObject? buy2;
    public SceneObject? stor1;
    public SceneObject? stor2;
    public SceneObject? stor3;
    public SceneObject? Selectbutton;
    public SceneObject?[] lvloff = [];

    protected override void OnCreate()
    {
        // Published at creation so that it is already set when the level list reads it in its
        // first-frame step.
        bs = this;
        // Game speed and the listener's pause are static settings that outlive a scene, so the
        // menu sets both itself instead of relying on what it inherits.
        Time.Scale = GameSpeed.Play;
        AudioListener.Paused = false;
    }

    protected override void OnFirstFrame()
    {
        SetInteractable(leftbtn, false);
        // A missing balance key marks the first launch. Writing the gift creates the key, so the
        // next start skips this branch, and doing it before scoreset lets the labels show 20000 at
        // once.
        if (!Store.HasKey(Keys.Score))
        {
            Store.SetInt(Keys.Score, GiftCoins);
            MenuSwitch.Set(reward, true);
        }
        scoreset();
        SetStoryObjects(Stories.Current);
    }

    protected override void OnFrame()
    {
        // Repeated on every frame, so the main animation stays off however the main menu was
        // hidden.
        if (!MenuSwitch.IsShown(playscreen)) MainOff();
    }

    public void scoreset()
    {
        string balance = Store.GetInt(Keys.Score, 0).ToString(CultureInfo.InvariantCulture);
        foreach (var label in ak)
            if (label.IsAlive()) label.Text = balance;
    }

    public void economyadd()
    {
        MenuSwitch.Show(playscreen, false);
        MenuSwitch.Show(store, true);
        MenuSwitch.Set(reward, false);
        MenuClick.IfSoundOn(button);
    }

    public void back2mainfromstore()
    {
        MenuSwitch.Show(playscreen, true);
        MenuSwitch.Show(storycanvas, false);
        MenuSwitch.Show(store, false);
        MenuClick.IfSoundOn(button);
    }

    public void BusSelect()
    {
        MenuClick.IfSoundOn(button);
        MenuSwitch.Show(tractor_selection, true);
        LeaveMainMenu();
    }

    public void tractorselection()
    {
        MenuSwitch.Show(tractor_selection, false);
        MenuClick.IfSoundOn(button);
        MenuSwitch.Show(storycanvas, true);
        LeaveMainMenu();
        // Stores the index of the model on show as the chosen tractor; if none is shown, the
        // earlier choice stays.
        for (int model = 0; model < ModelCount; model++)
            if (IsModelShown(model)) Store.SetInt(Keys.Tractor, model);
    }

    public void back2tractorselection()
    {
        MenuSwitch.Show(tractor_selection, true);
        MenuClick.IfSoundOn(button);
        MenuSwitch.Show(storycanvas, false);
        LeaveMainMenu();
    }

    public void back2MAIN()
    {
        MenuSwitch.Show(playscreen, true);
        MenuSwitch.Show(storycanvas, false);
        MenuSwitch.Show(tractor_selection, false);
        MenuClick.IfSoundOn(button);
    }

    public void back()
    {
        MenuSwitch.Show(LevelCanvas, false);
        MenuSwitch.Show(storycanvas, true);
        MenuClick.IfSoundOn(button);
    }

    public void settingfun()
    {
        KestraSdk.Instance?.ShowInterstitial();
        MenuClick.Always(button);
        MenuSwitch.Set(settings, true);
        MenuSwitch.Set(reward, false);
    }

    public void settingoff()
    {
        MenuClick.Always(button);
        MenuSwitch.Set(settings, false);
    }

    public void cross() => MenuSwitch.Set(reward, false);

    public void anifalse()
    {
        MainOff();
        Log.Line("falsssssss");
    }

    /// <summary>The main menu's animation starts on its own; a button bound here does nothing.</summary>
    public void anitrue() { }

    public void story1() => ChooseStory(1);
    public void story2() => ChooseStory(2);
    public void story3() => ChooseStory(3);

    public void right()
    {
        MenuClick.IfSoundOn(button);
        // The branches must stay exclusive: ShowModel(1) makes the second condition true, so two
        // separate ifs would carry one press from model 0 straight to model 2. At model 2 neither
        // branch applies and the press only clicks.
        if (IsModelShown(0))
        {
            ShowModel(1);
            SetInteractable(leftbtn, true);
            if (!OfferModel(1)) Log.Line("trac 1");
        }
        else if (IsModelShown(1))
        {
            ShowModel(2);
            SetInteractable(rightbtn, false);
            if (!OfferModel(2)) Log.Line("trac 2");
        }
    }

    public void left()
    {
        MenuClick.IfSoundOn(button);
        // Mirrors right: 2 goes to 1 and 1 goes to 0, re-enabling the right arrow on leaving the
        // last model and disabling the left one on reaching the first.
        if (IsModelShown(2))
        {
            ShowModel(1);
            SetInteractable(rightbtn, true);
            if (!OfferModel(1))
            {
                Log.Line(Store.GetInt(Tractor1Bought, 0).ToString(CultureInfo.InvariantCulture));
                Log.Line("elseeeeeeeee");
                Log.Line("apni conditionnn");
                Log.Line("trac 1");
            }
        }
        else if (IsModelShown(1))
        {
            ShowModel(0);
            SetInteractable(leftbtn, false);
            // The result is ignored because model 0 is free; the call is still needed to bring
            // back the select button and hide the buy button of model 1.
            OfferModel(0);
            if (!IsUsable(1)) Log.Line("trac 0");
        }
    }

    public void buytractor1()
    {
        if (!Coins.TrySpend(Tractor1Price)) return;
        Bought(Tractor1Bought);
    }

    public void buytractor2()
    {
        // When the charge is refused, the coin purchase panel opens and the purchase key stays
        // unset, so the tractor remains locked.
        if (!Coins.TrySpend(Tractor2Price))
        {
            MenuSwitch.Show(coinpurchase, true);
            return;
        }
        Bought(Tractor2Bought);
    }

    /// <summary>Model 0 is free; the others once their purchase key is 1.</summary>
    public static bool IsUsable(int model) => model switch
    {
        0 => true,
        1 => Store.GetInt(Tractor1Bought, 0) == 1,
        2 => Store.GetInt(Tractor2Bought, 0) == 1,
        _ => false,
    };

    /// <summary>
    /// Runs only after a successful charge. The value 1 is what IsUsable tests for, and the buttons
    /// are swapped here because OfferModel runs only on an arrow press.
    /// </summary>
    private void Bought(string key)
    {
        Store.SetInt(key, 1);
        scoreset();
        MenuSwitch.Set(selectbtn, true);
        MenuSwitch.Set(buy1, false);
        MenuSwitch.Set(buy2, false);
    }

    private void ChooseStory(int story)
    {
        MenuClick.Always(button);
        // Must come before levelstart, which works out the locks for the current story; the other
        // way round, the list would show the locks of the story chosen before.
        Store.SetInt(Keys.Story, story);
        SetStoryObjects(story);
        MenuSwitch.Show(LevelCanvas, true);
        if (story == 1) MenuSwitch.Show(storycanvas, false);
        if (Levels.le.IsAlive()) Levels.le.levelstart();
        if (scrollbarvalue.sc.IsAlive()) scrollbarvalue.sc.barcall();
    }

    private void SetStoryObjects(int story)
    {
        // A story outside 1 to 3 leaves the objects untouched. For story 2, stor1, stor2 and
        // Selectbutton go off, while stor3 and the first three lvloff entries come on; story 1
        // leaves Selectbutton as it was.
        if (story is < 1 or > 3) return;
        bool third = story == 3;
        MenuSwitch.Set(stor1, third);
        MenuSwitch.Set(stor2, third);
        MenuSwitch.Set(stor3, true);
        if (story != 1) MenuSwitch.Set(Selectbutton, third);
        foreach (var obj in lvloff.Take(3)) MenuSwitch.Set(obj, story != 1);
    }

    private void LeaveMainMenu()
    {
        MainOff();
        MenuSwitch.Show(playscreen, false);
        MenuSwitch.Set(reward, false);
    }

    private void MainOff()
    {
        if (ani2.IsAlive()) ani2.SetBool(MainAnimation, false);
    }

    /// <summary>
    /// Reads the object's own flag, not its state in the hierarchy, so a hidden parent does not
    /// change the answer. A short array or an empty entry counts as not shown.
    /// </summary>
    private bool IsModelShown(int model) => model < tract.Length && tract[model] is { } obj && obj.IsAlive() && obj.ActiveSelf;

    /// <summary>Shows one model and its information, hiding the others.</summary>
    private void ShowModel(int model)
    {
        // One pass sets both halves of the array: for model 1, entries 1 and 4 come on and 0, 2, 3
        // and 5 go off. The length checks allow an array with fewer than six entries.
        for (int i = 0; i < ModelCount; i++)
        {
            if (i < tract.Length) MenuSwitch.Set(tract[i], i == model);
            if (i + ModelCount < tract.Length) MenuSwitch.Set(tract[i + ModelCount], i == model);
        }
    }

    /// <summary>The select button for a usable model, else that model's buy button; true when usable.</summary>
    private bool OfferModel(int model)
    {
        // At most one of the three buttons ends up on: an unbought model 2 gives only buy2, and
        // once its key is 1 only the select button.
        bool usable = IsUsable(model);
        MenuSwitch.Set(selectbtn, usable);
        MenuSwitch.Set(buy1, !usable && model == 1);
        MenuSwitch.Set(buy2, !usable && model == 2);
        return usable;
    }

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button.IsAlive()) button.Interactable = interactable;
    }
}
