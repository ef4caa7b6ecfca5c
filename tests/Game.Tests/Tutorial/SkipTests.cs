using Code.Services.Tutorial;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Modals;

namespace Code.Tests.Tutorial;

public sealed class SkipTests : IDisposable
{
    private readonly Pupil _pupil = new();

    private string DataFolder => _pupil.Player.Session.Settings.Data.Path;

    /// <summary>
    /// Each skip ends the tutorial for good, so the game is put back to a copy of its folder. From each checkpoint the pupil goes
    /// on through the next one, since a restart passes over some of the steps that follow a checkpoint.
    /// </summary>
    [Fact]
    public void Skipping_at_any_step_leaves_a_playable_game()
    {
        HashSet<TutorialStep> skipped = [];
        Dictionary<string, byte[]> save = [];
        _pupil.Player.Session.RunBoot();
        _pupil.Restart(() => save = Save());
        while (!_pupil.HasFinished)
        {
            // The defeat's steps follow two checkpoints in a row.
            if (PlayCheckpoints(Pupil.State == 344 ? 3 : 2, stopAt: skipped.Add))
            {
                SkipAndPlayOn();
                _pupil.Restart(() => Load(save));
            }
            else
            {
                _pupil.Restart(() => Load(save));
                PlayCheckpoints(1, stopAt: _ => false);
                _pupil.Restart(() => save = Save());
            }
        }

        // These four are the same "go to battle" step as fourteen others, and need a restart between two checkpoints.
        Assert.Equal([4, 21, 43, 88], TutorialConfiguration.Steps.Except(skipped).Select(Pupil.NumberOf));
    }

    [Fact]
    public void The_question_can_be_dismissed_and_a_skip_is_reported_and_remembered()
    {
        _pupil.Reach(2);
        AskToSkip();
        _pupil.Player.Look("tutorial/skip-question");
        _pupil.Host.Tap(_pupil.Overlay!.Find<CloseButton>());
        Assert.Equal(10, Pupil.State);
        _pupil.Obey();

        _pupil.NextStep();
        Skip();
        _pupil.Restart();

        Assert.True(_pupil.HasFinished);
        Assert.Collection(
            File.ReadLines(_pupil.Player.Session.Settings.Data.Analytics).Where(line => line.Contains("tutorial")),
            line => Assert.Contains("Step_Battle_Start", line),
            line => Assert.Contains("Step_Battle_Health", line),
            line => Assert.Contains("tutorialSkipped", line),
            line => Assert.Contains("Step_Battle_Skill", line));
    }

    public void Dispose() => _pupil.Dispose();

    /// <summary>Whether it stopped at a step before that many checkpoints were passed.</summary>
    private bool PlayCheckpoints(int count, Func<TutorialStep, bool> stopAt)
    {
        while (count > 0 && !_pupil.HasFinished)
        {
            var step = _pupil.NextStep();
            if (stopAt(step))
            {
                return true;
            }

            _pupil.Obey();
            count -= step.IsCheckpoint ? 1 : 0;
        }

        return false;
    }

    private void AskToSkip() => _pupil.Host.Tap(_pupil.Overlay!.FindButton("Skip Tutorial"));

    private void Skip()
    {
        AskToSkip();
        _pupil.Host.Tap(_pupil.Overlay!.FindButton("Yes, leave me alone."));
    }

    /// <summary>Taps all the way home, through whatever battle, purgatory or popup the skipped step has left.</summary>
    private void SkipAndPlayOn()
    {
        var player = _pupil.Player;
        int number = Pupil.NumberOf(_pupil.Overlay!.Step);
        Skip();
        for (int turn = 0; player.View is not MenuModal; turn++)
        {
            Assert.True(turn < 1000, $"After a skip at step {number} the player is stuck on {player.View}.");
            _pupil.Host.Run(0.25);
            if (player.View is BattleModal or MoveHeroModal)
            {
                player.Close();
            }
            else if (player.View is not MenuModal)
            {
                _pupil.PlayOn();
            }
        }

        player.Tap("Home");
        player.Tap<BattleButton>();
        Assert.IsType<BattleModal>(player.View);
        Assert.Null(_pupil.Overlay);
    }

    private Dictionary<string, byte[]> Save() => Directory.GetFiles(DataFolder).ToDictionary(path => path, File.ReadAllBytes);

    private void Load(Dictionary<string, byte[]> save)
    {
        Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
        foreach (var (path, bytes) in save)
        {
            File.WriteAllBytes(path, bytes);
        }
    }
}
