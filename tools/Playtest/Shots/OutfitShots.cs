/*
 * Draws one sheet on which the catalogue's skins and caps are worn in pairs, each pair with its
 * two icons below the character. It starts from an empty game and builds the sheet directly from
 * content, without a menu or a save.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Content.Gameplay.Outfits;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Playtest.Shots;

/// <summary>Every skin and cap of the catalogue, worn and as an icon.</summary>
internal sealed class OutfitShots : IShotSet
{
    private const int Columns = 5;

    public IEnumerable<Shot> Shots => [new("outfits", Arrange) { Options = new() { StartsEmpty = true }, HasText = false }];

    private static void Arrange(HeadlessGame game)
    {
        var sheet = game.Show(Elements.Patch(Theme.Sky).Stretched());
        var items = GameContent.Current.ItemHolder;
        // Pairs skins and caps by their place in the catalogue. Zip ends with the shorter list.
        foreach (var (index, (skin, cap)) in items.GetItemsByType(ItemType.Skin).Zip(items.GetItemsByType(ItemType.Cap)).Index())
        {
            var character = MenuCharacterTemplate.Build(GameContent.Current, height: 130);
            character.skinChanger.ChangeSkin(skin);
            character.hatChanger.ChangeHat(cap);
            var icons = Elements.Row(0, Elements.Icon(skin.SpriteIcon, 50), Elements.Icon(cap.SpriteIcon, 50)).At(0, -30);
            // Index 6 falls in column 1 of row 1, so its x is 56 + 107 = 163 and its y is -175 -
            // 238 = -413.
            sheet.Containing(Elements.Node(skin.NameKey, character, icons)
                .At(Anchor.TopLeft, 56 + index % Columns * 107, -175 - index / Columns * 238));
        }

        game.Step();
    }
}
