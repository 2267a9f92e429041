namespace Pelk.Orlimo.Core.App;

public enum UserPlace
{
    None,
    MainMenu,
    Gameplay,
    Roulette,
    Shop,
    Room,
    Wardrobe,
    Settings,
    Offer,
    Gacha,
    BonusRoulette,
}

/// <summary>The screen that the player is on. Screens set it when they open or gain focus.</summary>
public static class CurrentUserPlace
{
    private static readonly RunLocal<UserPlace> currentPlace = new(() => UserPlace.MainMenu);

    public static void SetCurrentPlace(UserPlace userPlace) => currentPlace.Value = userPlace;

    public static UserPlace GetCurrentScene() => currentPlace.Value;
}
