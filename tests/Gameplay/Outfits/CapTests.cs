/*
 * Checks when a cap shows on a level's character and on the menu's. Each test builds its
 * characters in an empty game, steps it once so that the components are set up, calls ChangeHat,
 * and then reads active flags and sprites. LevelCharacter builds the level's side: a hat and an
 * anchor under one root, with the changer holding references to both.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Gameplay.Outfits;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Tests.Gameplay;

public sealed class CapTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The type and sprite are the same in each case, so the key alone decides. "Empty_Top" hides
    /// the level's cap but is still drawn in the menu, while "empty_head_cap" hides both.
    /// </summary>
    [Theory]
    [InlineData("cap_wizard", true, true)]
    [InlineData("Empty_Top", false, true)]
    [InlineData("empty_head_cap", false, false)]
    public void ALevelsCapHidesForAnyEmptyKeyButTheMenusOnlyForTheEmptyCap(string key, bool isWornInLevel, bool isDrawnInMenu)
    {
        var cap = new ItemData { NameKey = key, ItemType = ItemType.Cap, Sprites = [Assets.Sprite("caps/bowler")] };
        var (changer, hat, anchor) = LevelCharacter(withAnchors: true);
        var menuCap = new SpriteRenderer();
        var menu = _game.Add(new SceneObject("MenuCharacter").With(menuCap))
            .Add(new AnimatedCharacterHatChanger { ItemHolder = Holder(), Renderer = menuCap });
        _game.Step();

        changer.ChangeHat(cap);
        menu.ChangeHat(cap);

        Assert.Equal(isWornInLevel, hat.Object.IsActive);
        Assert.Equal(isWornInLevel, hat.SpriteRenderer.Sprite is not null);
        Assert.False(anchor.Object.IsActive);
        Assert.Equal(isDrawnInMenu, menuCap.Sprite is not null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACharacterWithoutAPlaceForACapWearsNone(bool hasEmptyAnchors)
    {
        var (changer, hat, _) = LevelCharacter(withAnchors: false, hasEmptyAnchors);
        _game.AllowError("Anchor is missing!").Step();

        changer.ChangeHat(new ItemData { NameKey = "cap_wizard", ItemType = ItemType.Cap, Sprites = [Assets.Sprite("caps/bowler")] });

        Assert.False(hat.Object.IsActive);
        // Anchors without a default must log the error, while a changer with no anchors at all
        // must stay silent.
        Assert.Equal(hasEmptyAnchors, _game.Errors.Contains("Anchor is missing!"));
    }

    private static ItemHolder Holder() => new() { itemDataCollection = [] };

    private (GameCharacterHatChanger Changer, Hat Hat, CustomizationAnchor Anchor) LevelCharacter(
        bool withAnchors, bool hasEmptyAnchors = false)
    {
        var root = _game.Add(new SceneObject("Character"));
        var hat = new SceneObject("Cap").With(new SpriteRenderer()).Add(new Hat());
        var anchor = new SceneObject("Anchor_cap").Add(new SpriteRendCustomizedAnchor { AnchorKey = "cap" });
        hat.Object.SetParent(root);
        anchor.Object.SetParent(root);
        var anchors = root.Add(new CustomAnchors { DefaultAnchor = anchor });
        // The changer gets the filled anchors, a component without a default anchor, or null;
        // hasEmptyAnchors counts only when withAnchors is false.
        var changer = root.Add(new GameCharacterHatChanger
        {
            ItemHolder = Holder(),
            CustomAnchors = withAnchors ? anchors : hasEmptyAnchors ? new SceneObject("None").Add(new CustomAnchors()) : null,
            GameplayHat = hat,
        });
        return (changer, hat, anchor);
    }
}
