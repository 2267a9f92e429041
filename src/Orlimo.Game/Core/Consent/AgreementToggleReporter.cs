namespace Pelk.Orlimo.Core.Consent;

/// <summary>Reports the two positions of a consent toggle as two actions.</summary>
public sealed class AgreementToggleReporter : Component
{
    public required AgreementActionReporter reporter { get; init; }
    public required string toggleOnAction { get; init; }
    public required string toggleOffAction { get; init; }

    public void Toggle(bool value) => reporter.ReportAction(value ? toggleOnAction : toggleOffAction);
}
