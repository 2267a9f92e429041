using Pelk.Orlimo.Core.App;

namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Sounds each click of the button on its object, once the game has a sound player.</summary>
public sealed class ButtonSound : KeyedSound
{
    protected override void OnCreate() => Object.Require<Button>().OnClick += () =>
    {
        if (GameHelper.SoundPlayer is not null)
            Play();
    };
}
