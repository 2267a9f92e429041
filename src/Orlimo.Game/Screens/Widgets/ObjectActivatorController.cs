namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Shows or hides a list of objects together.</summary>
public sealed class ObjectActivatorController : Component
{
    public SceneObject[] Dependings { get; init; } = [];

    public void SetActiveDependings(bool isActive)
    {
        foreach (var depending in Dependings.Where(depending => depending.Exists()))
            depending.SetActive(isActive);
    }
}
