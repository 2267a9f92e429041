/*
 * Lets a tree be written as one nested expression. The building methods act on node.Object, so
 * calling one on a component changes the object that carries it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pelk.Platform.Scenes;

/// <summary>Operations on objects and components alike. Those that build a tree return the node, so that they chain.</summary>
public static class SceneNodeExtensions
{
    public static bool Exists([NotNullWhen(true)] this ISceneNode? node) => node is { IsDestroyed: false };

    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : ISceneNode
    {
        // On an object already active in a scene, each component's creation hook runs before the
        // next component is added.
        foreach (var component in components)
            node.Object.Add(component);
        return node;
    }

    public static T Containing<T>(this T node, params IEnumerable<ISceneNode> children) where T : ISceneNode
    {
        // SetParent appends, so the children keep the order given.
        foreach (var child in children)
            child.Object.SetParent(node.Object);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : ISceneNode
    {
        node.Object.Name = name;
        return node;
    }

    public static T Inactive<T>(this T node) where T : ISceneNode
    {
        node.Object.SetActive(false);
        return node;
    }
}
