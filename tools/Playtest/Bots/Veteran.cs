using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Playtest.Levels;

namespace Pelk.Orlimo.Playtest.Bots;

/// <summary>Makes up the save of somebody who has played for a while, so that a short run can reach the late game.</summary>
internal sealed class Veteran(List<ListedLevel> levels, RandomSource random)
{
    public void WriteSave(bool isRich)
    {
        var progress = Profile.Require<LevelProgressLocalData>();
        foreach (var mode in levels.GroupBy(level => level.Mode))
        {
            // Every other time just before a pack's end, where the most happens.
            var packEnds = mode.GroupBy(level => level.PackIndex).SelectMany(pack => pack.TakeLast(5));
            var places = (random.Value < 0.5f ? packEnds : mode).ToList();
            var place = places[random.Range(0, places.Count)];
            progress.SetPosition(mode.Key, new LevelPosition(place.PackIndex, place.LevelIndex, place.SubLevelIndex));
        }

        var shop = GameContent.Current.Config<LevelTransitionSettings>("level-transition");
        progress.SetHardmodeUnlock(Math.Min(25 * random.Range(0, 8), GameProgress.FullHardModeUnlock));
        Profile.Require<ShopLocalData>().SetShopIndex(random.Range(0, shop.Containers.Count));
        Profile.Require<ShopLocalData>().SetFreqIndex(random.Range(0, shop.LevelNumberPerShow));
        Profile.Require<InventoryLocalData>().SetValue(ItemType.GatchaKey, random.Range(0, 4));
        if (isRich)
            Enrich(Profile.Require<InventoryLocalData>());
    }

    private void Enrich(InventoryLocalData inventory)
    {
        inventory.SetValues([(ItemType.Soft, 500_000), (ItemType.Hard, 5_000), (ItemType.Key, 50), (ItemType.Hammer, 500)]);

        // Often all or nearly all of them, so that the shops and wheels run out of things to give.
        float ownedShare = random.Range(0.6f, 1.2f);
        var items = GameContent.Current.ItemHolder;
        foreach (var outfit in items.GetItemsByType(ItemType.Skin).Concat(items.GetItemsByType(ItemType.Cap)))
        {
            if (random.Value < ownedShare)
                inventory.AddItem(outfit.NameKey);
        }
    }
}
