namespace Pelk.Orlimo.Core.Consent;

/// <summary>The consent screen that an action came from.</summary>
public enum WindowType
{
    Register,
    Settings,
}

public sealed record AgreementActionInfo(WindowType WindowType, string Action);

/// <summary>Tells whoever listens what the player did on a consent screen.</summary>
public sealed class AgreementActionReporter : Component
{
    private static readonly RunLocal<Action<AgreementActionInfo>?> Listeners = new();

    public static event Action<AgreementActionInfo>? onReportAction
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public required WindowType windowType { get; init; }

    public void ReportAction(string action) => Listeners.Value?.Invoke(new AgreementActionInfo(windowType, action));
}
