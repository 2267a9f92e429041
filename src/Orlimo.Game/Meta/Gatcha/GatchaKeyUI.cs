namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>A key icon, lit or spent.</summary>
public sealed class GatchaKeyUI : Component
{
    public required SceneObject KeyOff { get; init; }
    public required SceneObject KeyOn { get; init; }

    public void SetState(bool on)
    {
        KeyOn.SetActive(on);
        KeyOff.SetActive(!on);
    }
}
