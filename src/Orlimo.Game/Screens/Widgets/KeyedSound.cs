using Pelk.Orlimo.Core.App;

namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>The base of the components that play one sound of the UI's sound table.</summary>
public abstract class KeyedSound : Component
{
    public string SoundKey { get; set; } = "testSound";

    protected void Play(bool isMuteMusic = false)
    {
#pragma warning disable PK0001 // no scope binds the sound player, which every scene's sounds go through
        if (GameHelper.SoundPlayer is { } player)
#pragma warning restore PK0001
            player.PlaySoundByKey(SoundKey, isLooped: false, isMuteMusic);
        else
            Log.Error("SoundPlayer is missing!");
    }
}
