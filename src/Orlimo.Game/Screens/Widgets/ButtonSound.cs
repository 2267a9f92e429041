using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Sounds each click of the button on its object, once the game has a sound player.</summary>
public sealed class ButtonSound : KeyedSound
{
    private Hooks Hooks => field ??= new(this);

    protected override void OnCreate()
    {
        var button = Object.Require<Button>();
        Hooks.On(h => button.OnClick += h, h => button.OnClick -= h, OnClick);
    }

    private void OnClick()
    {
#pragma warning disable PK0001 // no scope binds the sound player, which every scene's sounds go through
        if (GameHelper.SoundPlayer is not null)
#pragma warning restore PK0001
            Play();
    }
}
