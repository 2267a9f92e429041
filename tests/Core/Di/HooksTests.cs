/*
 * Checks that Hooks, which gathers bus subscriptions and object event handlers, takes them off
 * together and takes off only its own. Hooks are made with an add and a remove lambda for events
 * and with Listen for the bus; they end by End on the whole, by End on a single hook, or with the
 * owner component. The shared Source raises the events and the Listener records what arrives, so
 * each expected list tells which handlers were still on.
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
        var hooks = new Hooks(owner);
        HookAll(hooks);
        RaiseAll();

        // Both ways out must have the same result. The owner was handed to the Hooks, so its
        // destruction has to do the work of End without a call.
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
        // Four entries in all: the first round was heard in full and the second not at all.
        Assert.Equal(["bus", "plain", "own delegate", "static"], _listener.Heard);
    }

    [Fact]
    public void AnEndTwiceTakesOffNothingMore()
    {
        var hooks = new Hooks();
        hooks.Listen<Ping>(_bus, _listener.OnPing);
        hooks.On(h => _source.Plain += h, h => _source.Plain -= h, _listener.OnPlain);
        // The same handler now stands on the event twice, once through the hooks and once
        // directly. Since -= takes off one equal entry per call, a second removal by the hooks
        // would strip the direct one and leave the list empty.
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
        var early = hooks.On(h => _source.Plain += h, h => _source.Plain -= h, _listener.OnPlain);
        var busEarly = hooks.Listen<Ping>(_bus, _listener.OnPing);
        hooks.On<Source.Handler>(h => _source.OwnDelegate += h, h => _source.OwnDelegate -= h, _listener.OnOwnDelegate);

        early.End();
        busEarly.End();
        // Put on directly after the early end, as a trap: if hooks.End ran the remove lambda of
        // the early hook again, this entry would go and the last "plain" would be missing.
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
        // An End with nothing hooked is allowed and does not use the object up: hooks made later
        // work and need an End of their own.
        hooks.End();
        hooks.On(h => _source.Plain += h, h => _source.Plain -= h, _listener.OnPlain);
        _source.RaiseAll();
        hooks.End();
        _source.RaiseAll();

        Assert.Equal(["plain"], _listener.Heard);
    }

    [Fact]
    public void HandlersRunInTheOrderOfTheirSourceAsIfHookedDirectly()
    {
        var hooks = new Hooks();
        var heard = new List<string>();
        // C# events call their handlers in order of subscription, so "direct" must land between
        // the two hooked ones. The bus runs the other way, newest first, and the hooks must not
        // change that either.
        hooks.On(h => _source.Plain += h, h => _source.Plain -= h, () => heard.Add("first"));
        _source.Plain += () => heard.Add("direct");
        hooks.On(h => _source.Plain += h, h => _source.Plain -= h, () => heard.Add("last"));
        hooks.Listen<Ping>(_bus, _ => heard.Add("older"));
        hooks.Listen<Ping>(_bus, _ => heard.Add("newer"));

        _source.RaiseAll();
        _bus.Publish(new Ping());

        Assert.Equal(["first", "direct", "last", "newer", "older"], heard);
    }

    private void HookAll(Hooks hooks)
    {
        hooks.Listen<Ping>(_bus, _listener.OnPing);
        hooks.On(h => _source.Plain += h, h => _source.Plain -= h, _listener.OnPlain);
        hooks.On<Source.Handler>(h => _source.OwnDelegate += h, h => _source.OwnDelegate -= h, _listener.OnOwnDelegate);
        // The static event is shared by all Source objects and lives as long as the process, so a
        // hook left on it would reach into later tests.
        hooks.On(h => Source.Static += h, h => Source.Static -= h, _listener.OnStatic);
    }

    /// <summary>
    /// The bus comes first and Source raises in a fixed order, and the expected lists rely on that
    /// order.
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
            // An event without handlers is null, which is the usual state after the hooks have
            // ended.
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
