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
        _pupil.Player.Session.RunBoot();
        List<Save> saves = [TakeSave()];
        for (int start = 0; saves[start].State != TutorialService.SkippedTutorialState;)
        {
            _pupil.Restart(saves[start].Restore);

            // The defeat's steps follow two checkpoints in a row.
            int toPass = saves[start].State == 344 ? 3 : 2;
            while (toPass > 0 && !_pupil.HasFinished && !skipped.Add(_pupil.NextStep()))
            {
                var step = _pupil.Overlay!.Step;
                _pupil.Obey();
                toPass -= step.IsCheckpoint ? 1 : 0;
                if (step.IsCheckpoint && step.TargetState > saves[^1].State)
                {
                    saves.Add(TakeSave());
                }
            }

            if (toPass > 0 && !_pupil.HasFinished)
            {
                SkipAndPlayOn();
            }
            else
            {
                start++;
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

    private Save TakeSave()
    {
        _pupil.Player.Settle();
        return new Save(DataFolder, Pupil.State);
    }

    /// <summary>A copy of the preferences and the backend's database, taken while the game runs.</summary>
    private sealed class Save(string folder, int state)
    {
        private readonly Dictionary<string, byte[]> _files = FilesIn(folder).ToDictionary(path => path, Read);

        public int State => state;

        public void Restore()
        {
            Array.ForEach(FilesIn(folder), File.Delete);
            foreach (var (path, bytes) in _files)
            {
                File.WriteAllBytes(path, bytes);
            }
        }

        private static string[] FilesIn(string folder) =>
            [.. Directory.GetFiles(folder, "preferences.json"), .. Directory.GetFiles(folder, "save.db*")];

        private static byte[] Read(string path)
        {
            using var file = new BinaryReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return file.ReadBytes((int)file.BaseStream.Length);
        }
    }
}
