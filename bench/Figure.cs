namespace Dravn.Bench;

/// <summary>One measurement, with the budget that it should stay under if it has one.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Budget = null)
{
    public override string ToString() =>
        $"{Name,-60}{Value,12:0.####} {Unit,-6}" + (Budget is null ? "" : $"{(Value < Budget ? "under" : "OVER")} {Budget}");
}
