/*
 * Checks that Hooks ends bus subscriptions and object events as one, with events found by name on
 * a source object or, for static ones, on a type. A group ends through End, through the
 * destruction of its owner, or hook by hook. Source raises its events, Listener notes what it
 * hears, and the tests compare the notes with what should still have been hooked.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Tests.Core;

public sealed class HooksTests
{
    private readonly EventBus _bus = new();
    private readonly Source _source = new();
    private readonly Listener _listener = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BusAndObjectEventsEndTogether(bool byDestruction)
    {
        using var game = TestGame.Empty();
        var owner = game.Add(new SceneObject("Owner")).Add(new Owner());
        // The owner ties the hooks to its own life, which is what the destruction case relies on
        // in place of End.
        var hooks = new Hooks(owner);
        HookAll(hooks);
        RaiseAll();

        if (byDestruction)
        {
            owner.Object.Destroy();
            game.Step();
        }
        else
        {
            hooks.End();
        }

        RaiseAll();
        // The list holds a single round of four: the raise after the end must add nothing.
        Assert.Equal(["bus", "plain", "own delegate", "static"], _listener.Heard);
    }

    [Fact]
    public void AnEndTwiceTakesOffNothingMore()
    {
        var hooks = new Hooks();
        hooks.Listen<Ping>(_bus, _listener.OnPing);
        hooks.On(_source, nameof(Source.Plain), _listener.OnPlain);
        // A direct subscription equal to the hooked one. The first End removes one of the two; if
        // the second End removed again, nothing would be heard.
        _source.Plain += _listener.OnPlain;

        hooks.End();
        hooks.End();
        _source.RaiseAll();
        _bus.Publish(new Ping());

        Assert.Equal(["plain"], _listener.Heard);
    }

    [Fact]
    public void APairEndedEarlyStaysEnded()
    {
        var hooks = new Hooks();
        var early = hooks.On(_source, nameof(Source.Plain), _listener.OnPlain);
        var busEarly = hooks.Listen<Ping>(_bus, _listener.OnPing);
        // The event has its own delegate type, which is not Action<string> even though the
        // signatures match, so the handler has to end up as a Source.Handler.
        hooks.On(_source, nameof(Source.OwnDelegate), _listener.OnOwnDelegate);

        early.End();
        busEarly.End();
        // Added after the early end so that a repeated removal in hooks.End would show. The first
        // round gives "plain" and "own delegate"; the second must still give "plain".
        _source.Plain += _listener.OnPlain;
        RaiseAll();
        hooks.End();
        RaiseAll();

        Assert.False(early.IsHooked);
        Assert.Equal(["plain", "own delegate", "plain"], _listener.Heard);
    }

    [Fact]
    public void HooksMadeAfterAnEndLastUntilTheNext()
    {
        var hooks = new Hooks();
        // Ending an empty group must leave it usable, and the next End covers what was hooked
        // since.
        hooks.End();
        hooks.On(_source, nameof(Source.Plain), _listener.OnPlain);
        _source.RaiseAll();
        hooks.End();
        _source.RaiseAll();

        Assert.Equal(["plain"], _listener.Heard);
    }

    [Fact]
    public void AMissingSourceHooksNothingAndAMisspeltEventIsRefused()
    {
        var hooks = new Hooks();

        // A null source is tolerated and gives a hook that reports itself as not hooked. A name
        // that matches no event is an error in the calling code and throws, so it cannot go
        // unnoticed.
        Assert.False(hooks.On(null, nameof(Source.Plain), _listener.OnPlain).IsHooked);
        Assert.Throws<ArgumentException>(() => hooks.On(_source, "Plane", _listener.OnPlain));
    }

    private void HookAll(Hooks hooks)
    {
        hooks.Listen<Ping>(_bus, _listener.OnPing);
        hooks.On(_source, nameof(Source.Plain), _listener.OnPlain);
        hooks.On(_source, nameof(Source.OwnDelegate), _listener.OnOwnDelegate);
        // A static event has no source object, so its type is passed instead.
        hooks.OnStatic(typeof(Source), nameof(Source.Static), _listener.OnStatic);
    }

    /// <summary>
    /// Publishing on the bus before raising the source's events fixes the order in which the
    /// expected lists are written.
    /// </summary>
    private void RaiseAll()
    {
        _bus.Publish(new Ping());
        _source.RaiseAll();
    }

    private sealed class Ping : EventBase;

    private sealed class Owner : Component;

    private sealed class Source
    {
        public delegate void Handler(string text);

        public static event Action? Static;

        public event Action? Plain;
        public event Handler? OwnDelegate;

        public void RaiseAll()
        {
            Plain?.Invoke();
            OwnDelegate?.Invoke("own delegate");
            Static?.Invoke();
        }
    }

    // Not a component, so that the bus cannot drop its handlers by itself.
    private sealed class Listener
    {
        public List<string> Heard { get; } = [];

        public void OnPing(Ping ping) => Heard.Add("bus");

        public void OnPlain() => Heard.Add("plain");

        public void OnOwnDelegate(string text) => Heard.Add(text);

        public void OnStatic() => Heard.Add("static");
    }
}
