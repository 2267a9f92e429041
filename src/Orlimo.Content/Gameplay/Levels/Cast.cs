using Pelk.Orlimo.Gameplay.Outfits;

namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>config/cast.json: who appears in each pack, against what scenery, and with which guns.</summary>
public sealed record Cast(
    Dictionary<string, Cast.Setting> Settings, Dictionary<string, Cast.Weapon> Weapons, CharacterData[] Characters)
{
    /// <param name="Vips">The pack's own VIP, then those who keep them company.</param>
    public sealed record Setting(string[] Vips, string Killer, Sprite Masonry, Sprite Window, Sprite[] Backdrops);

    /// <param name="Barrel">From the grip to the muzzle.</param>
    public sealed record Weapon(Sprite Sprite, float Barrel, int Bullets, float Delay = 0);
}
