using Pelk.Orlimo.Core.App;

namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Sounds each click of the button on its object, once the game has a sound player.</summary>
public sealed class ButtonSound : KeyedSound
{
    protected override void OnCreate() => Object.Require<Button>().OnClick += () =>
    {
#pragma warning disable RS0030 // no scope binds the sound player, which every scene's sounds go through
        if (GameHelper.SoundPlayer is not null)
#pragma warning restore RS0030
            Play();
    };
}
