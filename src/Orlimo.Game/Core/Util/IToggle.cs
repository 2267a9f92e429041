namespace Pelk.Orlimo.Core.Util;

/// <summary>Something that can be switched off and on, as the countdown does with the player's control.</summary>
public interface IToggle
{
    void Toggle(bool value);
}
