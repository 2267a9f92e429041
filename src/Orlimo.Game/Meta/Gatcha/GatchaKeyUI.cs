/*
 * Switches two objects in opposition, so that either the lit or the spent picture is active.
 */
namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>A key icon, lit or spent.</summary>
public sealed class GatchaKeyUI : Component
{
    public required SceneObject keyOff { get; init; }
    public required SceneObject keyOn { get; init; }

    public void SetState(bool on)
    {
        keyOn.SetActive(on);
        keyOff.SetActive(!on);
    }
}
