using Pelk.Orlimo.Services.RemoteEvents;
using Pelk.Orlimo.Services.Settings;
using Pelk.Orlimo.Tests.Support;

namespace Pelk.Orlimo.Tests.Services;

public sealed class RemoteEventsTests : IDisposable
{
    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void MalformedElementsAreSkippedAndTheRestKeptInOrder()
    {
        using var game = Load(new Answer("""
            [
              null, 7, [], { "id": 1 }, { "content": "text" }, { "content": { "payload": { "type": 3 } } },
              { "content": { "payload": { "type": "fromTheFuture" } } },
              { "content": { "payload": { "type": "adsConfigurableData", "startupDelay": 30, "extra": 1 } } },
              { "content": { "payload": { "type": "adsConfigurableData", "startupDelay": "soon" } } },
              { "content": { "payload": { "type": "adsConfigurableData", "startupDelay": 45 } } },
              { "content": { "payload": { "type": "crossPromo", "targetApp": "no id" } } },
              { "id": "x", "content": { "payload": { "type": "crossPromo", "targetApp": "bad id" } } },
              { "id": 12, "content": { "payload": { "type": "crossPromo", "link_google": "https://a.example" } } },
              { "content": { "payload": { "type": "oneTimeOffer", "rewardSetsPool": [null, { "skinId": "s", "hatId": "h" }] } } }
            ]
            """));
        game.WaitUntil(() => !game.Has<EventsLoader>());

        Assert.Equal(
            [30, 45], EventsContainer.Get<AdsConfigurableData>(EventType.AdsConfigurableData).Select(ads => ads.StartupDelay));
        var promo = Assert.Single(EventsContainer.Get<CrossPromoData>(EventType.CrossPromo));
        Assert.Equal(("12", true, "https://a.example"), (promo.Key, promo.IsValid, promo.AppLinkGoogle));
        Assert.Equal([new("s", "h")], Assert.Single(EventsContainer.Get<OfferData>(EventType.OneTimeOffer)).RewardSetsPool!);
    }

    [Fact]
    public void EveryWaiterRunsWhateverTheOthersDo()
    {
        var calls = new List<string>();
        using var game = Load(new Answer("[]")).AllowError("a waiter's own fault");
        EventsLoader.PromiseToInvokeOnLoad(() => throw new InvalidOperationException("a waiter's own fault"));
        EventsLoader.PromiseToInvokeOnLoad(() => EventsLoader.PromiseToInvokeOnLoad(() => calls.Add("nested")));
        EventsLoader.PromiseToInvokeOnLoad(() => calls.Add("last"));

        game.WaitUntil(() => !game.Has<EventsLoader>());
        EventsLoader.PromiseToInvokeOnLoad(() => calls.Add("late"));

        Assert.Equal(["nested", "last", "late"], calls);
    }

    [Theory]
    [InlineData(500, "[]")]
    [InlineData(200, "{}")]
    [InlineData(200, "<html>")]
    public void AFailedRequestCallsNoWaiter(int status, string body)
    {
        bool wasCalled = false;
        using var game = Load(new Answer(body, status));
        EventsLoader.PromiseToInvokeOnLoad(() => wasCalled = true);

        game.Run(11);

        Assert.Single(_server.Requests());
        Assert.False(wasCalled);
    }

    private TestGame Load(Answer answer)
    {
        _server.On("/events/v1", answer);
        var game = TestGame.Empty();
        ServiceSettings.Current.GameServerUrl = _server.Url;
        game.Add(new SceneObject("Events").With(new EventsLoader()));
        return game;
    }
}
