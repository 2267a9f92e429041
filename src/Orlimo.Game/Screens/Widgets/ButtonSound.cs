using Pelk.Orlimo.Core.App;

namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Sounds each click of the button on its object, once the game has a sound player.</summary>
public sealed class ButtonSound : KeyedSound
{
    protected override void OnCreate() => Object.Require<Button>().OnClick += () =>
    {
#pragma warning disable RS0030 // lives in a scene that no scope injects, and sounds through the registered sound player
        if (GameHelper.SoundPlayer is not null)
#pragma warning restore RS0030
            Play();
    };
}
