namespace Code.Tests.Soundness;

public sealed class FaultTests
{
    /// <summary>Each address gets one fault here, in turn; the benchmark tries every fault on every request.</summary>
    [Fact]
    public void AnyOneFailedRequestEndsInTheErrorViewAndARestartLosesNothing()
    {
        using var saboteur = new Saboteur();
        HashSet<string> tried = [];

        saboteur.Walk(call => tried.Add($"{call}") ? [Fault.All[tried.Count % Fault.All.Count]] : []);

        Assert.True(saboteur.Complaints is [], string.Join('\n', saboteur.Complaints));
    }
}
