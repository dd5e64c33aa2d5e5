namespace Vellicor;

/// <summary>Asks for a rating in the store, until the character's player has gone there.</summary>
public static class RateGameController
{
    public static void TryAsk()
    {
        if (!Player.Character.RatedGame)
        {
            Ask();
        }
    }

    public static void Ask() => PopupController.Show<RateGamePopup>();

    public static void OpenStorePage()
    {
        if (ApplicationConfig.StoreLink is { Length: > 0 } link)
        {
            Application.OpenUrl(link);
        }

        Player.Character.RatedGame = true;
    }
}
