namespace Pelk.Orlimo.Core.Consent;

/// <summary>Reports the two positions of a consent toggle as two actions.</summary>
public sealed class AgreementToggleReporter : Component
{
    public required AgreementActionReporter Reporter { get; init; }
    public required string ToggleOnAction { get; init; }
    public required string ToggleOffAction { get; init; }

    public void Toggle(bool value) => Reporter.ReportAction(value ? ToggleOnAction : ToggleOffAction);
}
