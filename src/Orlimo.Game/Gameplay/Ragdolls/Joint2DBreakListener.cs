namespace Pelk.Orlimo.Gameplay.Ragdolls;

/// <summary>Lets a template react when a joint of its object breaks.</summary>
public sealed class Joint2DBreakListener : Component, IJointBreakHandler
{
    public Action? OnJointBreak { get; init; }

    void IJointBreakHandler.OnJointBreak(Joint joint) => OnJointBreak?.Invoke();
}
