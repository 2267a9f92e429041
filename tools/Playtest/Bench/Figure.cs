namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>
/// A measurement beside its goal. One that could not be taken has no value, and says why in its note. One without a goal is
/// a reference that others are taken against, and says what it is held to in <see cref="Unmet"/>.
/// </summary>
internal sealed record Figure(string What, double? Value, double? Goal, string Unit, string Note = "")
{
    public bool IsMoreBetter { get; init; }

    /// <summary>What stands in the goal's place while there is no goal to print.</summary>
    public string Unmet { get; init; } = "reference";

    public bool IsMet => Goal is null || (IsMoreBetter ? Value >= Goal : Value <= Goal);

    public bool IsMeasured => Value is not null;

    private string Verdict => Value is null ? "NOT MEASURED" : IsMet ? "ok" : "MISSED";

    private string GoalText => Goal is null ? Unmet : $"goal {(IsMoreBetter ? ">=" : "<=")} {Goal} {Unit}";

    public override string ToString() => $"{What,-56} {Value,8:0.##} {Unit,-2}  {GoalText,-16} {Verdict,-6}  {Note}";
}
