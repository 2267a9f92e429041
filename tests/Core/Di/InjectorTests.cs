/*
 * Checks how the injector looks up bindings through nested scopes and how it fills fields marked
 * Inject. Lookups go from a child to its parent; injection works on the Client class below, whose
 * field types, order and visibility are what the tests turn on.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Tests.Core;

public sealed class InjectorTests
{
    private interface IService : IInjectable;

    [Fact]
    public void TheNearestBindingAnswersEvenWhenItIsNull()
    {
        var (inherited, own) = (new Service(), new Service());
        var root = new Injector();
        root.Bind(inherited);
        var child = new Injector(root);
        Assert.Same(inherited, child.GetInstance<Service>());
        // Each injector answers for its own type, so a child never hands out its parent here.
        Assert.Same(child, child.GetInstance<Injector>());

        child.Bind(own);
        Assert.Same(own, child.GetInstance<Service>());

        // A null binding counts as an answer: it hides the parent's service instead of falling
        // through to it, and PostBindings has to pass over it.
        child.Bind<Service>(null);
        child.PostBindings();
        Assert.Null(child.GetInstance<Service>());
        Assert.Same(inherited, root.GetInstance<Service>());
    }

    [Fact]
    public void FindAnswersNullWhereNoScopeBindsTheType()
    {
        var child = new Injector(new Injector());

        Assert.Null(child.Find<Service>());
        Assert.Throws<InjectorException>(() => child.GetInstance<Service>());
        Assert.Same(child, child.Find<Injector>());
    }

    [Fact]
    public void InjectionStopsAtAFieldWhoseExactTypeIsNotBound()
    {
        var injector = new Injector();
        injector.Bind(new Service());
        var client = new Client();

        // Fields are filled in declared order. First gets the Service; Second asks for IService,
        // which is not bound even though Service implements it, so injection throws and Third
        // stays null.
        var failure = Assert.Throws<InjectorException>(() => injector.Inject(client));

        Assert.Equal($"Could not get {typeof(IService).FullName} from injector", failure.Message);
        Assert.NotNull(client.First);
        Assert.Null(client.Third);
    }

    [Fact]
    public void PostBindingsFillsInheritedFieldsUnlessTheyArePrivate()
    {
        var injector = new Injector();
        var client = new Client();
        injector.Bind(client);
        injector.Bind(new Service());
        // Needed for Client's Second field; without it PostBindings would fail before the
        // inherited fields could be compared.
        injector.Bind<IService>(new Service());

        injector.PostBindings();

        Assert.Equal((true, false), client.FilledInBase);
    }

    private sealed class Service : IService;

    private class ClientBase
    {
        [Inject] protected readonly Service? Shared = null;
        /// <summary>
        /// Private to the base class, so reflection on the derived type does not list it and it
        /// stays null.
        /// </summary>
        [Inject] private readonly Service? _hidden = null;

        public (bool Protected, bool Private) FilledInBase => (Shared is not null, _hidden is not null);
    }

    private sealed class Client : ClientBase, IInjectable
    {
        [Inject] public readonly Service? First = null;
        [Inject] public readonly IService? Second = null;
        [Inject] public readonly Service? Third = null;
    }
}
