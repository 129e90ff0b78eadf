using System.Collections;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;

namespace Furrow.Game.PublisherServices;

/// <summary>
/// The in-house full-screen page: it cycles through the first promoted games (3 s each, sliding between
/// them), with page dots, the current game's icon, title and review count, and a link to its store page.
/// With fewer than three games it cycles through those there are.
/// </summary>
public sealed class UISdkInterstitial : Component
{
    public const float PageSeconds = 3;
    public static readonly Rgba CurrentDot = Rgba.Hex("#8C8C8C");

    /// <summary>The page of the current carousel, which is also the index of the game it shows.</summary>
    public static int _index;

    /// <summary>The strip holding the page pictures; only its x changes.</summary>
    public SceneObject? content;
    /// <summary>The strip's x.</summary>
    public float distance;
    /// <summary>Slide speed in units per real second.</summary>
    public float bounceFri = 3000;
    /// <summary>The phase clock, in game seconds.</summary>
    public float time;
    public Image? dot1, dot2, dot3;
    /// <summary>The page pictures, one per game.</summary>
    public RawImage?[] pop_image = [];
    public RawImage? pop_icon;
    public Label? pop_name;
    public Label? pop_pinglun;
    /// <summary>Review counts of games 0 to 2, drawn anew at each showing.</summary>
    public string[] pinglunNum = new string[3];

    protected override void OnEnable()
    {
        time = 0;
        for (int i = 0; i < pinglunNum.Length; i++) pinglunNum[i] = PromotionPages.ReviewCount(Dice.Range(1000, 5000));
        StartRoutine(FirstPage());
    }

    protected override void OnDisable()
    {
        _index = 0;
        time = 0;
    }

    private IEnumerator FirstPage()
    {
        yield return new WaitSeconds(0.1f);
        if (MoreGames.Instance is { } games)
            for (int i = 0; i < pop_image.Length; i++)
                if (pop_image[i].IsAlive()) pop_image[i]!.Texture = games.GetBannerTexture(i);
        distance = PromotionPages.Page0;
        PromotionPages.MoveStrip(content, distance);
        _index = 0;
        PromotionPages.Dots(dot1, dot2, dot3, 0, CurrentDot);
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        int pages = PromotionPages.PageCount;
        if (time > PageSeconds && distance > PromotionPages.Page1 && pages > 1)
        {
            distance = Math.Max(PromotionPages.Page1, distance - Time.UnscaledDelta * bounceFri);
            PromotionPages.Dots(dot1, dot2, dot3, 1, CurrentDot);
            _index = 1;
        }
        if (time > 2 * PageSeconds && time < 3 * PageSeconds && pages > 2)
        {
            distance = Math.Max(PromotionPages.Page2, distance - Time.UnscaledDelta * bounceFri);
            PromotionPages.Dots(dot1, dot2, dot3, 2, CurrentDot);
            _index = 2;
        }
        if (time > 3 * PageSeconds)
        {
            distance = PromotionPages.Page0;
            PromotionPages.Dots(dot1, dot2, dot3, 0, CurrentDot);
            time = 0;
            _index = 0;
        }
        PromotionPages.MoveStrip(content, distance);
        ShowCurrentGame();
    }

    private void ShowCurrentGame()
    {
        if (MoreGames.Instance is not { } games) return;
        if (pop_icon.IsAlive()) pop_icon.Texture = games.GetNormalIconTexture(_index);
        if (pop_name.IsAlive()) pop_name.Text = games.GetMoreGameTitle(_index);
        if (pop_pinglun.IsAlive()) pop_pinglun.Text = pinglunNum[Math.Clamp(_index, 0, pinglunNum.Length - 1)];
    }

    /// <summary>The current game's store page; the opening is remembered.</summary>
    public void OpenBigURL() => MoreGames.Instance?.ClickUrl(_index);

    public void OnBtnCloseClick() => Owner.SetActive(false);
}
