using Pelk.Orlimo.Services.AbTesting;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports the A/B group once, in a run that has one.</summary>
public sealed class AbTestEventReporter : InjectableStatEventReporter
{
    protected override void OnResolve()
    {
        if (AbTestBinder.AppliedAbTestData is not { } applied)
            return;

        Report(new ReportInfo()
            .SetValue("test_id", applied.AbTestId)
            .SetValue("test_group", applied.GroupLabel)
            .SetValue("status", applied.Active ? "apply" : "discard"));
    }
}
