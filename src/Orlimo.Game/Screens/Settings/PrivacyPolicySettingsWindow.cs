using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>The privacy page. What it says and links to is in its template.</summary>
public sealed class PrivacyPolicySettingsWindow : WindowBase;
