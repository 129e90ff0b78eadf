using Furrow.Content.Assets;
using Furrow.Engine.Scene;
using Furrow.Game.PublisherServices;

namespace Furrow.Content.Scenes.Publisher;

/// <summary>What a scene's own content wires to the publisher objects.</summary>
public sealed record PublisherParts(RateMoreGame BackKey, MoreGames MoreGames);

/// <summary>
/// The publisher objects every scene carries, declared first so they are set up before anything asks them:
/// the facade, the back key, and the kept-across-scenes root with the promotion pages, the quit dialog, the
/// ad overlay, the toast and the achievements screen. In a later scene the copies remove themselves.
/// </summary>
public static class PublisherContent
{
    /// <summary>The promoted games' large pictures and icons, by list position (drawn as tinted cards with the name).</summary>
    private static readonly string[] PictureNames = ["Orchard", "Harbour", "Hay bales", "Mill pond", "Game 5", "Game 6"];
    private static readonly string[] IconNames = ["Apples", "Ships", "Hay", "Carp", "5", "6"];

    public static PublisherParts Build()
    {
        new SceneObject(KestraSdk.ObjectName).AddComponent<KestraSdk>();
        var backKey = new SceneObject("BackKey").AddComponent<RateMoreGame>();

        var root = new SceneObject("PublisherObjects");
        var moreGames = root.AddComponent<MoreGames>(m =>
        {
            m.gameInfo = TextAssets.Read(TextAssets.MoreGames);
            m.icon_sprite = IconNames.ToArray();
            m.big_sprite = PictureNames.ToArray();
        });
        PublisherPages.Build(root, moreGames, PictureNames.Length);
        PublisherDialogs.Build(root);
        return new PublisherParts(backKey, moreGames);
    }
}
