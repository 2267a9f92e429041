namespace Pelk.Orlimo.Core.Economy;

/// <summary>Where a grant or payment came from. Analytics reports the names as they are spelled.</summary>
public enum TransactionSource
{
    load,
    cheat,
    ad,
    roulette,
    level_reward,
    shop,
    gacha,
    room,
    roulette_bonus,
    ad_gacha,
    ad_shop,
    cross_promo,
    game_scene,
    one_time_offer,
}
