namespace Pelk.Orlimo.Core.Util;

/// <summary>Lets its object outlive scene loads.</summary>
public sealed class UndestroyableObject : Component
{
    protected override void OnCreate() => Object.KeepAcrossLoads();
}
