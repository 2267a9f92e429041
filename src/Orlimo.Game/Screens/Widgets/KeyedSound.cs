using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Sounds;

namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>The base of the components that play one sound of the UI's sound table.</summary>
public abstract class KeyedSound : Component
{
    [Inject] private protected readonly SoundPlayer? _soundPlayer = null;

    public string SoundKey { get; set; } = "testSound";

    protected void Play(bool isMuteMusic = false)
    {
        if (_soundPlayer is { } player)
            player.PlaySoundByKey(SoundKey, isLooped: false, isMuteMusic);
        else
            Log.Error("SoundPlayer is missing!");
    }
}
