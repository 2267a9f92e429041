using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Monetisation.RewardButtons;

/// <summary>Tells the player that there is no ad to watch just now.</summary>
public sealed class NoAdsWindow : WindowBase;
