namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>A measurement beside its goal. One that could not be taken has no value, and says why in its note.</summary>
internal sealed record Figure(string What, double? Value, double Goal, string Unit, string Note = "")
{
    public bool IsMoreBetter { get; init; }

    public bool IsMet => IsMoreBetter ? Value >= Goal : Value <= Goal;

    public bool IsMeasured => Value is not null;

    private string Verdict => Value is null ? "NOT MEASURED" : IsMet ? "ok" : "MISSED";

    public override string ToString() =>
        $"{What,-56} {Value,8:0.##} {Unit,-2}  {$"goal {(IsMoreBetter ? ">=" : "<=")} {Goal} {Unit}",-16} {Verdict,-6}  {Note}";
}
