/*
 * Builds a window from each template in the windows folder and walks the objects reachable from it
 * through required members, noting scene parts that do not stand below that window's own scene
 * object. CheckMembers and Check call each other: one reads the members of an owner, the other
 * judges a single value and goes down into it. The walked set ends cycles within a window, while
 * the strays list gathers across windows, so one failed assertion names them together.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Menus;

namespace Pelk.Orlimo.Tests.Content;

/// <summary>
/// A part that a template hands to its window but leaves out of the window's tree is never drawn, hears no touch and outlives
/// the window, while the window goes on driving it.
/// </summary>
public sealed class WindowTemplateTests
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly Assembly[] OwnAssemblies =
        [typeof(WindowBase).Assembly, typeof(WindowTemplates).Assembly, typeof(SceneObject).Assembly];

    [Fact]
    public void EveryPartThatATemplateHandsToItsWindowStandsInThatWindow()
    {
        using var game = TestGame.WithProfile();
        var outsideAnyScene = new SceneObject("Bench");
        List<string> strays = [];

        List<string> windows = [];
        int parts = 0;

        foreach (var template in new WindowTemplates(GameContent.Current).LoadAll(WindowsPrefabsProvider.WindowsFolder))
        {
            var window = template.Instantiate(outsideAnyScene);
            // A new set for each window, so a part shared by two windows is judged against both.
            // Comparison by reference keeps parts that are equal by value apart.
            var walked = new HashSet<object>(ReferenceEqualityComparer.Instance);
            CheckMembers(window, window.GetType().Name, window.Object, walked, strays);
            windows.Add(window.GetType().Name);
            parts += walked.Count(value => value is ISceneNode or UiRect);
        }

        Assert.Contains(nameof(MainMenuWindow), windows);
        // Keeps the test from passing on an empty walk: the windows together must have led to at
        // least as many parts as there are windows.
        Assert.InRange(parts, windows.Count, int.MaxValue);
        Assert.True(strays.Count == 0, $"Outside their windows:\n{string.Join('\n', strays)}");
    }

    // Follows the required members, through the components and the plain holders of parts that they lead to.
    private static void CheckMembers(object owner, string path, SceneObject window, HashSet<object> walked, List<string> strays)
    {
        // The compiler puts this attribute on required properties and fields, and also on types
        // that have them. A nested type can therefore turn up here; it reads as null and Check
        // passes over it.
        var required = owner.GetType().GetMembers(Members).Where(member => member.IsDefined(typeof(RequiredMemberAttribute)));
        foreach (var member in required)
        {
            object? value = member switch
            {
                PropertyInfo property => property.GetValue(owner),
                FieldInfo field => field.GetValue(owner),
                _ => null,
            };
            Check(value, $"{path}.{member.Name}", window, walked, strays);
        }
    }

    private static void Check(object? value, string path, SceneObject window, HashSet<object> walked, List<string> strays)
    {
        // A failed Add means the value was met before, so a stray is listed only under the first
        // path that leads to it. Value types end the walk, so parts held inside a struct are not
        // looked at.
        if (value is null or string || value.GetType().IsValueType || !walked.Add(value))
            return;

        var part = (value as ISceneNode)?.Object ?? (value as UiRect)?.Object;
        if (part is not null && !IsWithin(part, window))
            strays.Add($"{path} ({part})");

        // A scene node that can be enumerated is still read by its members. Other objects are
        // entered only when their type comes from the listed assemblies, which keeps the walk out
        // of library internals.
        if (value is IEnumerable items and not ISceneNode)
        {
            int index = 0;
            foreach (object? item in items)
                Check(item, $"{path}[{index++}]", window, walked, strays);
        }
        else if (OwnAssemblies.Contains(value.GetType().Assembly))
        {
            CheckMembers(value, path, window, walked, strays);
        }
    }

    /// <summary>
    /// Climbs the parents from the part itself, so the window's own object counts as inside.
    /// Running out of parents means the part is a stray.
    /// </summary>
    private static bool IsWithin(SceneObject part, SceneObject window)
    {
        for (var node = part; node is not null; node = node.Parent)
        {
            if (node == window)
                return true;
        }

        return false;
    }
}
