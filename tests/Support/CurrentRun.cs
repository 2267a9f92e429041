using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Tests.Support;

/// <summary>The parts of the running game that tests of every area look into.</summary>
internal static class CurrentRun
{
    public static LevelProgressLocalData Progress => Profile.Require<LevelProgressLocalData>();
    public static InventoryLocalData Owned => Profile.Require<InventoryLocalData>();
    public static StandInAds AdSdk => (StandInAds)Engine.Current.Sdks.Ads;
    public static EventBus Bus => Service<EventBus>();

    public static T Service<T>() => GameContext.Injector.GetInstance<T>();

    /// <summary>Hands a part that a test makes the loaded save records, as the root does for the run's own.</summary>
    public static T WithRecords<T>(T part) where T : notnull
    {
        var records = new Injector();
        Profile.BindRecords(records);
        records.Inject(part);
        return part;
    }

    public static int Amount(ItemType currency) => Owned.TryGetValue(currency, out int amount) ? amount : 0;

    public static string? Equipped(ItemType slot) => Owned.TryGetEquippedItemName(slot, out string? key) ? key : null;

    /// <summary>A list that grows with each event of the type that is published from now on.</summary>
    public static List<T> Published<T>() where T : EventBase
    {
        List<T> published = [];
        Bus.Subscribe<T>(published.Add);
        return published;
    }
}
