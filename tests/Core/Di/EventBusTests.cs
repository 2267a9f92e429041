/*
 * Pins down the delivery rules of the event bus: order, exact event class, changes made during a
 * delivery, and the end of receivers. Most tests subscribe named Listener objects through Listen;
 * each writes its name into the shared call list and then runs its Reaction, so the list shows who
 * was called and in what order. The last two tests need a running game, for component destruction
 * and for background delivery.
 */
using System.Runtime.CompilerServices;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Tests.Core;

public sealed class EventBusTests
{
    private readonly EventBus _bus = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void DeliversNewestFirstAndOnlyToTheClassPublished()
    {
        Listen("a");
        Listen("b");
        // Ping derives from EventBase, yet this handler must stay silent: delivery goes by the
        // published class itself, not by its bases.
        _bus.Subscribe<EventBase>(_ => _calls.Add("base"));

        _bus.Publish(new Ping());

        Assert.Equal(["b", "a"], _calls);
    }

    /// <summary>
    /// Delivery runs c, b, a, and b does the removing. Removing a (0) skips it at once, giving c b
    /// twice; removing b (1) still lets a run, giving c b a, then c a; removing c (2) comes after
    /// its turn, giving c b a, then b a.
    /// </summary>
    [Theory]
    [InlineData(0, "c b c b")]
    [InlineData(1, "c b a c a")]
    [InlineData(2, "c b a b a")]
    public void AHandlerMayRemoveAnyHandlerDuringADelivery(int removed, string expected)
    {
        Listener[] listeners = [Listen("a"), Listen("b"), Listen("c")];
        // Each use of OnPing makes a new delegate, so the bus has to match handlers by target and
        // method. The second delivery may repeat the removal, which must do no harm.
        listeners[1].Reaction = () => _bus.Unsubscribe<Ping>(listeners[removed].OnPing);

        _bus.Publish(new Ping());
        _bus.Publish(new Ping());

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void AHandlerAddedDuringADeliveryWaitsForTheNext()
    {
        Listen("a").Reaction = () => Listen("late");

        _bus.Publish(new Ping());
        _bus.Publish(new Ping());

        // In the second delivery the late handler, being newer, comes before a. That delivery adds
        // another one, which is not heard yet.
        Assert.Equal(["a", "late", "a"], _calls);
    }

    [Fact]
    public void AHandlerIsAcceptedOnceInTheLifeOfTheBus()
    {
        var listener = Listen("a");
        _bus.Unsubscribe<Ping>(listener.OnPing);
        // Removing a known handler again is accepted, while a handler the bus has never seen
        // raises an error. The bus thus remembers removed handlers, and also refuses to take them
        // back.
        _bus.Unsubscribe<Ping>(listener.OnPing);

        Assert.Throws<ArgumentException>(() => _bus.Subscribe<Ping>(listener.OnPing));
        Assert.Throws<KeyNotFoundException>(() => _bus.Unsubscribe<Ping>(new Listener("stranger", _calls).OnPing));
        _bus.Publish(new Ping());
        Assert.Empty(_calls);
    }

    [Fact]
    public void AReceiverThatHasUnsubscribedIsNotKeptAlive()
    {
        var receiver = SubscribeAndLeave();

        GC.Collect();

        Assert.False(receiver.IsAlive);
        // Keeps the bus reachable past the collection; otherwise the receiver could vanish along
        // with the bus and the test would prove nothing.
        GC.KeepAlive(_bus);
    }

    [Fact]
    public void ADestroyedComponentHearsNothingMore()
    {
        using var game = TestGame.Empty();
        var component = game.Add(new SceneObject("Receiver")).Add(new ListeningComponent());
        // No owner is named, so the bus has to find out from the handler's target that the
        // component is gone.
        _bus.Subscribe<Ping>(component.OnPing);
        _bus.Publish(new Ping());

        component.Object.Destroy();
        game.Step();
        _bus.Publish(new Ping());

        Assert.Equal(1, component.Heard);
    }

    [Fact]
    public void TheRootBusPublishesInTheBackgroundOfItsOwnRun()
    {
        using var game = TestGame.AtMainMenu();
        var bus = GameContext.Injector.GetInstance<EventBus>();
        Engine? heardIn = null;
        // Delivery may happen on another thread; the wait makes sure that heardIn is set before it
        // is read, and fails after ten seconds instead of hanging.
        using var done = new ManualResetEventSlim();
        bus.Subscribe<Ping>(_ => heardIn = Engine.Current);

        bus.PublishAsync(new Ping(), done.Set);

        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        Assert.Same(game.Engine, heardIn);
    }

    /// <summary>
    /// Not inlined, so that no local in the calling test keeps the listener alive during the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference SubscribeAndLeave()
    {
        var listener = Listen("a");
        _bus.Unsubscribe<Ping>(listener.OnPing);
        return new WeakReference(listener);
    }

    private Listener Listen(string name)
    {
        var listener = new Listener(name, _calls);
        _bus.Subscribe<Ping>(listener.OnPing);
        return listener;
    }

    private sealed class Ping : EventBase;

    private sealed class Listener(string name, List<string> calls)
    {
        public Action? Reaction { get; set; }

        public void OnPing(Ping ping)
        {
            calls.Add(name);
            Reaction?.Invoke();
        }
    }

    private sealed class ListeningComponent : Component
    {
        public int Heard { get; private set; }

        public void OnPing(Ping ping) => Heard++;
    }
}
