/*
 * Loads the save records one after another through Profile.InitLocalData, which reads or generates
 * each one and registers it. Await it before calling Profile.Require, which throws for a record
 * not yet loaded, or Profile.BindRecords, which binds only those loaded by then. A
 * RecordUnreadableException from one load ends the sequence.
 */
namespace Pelk.Orlimo.Core.Profiles;

/// <summary>Loads the whole profile for the first scene.</summary>
public sealed class ProfileInitializer : Component
{
    public async Task InitializeAsync()
    {
        // The string is the file name without .json, so changing it leaves the stored file unread.
        // A further record class also needs its entry in RecordJsonContext.
        await Profile.InitLocalData<UserProfileLocalData>("user_profile_local_data", Engine.Files);
        await Profile.InitLocalData<AgreementLocalData>("agreement_local_data", Engine.Files);
        await Profile.InitLocalData<InventoryLocalData>("inventory_local_data", Engine.Files);
        await Profile.InitLocalData<LevelProgressLocalData>("level_progress_local_data", Engine.Files);
        await Profile.InitLocalData<RouletteLocalData>("roulette_local_data", Engine.Files);
        await Profile.InitLocalData<RoomLocalData>("room_local_data", Engine.Files);
        await Profile.InitLocalData<NewContentLocalData>("new_content_markers_local_data", Engine.Files);
        await Profile.InitLocalData<SettingsLocalData>("settings_local_data", Engine.Files);
        await Profile.InitLocalData<ShopLocalData>("shop_local_data", Engine.Files);
        await Profile.InitLocalData<WardrobeLocalData>("wardrobe_local_data", Engine.Files);
        await Profile.InitLocalData<CrossPromoLocalData>("cross_promo_local_data", Engine.Files);
        await Profile.InitLocalData<GatchaLocalData>("gatcha_local_data", Engine.Files);
        await Profile.InitLocalData<AbTestLocalData>("ab_test_local_data", Engine.Files);
    }
}
