/*
 * Judges one sub-level by playing it over and over on a proving ground, and gathers what is wrong
 * in Faults. Run checks the starting placement, then the stored throws, then varied and blind
 * ones, and returns a one-line tally of the last two. The outfits come last because they are tried
 * only while there is no fault.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Playtest.Levels;

/// <summary>
/// Proves that a sub-level has to be played, can be won by hand, and is no gift. A lesson may be a gift: it shows the way.
/// </summary>
internal sealed class LevelCheck(ProvingGround ground)
{
    private const float DeepestOverlap = 0.06f;

    public List<string> Faults { get; } = [];

    public string Run()
    {
        var file = ground.File;
        CheckPlacement();
        Expect(!Play([]).IsWon, "doing nothing wins");
        Expect(file.Throws.Length > 0 && Play(file.Throws).IsWon, "the stored throws do not win");
        // Key throws are played only if the level has a key.
        Expect(file.Key is null || Play(file.KeyThrows).HasKey, "the key throws do not win the key");

        int byHand = Hand.Vary(file.Throws).Count(throws => Play(throws).IsWon);
        int byLuck = Hand.Blind(file).Count(throws => Play(throws).IsWon);
        // With 20 varied tries, 14 wins pass and 13 do not; of 40 blind ones, 8 wins pass and 9
        // need a tutorial.
        Expect(byHand >= Hand.TriesToWin, "too hard for a hand");
        Expect(byLuck <= Hand.MostBlindWins || file.Tutorial, "a gift");
        CheckOutfits();
        // Read after all the runs, so that errors logged during the outfit runs count as well.
        Faults.AddRange(ground.Game.Errors.Distinct());
        return $"hand {byHand,2}/{Hand.Tries}  random {byLuck,2}/{Hand.RandomTries}  {(file.Key is null ? "   " : "key")}";
    }

    private Outcome Play(LevelFile.Throw[] throws)
    {
        var outcome = ground.Play(throws);
        Expect(outcome.End is not null, "a run does not end");
        return outcome;
    }

    /// <summary>
    /// Many runs can break the same rule, so a fault is listed once, however often it occurs.
    /// </summary>
    private void Expect(bool holds, string fault)
    {
        if (!holds && !Faults.Contains(fault))
            Faults.Add(fault);
    }

    private void CheckPlacement()
    {
        var engine = ground.Start().Engine;
        var view = LevelFile.View.Inflated(DeepestOverlap);
        var colliders = engine.Scenes.FindAll<Collider>();
        foreach (var collider in colliders.Where(found => found is { IsTrigger: false, Body.IsSimulated: true }))
        {
            var (bounds, name) = (collider.Bounds, collider.Object.Root.Name);
            Expect(view.Contains(bounds.Min) && view.Contains(bounds.Max), $"{name} starts outside the view");
            // Only a small disc at the centre is tested, so that touching a wall is allowed. A
            // body 1 wide and high gets the full 0.05, one 0.2 thick gets 0.1 - 0.06 = 0.04, and
            // one of 0.12 or less gets no disc and counts as clear.
            float core = Math.Min(0.05f, Math.Min(bounds.Width, bounds.Height) / 2 - DeepestOverlap);
            bool isClear = core <= 0 || engine.Physics.OverlapCircle(bounds.Center, core, LayerSets.Fixed).Count == 0;
            Expect(isClear, $"{name} starts inside a wall");
        }
    }

    // There are about as many caps as skins, so pairing them off tries every one of each.
    private void CheckOutfits()
    {
        ground.Game.Engine.MakeCurrent();
        var items = GameContent.Current.ItemHolder;
        var (skins, caps) = (items.GetItemsByType(ItemType.Skin).ToList(), items.GetItemsByType(ItemType.Cap).ToList());
        // The shorter list starts over: with 10 skins and 12 caps there are 12 rounds, and the
        // last two wear the first two skins again.
        for (int i = 0; i < Math.Max(skins.Count, caps.Count) && Faults.Count == 0; i++)
        {
            var (skin, cap) = (skins[i % skins.Count], caps[i % caps.Count]);
            Profile.Require<InventoryLocalData>().SetEquippedItemName(ItemType.Skin, skin.NameKey);
            Profile.Require<InventoryLocalData>().SetEquippedItemName(ItemType.Cap, cap.NameKey);
            Expect(Play(ground.File.Throws).IsWon, $"the stored throws lose in {skin} and {cap}");
        }
    }
}
