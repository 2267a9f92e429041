/*
 * Indexes a folder's templates by the class of their root when constructed, so that a later lookup
 * is one dictionary read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pelk.Orlimo.Core.Windows;

/// <summary>The window templates of one resource folder.</summary>
public sealed class WindowsPrefabsProvider : IResourcesProvider<WindowBase>
{
    public const string WindowsFolder = "Prefabs/UI/Windows";

    private readonly Dictionary<Type, Template<WindowBase>> _templates = [];

    public WindowsPrefabsProvider(IWindowResources resources, string folder)
    {
        // If two templates share a root class, the one loaded last wins.
        foreach (var template in resources.LoadAll(folder))
            _templates[template.RootType] = template;
    }

    /// <summary>
    /// Matches the exact class: asking for a base class does not find a derived window's template.
    /// </summary>
    public bool TryGetResource<T>([NotNullWhen(true)] out Template<WindowBase>? template) where T : WindowBase
    {
        if (_templates.TryGetValue(typeof(T), out template))
            return true;

        Log.Error($"Couldn't find prefab of Type: {typeof(T).Name}");
        return false;
    }
}
