namespace Dravn.Bench;

/// <summary>One measurement, with the budget that it should stay under if it has one.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Budget = null)
{
    /// <summary>How many of the cases are true, in per cent.</summary>
    public static Figure Share(string name, IEnumerable<bool> cases) =>
        new(name, Math.Round(cases.Average(isTrue => isTrue ? 100 : 0), 1), "%");

    public override string ToString() =>
        $"{Name,-76}{Value,10:0.###} {Unit,-6}" + (Budget is null ? "" : $"{(Value <= Budget ? "within" : "OVER")} {Budget}");
}
