/*
 * Tests the purchase that removes ads, its restoring, and how prices and store failures are shown.
 * The tests go through the shop and settings screens, with UnlockShop as the set-up where the shop
 * is needed, and confirm or cancel the store's dialog. The lasting result is the flag that
 * NoAdsFlag reads from the preferences. On screen it shows in the banner and the buy button
 * disappearing. Restoring depends on the device's platform, which a test sets after the game has
 * started and before it presses the button.
 */
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Monetisation.Purchasing;
using Pelk.Orlimo.Tests.Services;
using Pelk.Platform.Device;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Monetisation;

public sealed class NoAdsTests
{
    [Fact]
    public void BuyingRemovesTheBannerAtOnceAndLastsOverARestart()
    {
        using var game = TestGame.AtMainMenu(TestGame.UnlockShop);
        // The banner has to be there first, or its absence after the purchase would prove nothing.
        game.WaitForControl("Banner");

        game.Tap("Shop").WaitForText("2.99 USD").Tap("BuyNoAds").Tap("ConfirmPurchase").Run(0.5f);
        Assert.False(game.CanTap("Banner") || game.CanTap("BuyNoAds"));
        Assert.Single(game.Log, line => line.Message.Contains("event bought: 2.99 USD"));

        // The long run gives a banner or an interstitial ample time to appear after the restart.
        // The policies are then asked directly as well.
        game.Restart().Run(200).WaitForControl("Settings");
        Assert.False(game.CanTap("Banner") || game.CanTap("Shop"));
        Assert.False(Service<InterstitialAdBehavior>().CanShow() || Service<BannerAdBehaviour>().CanShow());
    }

    [Fact]
    public void ACancelledPurchaseChangesNothingAndCanBeTriedAgain()
    {
        using var game = TestGame.AtMainMenu(TestGame.UnlockShop);

        game.Tap("Shop").Tap("BuyNoAds").Tap("CancelPurchase").Run(0.5f);
        Assert.False(NoAdsFlag.IsSet(game.Engine.Preferences));

        // Buying again with the same game and the same window shows that the cancelled attempt
        // leaves no purchase pending.
        game.Tap("BuyNoAds").Tap("ConfirmPurchase").WaitUntil(() => NoAdsFlag.IsSet(game.Engine.Preferences));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, true)]
    [InlineData(DevicePlatform.WindowsStore, false)]
    public void RestoringBringsBackAPurchaseThatTheSaveHasLost(DevicePlatform platform, bool isAnswered)
    {
        using var game = TestGame.AtMainMenu(TestGame.UnlockShop);
        game.Tap("Shop").Tap("BuyNoAds").Tap("ConfirmPurchase").WaitUntil(() => NoAdsFlag.IsSet(game.Engine.Preferences)).Quit();
        // Deleted between Quit and Restart, so the new run starts without the flag. The banner's
        // return confirms that the purchase is forgotten locally.
        File.Delete(Path.Combine(game.DataFolder, "preferences.json"));
        game.Restart().WaitForControl("Banner");
        game.Engine.Device.Platform = platform;

        game.Tap("Settings").Tap("RestorePurchases").Run(0.5f);
        // On the Windows Store no confirmation comes up, yet the purchase must be back in both
        // cases, so the flag and the banner are checked outside the condition.
        Assert.Equal(isAnswered, game.CanTap("RestoreDone"));
        if (isAnswered)
            game.Tap("RestoreDone");

        Assert.True(NoAdsFlag.IsSet(game.Engine.Preferences));
        Assert.False(game.CanTap("Banner"));
    }

    [Fact]
    public void RestoringWhatThisProfileBoughtSellsNothingAgain()
    {
        using var watched = new WatchedGame();
        var game = watched.Game.ReturnToMainMenu(TestGame.UnlockShop);
        game.Tap("Shop").Tap("BuyNoAds").Tap("ConfirmPurchase").WaitUntil(() => NoAdsFlag.IsSet(game.Engine.Preferences));

        game.Tap("Back").Tap("Settings").Tap("RestorePurchases").Tap("RestoreDone").Run(0.5f);

        // One logged sale and one set of statuses for both the purchase and the restore, so
        // restoring has not been counted as a second sale.
        Assert.Single(game.Log, line => line.Message.Contains("event bought: 2.99 USD"));
        Assert.Equal(["paid", "start", "received"], watched.Collect("purchase", "status"));
        Assert.True(NoAdsFlag.IsSet(game.Engine.Preferences));
    }

    [Fact]
    public void AProductTheStoreCannotSellIsAnsweredAsAFailure()
    {
        using var game = TestGame.AtMainMenu(TestGame.UnlockShop);
        var store = IapStoreListener.Instance!;
        var answers = new List<string>();
        store.onPurchaseFailedEvent += (_, reason) => answers.Add(reason);

        store.BuyProductID("not_for_sale");

        // The failure is reported within the call itself, as no step of the game runs before this
        // check.
        Assert.Equal(["Product Unavailable"], answers);
    }

    [Theory]
    [InlineData("no_ads", "2.99 USD")]
    [InlineData("not_in_the_store", null)]
    public void APriceIsShownOnlyForAProductTheStoreKnows(string productId, string? price)
    {
        using var game = TestGame.AtMainMenu();
        var text = new Label { Text = "" };
        var view = new SceneObject("Price").Containing(new SceneObject("Text").With(text))
            .Add(new ShopProductPriceView { ProductId = productId, priceText = text });
        // The view is built by hand, so its dependencies must be injected before it is shown.
        GameContext.Injector.Inject(view);

        game.Show(view);
        game.Step();

        // For an unknown product the view hides its own object and leaves the text empty, so no
        // blank price is displayed.
        Assert.Equal((price is not null, price ?? ""), (view.Object.IsActive, text.Text));
    }

    /// <summary>
    /// Three outcomes: a platform without restore support is reported as done but logs a warning,
    /// the iPhone is done without one, and the Windows Store gives neither.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Other, true, true)]
    [InlineData(DevicePlatform.IPhone, true, false)]
    [InlineData(DevicePlatform.WindowsStore, false, false)]
    public void ARestoreIsDoneWhereTheStoreAnswersOrHasNothingToRestore(DevicePlatform platform, bool isDone, bool isWarned)
    {
        using var game = TestGame.AtMainMenu();
        game.Engine.Device.Platform = platform;

        game.Tap("Settings").Tap("RestorePurchases").Run(0.5f);

        Assert.Equal(isDone, game.CanTap("RestoreDone"));
        Assert.Equal(isWarned, game.Warnings.Any(line => line.Contains($"not supported on the platform {platform}")));
    }
}
