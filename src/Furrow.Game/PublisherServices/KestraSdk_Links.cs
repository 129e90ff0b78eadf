using Furrow.Engine.Services;

namespace Furrow.Game.PublisherServices;

public sealed partial class KestraSdk
{
    /// <summary>The in-window toast, where the phone services are offered; elsewhere the message is dropped.</summary>
    public static void showToast(string message)
    {
        if (App.PhoneServicesOpen) App.Toast(message);
    }

    /// <summary>This game's own store page.</summary>
    public void RateApp() => MoreGames.RateCurApp();

    /// <summary>The developer's page in the store.</summary>
    public void OpenMoreGame() => StoreLinks.OpenDeveloperPage(dev_name);

    /// <summary>Opens the quit dialog, when there is one.</summary>
    public void OnQuitGame() => QuitGameNormal.Instance?.ShowUI();
}
