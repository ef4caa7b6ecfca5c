/*
 * Plays the whole tutorial with a Pupil who does what each step asks, and checks the order, look
 * and timing of the steps. One test plays straight through, one restarts at every checkpoint and
 * battle result, and one measures the delays between lessons. The first two loop over NextStep,
 * inspection and Obey, in that order, because a step can be examined only until it is obeyed.
 * Faults of the steps gather in _faults and in MarksWatch, and are reported together at the end.
 */
using Code.Services.Tutorial;
using Code.UI;
using Code.UI.Tutorial;
using Dravn.Platform.Net;
using Pointer = Code.UI.Tutorial.Pointer;

namespace Code.Tests.Tutorial;

public sealed class PlaythroughTests
{
    /// <summary>The steps that only lead a player back after a restart.</summary>
    private static readonly int[] PickUps =
        [4, 7, 10, 13, 16, 19, 21, 26, 30, 33, 37, 41, 43, 46, 50, 56, 61, 67, 72, 76, 80, 86, 88, 96];

    /// <summary>
    /// Collected rather than thrown, so that one long run reports all of them. xUnit makes a new
    /// instance for each test, so the tests don't share the list.
    /// </summary>
    private readonly List<string> _faults = [];

    [Fact]
    public void A_new_player_is_led_through_every_step_to_the_end()
    {
        using var pupil = new Pupil();
        using var marks = new MarksWatch(pupil);
        List<int> seen = [];
        while (!pupil.HasFinished)
        {
            var step = pupil.NextStep();
            seen.Add(Pupil.NumberOf(step));
            Inspect(pupil, step);
            marks.CheckLit();
            pupil.Obey();
        }

        // The comparison is ordered: of the numbers 1 to 108, the 84 that are not pick-ups must
        // each appear once and in ascending order.
        Assert.Equal(Enumerable.Range(1, 108).Except(PickUps), seen);
        Assert.True(_faults.Count == 0 && !marks.Faults.Any(), string.Join('\n', _faults.Concat(marks.Faults)));
    }

    [Fact]
    public void A_player_who_quits_at_every_checkpoint_and_after_every_battle_is_picked_up_again()
    {
        using var pupil = new Pupil(seed: 2);
        using var marks = new MarksWatch(pupil);
        pupil.OnResult = () => pupil.Restart();
        List<int> seen = [];
        while (!pupil.HasFinished)
        {
            var step = pupil.NextStep();
            seen.Add(Pupil.NumberOf(step));
            // The uninterrupted playthrough inspects the other steps, so only the pick-ups are
            // examined here.
            if (PickUps.Contains(seen[^1]))
            {
                Inspect(pupil, step);
                marks.CheckLit();
            }

            // This once, the game closes before the backend has heard of the battle.
            using var lost = step.Id == "Step_Battle_Button_7" ? pupil.Player.Session.Wire.Handle("attempt", Never) : null;
            pupil.Obey();
            if (step.IsCheckpoint)
            {
                // The handler that swallows the attempt is disposed at the end of the loop's body,
                // so it is still in place during this restart.
                pupil.Restart();
                Assert.Equal(step.TargetState, Pupil.State);
            }
        }

        // Intersect keeps the order of first appearance and drops repeats, so a pick-up may be
        // shown more than once, but none may be missing or come out of turn.
        Assert.Equal(PickUps, seen.Intersect(PickUps));
        Assert.True(_faults.Count == 0 && !marks.Faults.Any(), string.Join('\n', _faults.Concat(marks.Faults)));

        // The task is never completed and the call is not forwarded, so the request stays
        // unanswered.
        static Task<HttpReply> Never(object call, object forward) =>
            new TaskCompletionSource<HttpReply>().Task;
    }

    [Fact]
    public void The_next_lesson_waits_out_the_delay_of_the_one_before()
    {
        using var pupil = new Pupil();
        pupil.Reach(1);
        foreach (int delay in (int[])[4000, 500])
        {
            pupil.Obey();
            int frames = 0;
            for (; pupil.Overlay is null; frames++)
            {
                pupil.Host.Step();
            }

            // Beyond the delay, the frame of the tap and the one that the next step waits.
            double milliseconds = frames * pupil.Host.FrameTime * 1000;
            // With frames of 0.02 s, a delay of 4000 ms would allow 200 to 203 frames; the 1 ms
            // below absorbs rounding.
            Assert.InRange(milliseconds, delay - 1, delay + (3 * pupil.Host.FrameTime * 1000));
            pupil.NextStep();
        }
    }

    /// <summary>Leaves a picture of the step, and notes each target that is missing or not in full view.</summary>
    private void Inspect(Pupil pupil, TutorialStep step)
    {
        string name = MarksWatch.NameOf(step);
        pupil.Player.Look($"tutorial/{name}");

        var overlay = pupil.Overlay!;
        Element[] furniture =
            [.. overlay.FindAll<Callout>(), .. overlay.FindAll<Element>("tutorialHero"), overlay.FindButton("Skip Tutorial")];
        // A step may use one function for both pointer and highlight; Distinct then keeps its
        // faults from being noted twice.
        foreach (var find in new[] { step.GetPointerTargetFunction, step.GetHighlightTargetFunction }.Distinct())
        {
            if (find is null)
            {
                continue;
            }

            if (find((UIBase)pupil.Player.View) is not { IsShown: true } target)
            {
                _faults.Add($"{name}: a target is missing.");
                continue;
            }

            var place = target.WorldBound;
            // A target inside nested scroll views must lie wholly within each of them, and within
            // the root too.
            var windows = target.AncestorsAndSelf().OfType<ScrollView>().Append(pupil.Host.Root);
            _faults.AddRange(windows.Where(window => !window.WorldBound.Contains(place))
                .Select(window => $"{name}: {target} sticks out of {window}."));
            _faults.AddRange(furniture.Where(piece => piece.WorldBound.Overlaps(place))
                .Select(piece => $"{name}: {piece} covers {target}."));
            if (find == step.GetPointerTargetFunction)
            {
                var pointer = overlay.Find<Pointer>();
                // The pointer moves, so its tip is checked over a run of frames against the place
                // measured before. A miss ends the test at once instead of joining the list.
                for (int frame = 0; frame < 2 * Pointer.YOffsetMax; frame++)
                {
                    pupil.Host.Step();
                    Assert.True(place.Contains(pointer.WorldBound.Center), $"{name}: the pointer's tip leaves {target}.");
                }
            }
        }
    }
}
