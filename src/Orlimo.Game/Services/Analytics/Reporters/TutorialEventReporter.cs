namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>
/// Holds the tutorial's event name. The tutorial has no steps of its own to report: its levels are reported like any.
/// </summary>
public sealed class TutorialEventReporter : InjectableStatEventReporter;
