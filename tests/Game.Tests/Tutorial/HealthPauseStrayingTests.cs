namespace Code.Tests.Tutorial;

/// <summary>The pause after the health bar's lesson, while the first fight goes on.</summary>
public sealed class HealthPauseStrayingTests
{
    public static TheoryData<string, bool> Cases => PauseStrays.Table(PauseStrays.InBattle);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_player_who_strays_in_the_pause_is_led_on_to_the_end(string stray, bool quits) =>
        PauseStrays.Play(lesson: 2, stray, quits);
}
