/*
 * Taps through what the game gives besides its levels: offers that happen to be on the screen, one
 * per call of TakeWhatIsOffered, and the roulette, rooms and wardrobe on a tour that has to start
 * at the main menu. An errand is recorded in Try alone, which compares the player's inventory
 * before and after a tap. Undone is what that record still lacks.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Screens.Items;

namespace Pelk.Orlimo.Playtest.Bots;

/// <summary>What there is to do besides the levels. An errand is done once it has changed the player's belongings.</summary>
internal sealed class Errands(BotGame game)
{
    private const string Roulette = "the roulette", Rooms = "a repair", Wardrobe = "the wardrobe";
    private const string Deals = "the page of deals", Supplies = "the page of supplies";
    private const int TapsPerRoomVisit = 12;

    /// <summary>Controls between the levels that give something.</summary>
    private static readonly string[] Offers =
    [
        "Multiply", "GetSkin", "Crate", "GetKeys", "TakeOffer", "FreeCoins", "ChestsPage/Chest",
        "BonusRoulette/FreeSpin", "BonusRoulette/AdSpin",
    ];

    private readonly HashSet<string> _done = [];
    /// <summary>
    /// Holds objects, not names, so an offer that came to nothing gets another chance only from a
    /// different control.
    /// </summary>
    private readonly HashSet<SceneObject> _tried = [];

    public IEnumerable<string> Undone => Offers.Concat([Deals, Supplies, Roulette, Rooms, Wardrobe]).Except(_done);

    private static InventoryLocalData Inventory => Profile.Require<InventoryLocalData>();
    private static string Belongings => Profile.Serialize(Inventory, indented: false);

    /// <summary>False when the screen offers nothing that is still to be done.</summary>
    public bool TakeWhatIsOffered()
    {
        foreach (var control in game.Tappable())
        {
            // The order matters: a control is marked as tried only once it is known to be an offer
            // still undone, as Add comes last and also refuses one tapped before.
            if (OfferOf(control) is { } offer && !_done.Contains(offer) && _tried.Add(control.Object))
            {
                Try(offer, () => game.TapAt(control.Place));
                return true;
            }
        }

        return false;
    }

    /// <summary>From the main menu, and back to it.</summary>
    public void GoRoundTheMenus()
    {
        Visit("Spin", Spin);
        Visit("Rooms", Repair);
        Visit("Skins", ChangeSkin);
    }

    // A lot is named after what it sells, so it is known by its page.
    private static string? OfferOf(TapTarget control) =>
        control.Object.Get<ShopItemViewUI>() is not null && control.Object.GetInParents<StandartShopContent>() is { } page
            ? page.MainItemType == ItemType.None ? Supplies : Deals
            : Array.Find(Offers, control.IsNamed);

    private void Visit(string button, Action errand)
    {
        // A loading window can still be up while the button is already tappable, so both are
        // waited for.
        game.WaitUntil(() => game.CanTap(button) && !game.Has<LoadingWindow>()).Tap(button).Run(1);
        errand();
        game.Tap("Back").Run(0.5f);
    }

    private void Spin()
    {
        Try(Roulette, () => game.Tap(game.CanTap("FreeSpin") ? "FreeSpin" : "AdSpin"));
        game.CollectReward();
    }

    private void Repair()
    {
        // One tap a second, prizes before padlocks before repairs. Only a repair goes through Try,
        // so collecting a prize or opening a padlock does not count as the errand.
        for (int taps = 0; taps < TapsPerRoomVisit; taps++)
        {
            if (FirstOf("Collect", "GetSet", "Reward") is { } prize)
                game.Tap(prize);
            else if (Owns(ItemType.Key) && game.CanTap("Padlock"))
                game.Tap("Padlock");
            else if (Owns(ItemType.Hammer) && game.CanTap("Repair"))
                Try(Rooms, () => game.Tap("Repair"));
            game.Run(1);
        }

        // The last turn may have left prizes open, and these are cleared before Visit taps its way
        // back.
        while (FirstOf("Collect", "GetSet") is { } prize)
            game.Tap(prize).Run(1);
    }

    private void ChangeSkin()
    {
        Inventory.TryGetEquippedItemName(ItemType.Skin, out string? worn);
        // With no skin worn, any owned one will do; with no other to tap, the errand stays undone.
        if (FirstOf([.. Inventory.CustomizationItems.Where(item => item != worn)]) is { } other)
            Try(Wardrobe, () => game.Tap(other));
    }

    // Long enough for an ad and a wheel after it.
    private void Try(string errand, Action tap)
    {
        // Has to be read before the tap, or a change made at once would be missed. Running out of
        // time throws nothing and leaves the errand undone.
        string before = Belongings;
        tap();
        if (game.TryWaitUntil(() => Belongings != before, seconds: 12))
            _done.Add(errand);
    }

    private string? FirstOf(params string[] controls) => Array.Find(controls, game.CanTap);

    private static bool Owns(ItemType currency) => Inventory.TryGetValue(currency, out int amount) && amount > 0;
}
