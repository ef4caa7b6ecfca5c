namespace Code.Tests.Tutorial;

/// <summary>The pause after the first fallen hero has been converted, while the second is shown.</summary>
public sealed class ConversionPauseStrayingTests
{
    public static TheoryData<string, bool> Cases => PauseStrays.Table(PauseStrays.InPurgatory);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_player_who_strays_in_the_pause_is_led_on_to_the_end(string stray, bool quits) =>
        PauseStrays.Play(lesson: 45, stray, quits);
}
