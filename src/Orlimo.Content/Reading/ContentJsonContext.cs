using System.Text.Json.Serialization;
using Pelk.Orlimo.Content.Core.StartUp;
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Content.Meta.Gatcha;
using Pelk.Orlimo.Content.Meta.Rooms;
using Pelk.Orlimo.Content.Screens.LevelEnd;
using Pelk.Orlimo.Content.Screens.Settings;
using Pelk.Orlimo.Content.Services.AbTesting;
using Pelk.Orlimo.Content.Services.Analytics;
using Pelk.Orlimo.Content.Services.CrossPromotion;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Monetisation.Purchasing;

namespace Pelk.Orlimo.Content.Reading;

/// <summary>
/// The content files' JSON metadata, made as the game is built, so that a start reads them without building it by
/// reflection. Every type that a content file is read as stands here, and every list that a converter reads.
/// </summary>
[JsonSerializable(typeof(AbTestGroup[]))]
[JsonSerializable(typeof(AdsConfig))]
[JsonSerializable(typeof(AdsIntervalConfig))]
[JsonSerializable(typeof(AnalyticsSetup))]
[JsonSerializable(typeof(AppSettings))]
[JsonSerializable(typeof(BonusScaleTemplate.Settings))]
[JsonSerializable(typeof(Cast))]
[JsonSerializable(typeof(CrossPromoTemplate.Slot))]
[JsonSerializable(typeof(GameplaySettings))]
[JsonSerializable(typeof(GatchaTemplate.Prizes))]
[JsonSerializable(typeof(HardModeBalanceConfig))]
[JsonSerializable(typeof(ItemCatalogue.Entry[]))]
[JsonSerializable(typeof(LevelCatalogue))]
[JsonSerializable(typeof(LevelFile))]
[JsonSerializable(typeof(LevelTransitionSettings))]
[JsonSerializable(typeof(LevelsRewardsSettings))]
[JsonSerializable(typeof(PriceListData))]
[JsonSerializable(typeof(PrivacyTemplate.Links))]
[JsonSerializable(typeof(PurchasingConfig))]
[JsonSerializable(typeof(RegionalAds))]
[JsonSerializable(typeof(RoomsFile))]
[JsonSerializable(typeof(RouletteConfig))]
[JsonSerializable(typeof(ShopContentData))]
[JsonSerializable(typeof(SoundDataDefinition))]
[JsonSerializable(typeof(SpriteHolder))]
[JsonSerializable(typeof(StartLevelConfig))]
[JsonSerializable(typeof(UserInterfaceConfig))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(Layers[]))]
internal sealed partial class ContentJsonContext : JsonSerializerContext;
