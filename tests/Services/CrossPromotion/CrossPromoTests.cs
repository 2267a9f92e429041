using System.Text;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Services.CrossPromotion;
using Pelk.Orlimo.Tests.Support;

namespace Pelk.Orlimo.Tests.Services;

public sealed class CrossPromoTests : IDisposable
{
    private const string Referral = "/referral/v1";
    private const string ConfirmedTwice = """[{ "_id": "a", "eventId": "1" }, null, { "_id": "b", "eventId": "1" }]""";

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ATapIsPaidOnceWhenALaterRunLearnsOfTheInstall()
    {
        using var game = Launch(TestGame.UnlockShop);
        string id = game.Engine.Device.UniqueIdentifier;
        string label = Convert.ToBase64String(Encoding.UTF8.GetBytes($$"""{"eventId":"1","playerId":"{{id}}"}"""));

        game.Tap("Shop").WaitForText("+50").Tap("CrossPromo").Tap("CrossPromo").Tap("OpenPromo").Run(0.5f);
        string link = $"https://store.example/game?label={label}";
        Assert.Equal([link, link], game.OpenedUrls.Select(url => url.AbsoluteUri));
        Assert.Equal(0, Gems(game));

        _server.On(Referral, ConfirmedTwice);
        var popup = game.Restart().CollectReward().Run(0.5f).Find<RewardWindow>();
        Assert.Equal(("+50", "ui/gem"), (popup.CurrencyText.Text, popup.CurrencyImage.Sprite?.Key));
        game.CollectReward();
        var request = Assert.Single(_server.Requests(Referral));
        Assert.Equal(($"{Referral}?eventId=1&skip=0&count=10", id), (request.Target, request.Headers["X-Profile-Id"]));
        Assert.True(game.Find<Inventory>().IsItemExists("skin_police"));

        game.Restart().Tap("Shop").SetFocus(true).Run(1);
        Assert.Equal((50, false), (Gems(game), game.CanTap("CrossPromo")));
    }

    [Theory]
    [InlineData(""" "rewardSkinId": "skin_police", """, true)]
    [InlineData("", false)]
    public void ACapWithoutGemsShowsNoGemsAndIsPaidInOnePopupWithTheSkinIfAny(string skin, bool hasSkin)
    {
        using var game = Launch(TestGame.UnlockShop, reward: $$"""{{skin}} "rewardHatId": "cap_crown", "rewardGems": 0 """);
        game.Tap("Shop").WaitForControl("CrossPromo");
        var view = game.Find<CrossPromoView>();
        Assert.Equal(
            (hasSkin, "icons/caps/crown", false), (view.skinIcon.Enabled, view.hatIcon.Sprite?.Key, view.hardCountText.Enabled));

        game.Tap("CrossPromo").Run(0.5f);
        _server.On(Referral, ConfirmedTwice);
        var popup = game.Restart().WaitFor<RewardWindow>();
        Assert.Equal((hasSkin, !hasSkin), (popup.skinContent.IsActive, popup.hatContent.IsActive));
        game.CollectReward().Run(1);

        Assert.False(game.CanTap("RewardWindow/Collect"));
        var inventory = game.Find<Inventory>();
        Assert.Equal((hasSkin, true), (inventory.IsItemExists("skin_police"), inventory.IsItemExists("cap_crown")));
        Assert.Equal(0, Gems(game));
    }

    [Theory]
    [InlineData("rubbish", 200)]
    [InlineData(ConfirmedTwice, 500)]
    public void ABadAnswerPaysNothingAndTheNextFocusAsksAgain(string body, int status)
    {
        using var game = Launch(TestGame.UnlockShop);
        _server.On(Referral, new Answer(body, status));

        game.Tap("Shop").Tap("CrossPromo").SetFocus(true).WaitUntil(() => _server.Requests(Referral).Length == 1).Run(1);
        Assert.Equal(0, Gems(game));

        _server.On(Referral, ConfirmedTwice);
        game.SetFocus(true).WaitUntil(() => Gems(game) == 50);
        Assert.Empty(game.Objects("CrossPromo"));
    }

    [Fact]
    public void ALinkThatIsNoWebAddressIsNotOpened()
    {
        using var game = Launch(TestGame.UnlockShop, link: "file:///bin/sh");

        game.Tap("Shop").Tap("CrossPromo");

        Assert.Empty(game.OpenedUrls);
        Assert.Contains(game.Warnings, line => line.Contains("Refused to open"));
    }

    [Fact]
    public void BeforeTheFifthLevelThereIsNeitherPromotionNorShop()
    {
        using var game = Launch(prepareSave: null);

        Assert.False(game.Run(1).CanTap("Shop"));
    }

    private static int Gems(HeadlessGame game) => game.Find<Inventory>().CurrencyValues.GetCurrencyValueByType(ItemType.Hard);

    private TestGame Launch(
        Action? prepareSave,
        string link = "https://store.example/game",
        string reward = """ "rewardSkinId": "skin_police", "rewardGems": 50 """)
    {
        _server.On("/events/v1", $$"""
            [{ "id": 1, "content": { "payload":
              { "type": "crossPromo", "link_google": "{{link}}", {{reward}} } } }]
            """);
        return TestGame.AtMainMenu(prepareSave, new() { Settings = new() { GameServerUrl = _server.Url } });
    }
}
