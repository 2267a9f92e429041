using System.Diagnostics.CodeAnalysis;
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Windows;

/// <summary>Finds templates by the class they make.</summary>
public interface IResourcesProvider<TResource> : IInjectable where TResource : ISceneNode
{
    bool TryGetResource<T>([NotNullWhen(true)] out Template<TResource>? template) where T : TResource;
}

/// <summary>The window templates that the content provides, by resource folder.</summary>
public interface IWindowResources
{
    IEnumerable<Template<WindowBase>> LoadAll(string folder);
}
