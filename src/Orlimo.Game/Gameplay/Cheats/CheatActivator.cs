namespace Pelk.Orlimo.Gameplay.Cheats;

/// <summary>Opens and closes the cheat panel, which starts closed.</summary>
public sealed class CheatActivator : Component
{
    public required SceneObject cheatsHolder { get; init; }

    public void ToggleCheats(bool value) => cheatsHolder.SetActive(value);

    /// <summary>Does nothing: the panel follows <see cref="ToggleCheats"/> alone.</summary>
    public void OnToggleButtonClick() { }

    protected override void OnCreate() => ToggleCheats(false);
}
