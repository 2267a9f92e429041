using Pelk.Orlimo.Services.Http;
using Pelk.Orlimo.Tests.Support;
using Pelk.Platform.Web;
using static Pelk.Orlimo.Services.Http.HttpResource;

namespace Pelk.Orlimo.Tests.Services;

public sealed class HttpResourceTests : IDisposable
{
    private const string AppKey = "s3cret-key";

    private readonly LoopbackServer _server = new();
    public void Dispose() => _server.Dispose();

    [Fact]
    public void ARequestArrivesWithItsQueryHeadersBodyAndTheServersCookie()
    {
        using var game = TestGame.Empty();
        var resource = ResourceOf(game);
        _server.On("/", new Answer("[1, 2]", Header: "Set-Cookie: visit=a=b; Path=/\r\nSet-Cookie: Secure; lang=es"));
        Assert.Equal([1, 2], Settle(game, resource.HttpRequest<int[]>(new APIRequest { Path = "/first", QueryParams = [] }))!);

        Settle(game, resource.HttpRequest<string>(new APIRequest
        {
            Method = HttpMethods.PATCH,
            Path = "/second",
            QueryParams = new() { ["data"] = "a+b/c==", ["absent"] = null, ["empty"] = "" },
            Headers = new() { ["X-Own"] = "yes", ["X-Split"] = "a\r\nX-Smuggled: b" },
            Content = "olé",
        }));

        var (first, second) = (_server.Requests()[0], _server.Requests()[1]);
        Assert.Equal("/first", first.Target);
        Assert.Equal(("PATCH", "/second?data=a+b/c==&empty=", "olé"), (second.Method, second.Target, second.Body));
        Assert.Equal(
            ["Content-Type: application/json", "Cookie: visit=a=b;lang=es", $"X-Application-Key: {AppKey}", "X-Own: yes"],
            second.Headers.Where(header => header.Key is not ("Host" or "Expect" or "Content-Length"))
                .Select(header => $"{header.Key}: {header.Value}").Order());
    }

    [Fact]
    public void AFormIsPostedAndContentOfTheWrongKindFailsAtOnce()
    {
        using var game = TestGame.Empty();
        var resource = ResourceOf(game);
        _server.On("/", "");
        FormSection[] form = [new("name", "Orlimo"u8.ToArray())];

        Settle(game, resource.HttpRequest<string>(new APIRequest { ContentType = ContentTypes.FORMDATA, Content = form }));

        Assert.Contains("name=name\r\n\r\nOrlimo", Assert.Single(_server.Requests(), request => request.Method == "POST").Body);
        Assert.Throws<ArgumentException>(() => Send(new APIRequest { Content = form }));
        Assert.Throws<ArgumentException>(() => Send(new APIRequest { ContentType = ContentTypes.FORMDATA }));

        void Send(APIRequest request) => resource.HttpRequest(request);
    }

    [Theory]
    [InlineData(0, "network")]
    [InlineData(403, "http 403 Unknown key ***")]
    [InlineData(200, "json")]
    public void AFailureRejectsBeforeItsCallbackAndNeverShowsTheKey(int status, string expectedCallback)
    {
        using var game = TestGame.Empty();
        var resource = ResourceOf(game);
        _server.On("/", new Answer($"Unknown key {AppKey}", status));
        DebugMode = true;
        var request = resource.HttpRequest<int[]>(new APIRequest { Host = status == 0 ? LoopbackServer.RefusingUrl : null });
        var callbacks = new List<(string, bool)>();
        resource.onNetworkError += (_, _) => callbacks.Add(("network", request.IsFaulted));
        resource.onHttpError += (_, code, text) => callbacks.Add(($"http {code} {text}", request.IsFaulted));
        resource.onJsonError += (_, _) => callbacks.Add(("json", request.IsFaulted));

        game.WaitUntil(() => request.IsCompleted, seconds: 11);

        Assert.Equal([(expectedCallback, true)], callbacks);
        Assert.DoesNotContain(AppKey, request.Exception!.InnerException + string.Concat(game.Log));
    }

    [Theory]
    [InlineData("bundled://geo/v1", 200)]
    [InlineData("bundled://geo/v1/below/it", 200)]
    [InlineData("bundled://geo/../config/links", 404)]
    [InlineData("bundled://../config/links", 404)]
    public void TheBundledServersAnswerOnlyFromTheirOwnFolder(string address, int status)
    {
        using var game = TestGame.Empty();
        Assert.Equal(status, Settle(game, game.Engine.Web.Send(new WebCall(address))).StatusCode);
    }

    [Fact]
    public void CallsToAServerThatNeverAnswersShareAFewConnectionsAndTimeOut()
    {
        using var game = new TestGame(new HeadlessOptions { StartsEmpty = true, ServerPatience = TimeSpan.Zero });
        const int Connections = 8;
        _server.On("/", Answer.Hang);
        var calls = Enumerable.Range(0, 3 * Connections)
            .Select(_ => game.Engine.Web.Send(new WebCall(_server.Url + "/hangs")))
            .ToArray();

        int ArrivedCalls() => _server.Requests().Length;
        Assert.True(SpinWait.SpinUntil(() => ArrivedCalls() >= Connections, TimeSpan.FromSeconds(10)));
        Thread.Sleep(200);
        Assert.Equal(Connections, ArrivedCalls());

        game.Run(10.1f);
        Assert.All(calls, call => Assert.Equal("The request timed out", call.Result.Error));
    }

    private HttpResource ResourceOf(TestGame game) =>
        new HttpResource(game.Engine.Web).Configure(new ServiceConfig { Url = _server.Url, AppKey = AppKey });

    private static T Settle<T>(TestGame game, Task<T> request)
    {
        game.WaitUntil(() => request.IsCompleted, seconds: 11);
        return request.Result;
    }
}
