using System.Collections.Concurrent;
using System.Reflection;

namespace Pelk.Orlimo.Core.Di;

/// <summary>The objects of one scope, by the exact type they were bound under. What it lacks it asks of its parent.</summary>
public sealed class Injector : IInjectable
{
    private readonly Injector? _parentInjector;
    private readonly OrderedDictionary<Type, object?> _objects = [];

    public Injector(Injector? parent = null)
    {
        _parentInjector = parent;
        Bind(this);
    }

    /// <summary>Replaces an earlier binding of the type. Binding null hides the parent's.</summary>
    public void Bind<T>(T? obj) where T : IInjectable => _objects[typeof(T)] = obj;

    /// <summary>
    /// Binds the run's engine, so that services can take the clock, the files and the SDKs of their own run. The engine knows
    /// nothing of injection, so it is bound apart from the injectables.
    /// </summary>
    public void BindEngine(Engine engine) => _objects[typeof(Engine)] = engine;

    /// <summary>Null only where null was bound.</summary>
    public T GetInstance<T>() => (T)Get(typeof(T))!;

    /// <summary>Null where null was bound, and also where no scope binds the type.</summary>
    public T? Find<T>() where T : class => (T?)Lookup(typeof(T), out _);

    public object? Get(Type type)
    {
        object? bound = Lookup(type, out bool isBound);
        return isBound ? bound : throw new InjectorException($"Could not get {type.FullName} from injector");
    }

    /// <summary>Fills the object's marked fields. What is put into them is not injected in its turn.</summary>
    public void Inject(object obj)
    {
        foreach (var field in Reflector.Reflect(obj.GetType()))
            field.SetValue(obj, Get(field.FieldType));
    }

    /// <summary>
    /// Injects every part of a scene that is on its way in, before any of them runs: from the scope of the scene's own
    /// <see cref="ISceneScope"/> where it has one, and otherwise from this one.
    /// </summary>
    public void InjectScene(IReadOnlyList<SceneObject> roots)
    {
        var parts = roots.SelectMany(static root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();
        var scope = parts.OfType<ISceneScope>().FirstOrDefault()?.MakeScope(this, roots) ?? this;
        foreach (var part in parts.Where(static part => Reflector.Reflect(part.GetType()).Length > 0))
            scope.Inject(part);
    }

    /// <summary>Injects every object bound in this scope.</summary>
    public void PostBindings()
    {
        foreach (object? bound in _objects.Values)
        {
            if (bound is not null)
                Inject(bound);
        }
    }

    private object? Lookup(Type type, out bool isBound)
    {
        for (var scope = this; scope is not null; scope = scope._parentInjector)
        {
            if (scope._objects.TryGetValue(type, out object? bound))
            {
                isBound = true;
                return bound;
            }
        }

        isBound = false;
        return null;
    }

    public static class Reflector
    {
        private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        private static readonly ConcurrentDictionary<Type, FieldInfo[]> cachedFieldInfos = new();

        /// <summary>The marked fields of a class: its own, then those it inherits.</summary>
        public static FieldInfo[] Reflect(Type type) => cachedFieldInfos.GetOrAdd(
            type, static type => [.. type.GetFields(InstanceFields).Where(field => field.IsDefined(typeof(InjectAttribute)))]);
    }
}
