using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Tells the player that their purchases have been restored.</summary>
public sealed class RestorePurchasesWindow : WindowBase;
