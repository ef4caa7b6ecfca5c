using Code.Battle;
using Code.Services.Tutorial;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.Tutorial;

/// <summary>
/// Players who do something else in the pause that the script leaves after a lesson: they open what the screen offers and read
/// it for a moment, a while, or past the end of the fight or the screen, they do the next lesson's tap early, or they leave.
/// Whatever they do, the battles go on, a lesson comes back before another battle and within the pupil's patience, and the
/// tutorial ends.
/// </summary>
internal static class PauseStrays
{
    /// <summary>What a player may do in the pause after a lesson in battle.</summary>
    public static readonly string[] InBattle =
    [
        "does nothing", "reads the speed notice for a moment", "reads the speed notice past the next lesson",
        "reads the speed notice until the last foe falls", "closes the speed notice as the finishing skill begins",
        "reads the speed notice past the end of the fight",
        "reads a fighter's card past the end of the fight", "does the next lesson's tap early",
    ];

    /// <summary>What a player may do in the pause after the first fallen hero has been converted.</summary>
    public static readonly string[] InPurgatory =
    [
        "does nothing", "reads the hero's card for a moment", "reads the hero's card past the next lesson",
        "reads the hero's card for a minute", "looks at the hall's slots for a minute", "does the next lesson's tap early",
        "sends the hero to the hall",
    ];

    private static readonly Dictionary<string, Action<Pupil>> Strays = new()
    {
        ["does nothing"] = _ => { },
        ["reads the speed notice for a moment"] = pupil => Read(pupil, SpeedButton, seconds: 1),
        ["reads the speed notice past the next lesson"] = pupil => Read(pupil, SpeedButton, seconds: 6),
        ["reads the speed notice until the last foe falls"] = ReadUntilTheLastFoeFalls,
        ["closes the speed notice as the finishing skill begins"] = CloseAsTheFinishingSkillBegins,
        ["reads the speed notice past the end of the fight"] = pupil => Read(pupil, SpeedButton, seconds: 60),
        ["reads a fighter's card past the end of the fight"] = pupil => Read(pupil, Fighter, seconds: 60),
        ["reads the hero's card for a moment"] = pupil => Read(pupil, SecondHero, seconds: 0.5),
        ["reads the hero's card past the next lesson"] = pupil => Read(pupil, SecondHero, seconds: 5),
        ["reads the hero's card for a minute"] = pupil => Read(pupil, SecondHero, seconds: 60),
        ["looks at the hall's slots for a minute"] = pupil => Read(pupil, SendButton, seconds: 60),
        ["does the next lesson's tap early"] = TapTheNextTarget,
        ["sends the hero to the hall"] = SendToTheHall,
    };

    /// <summary>Plays up to the lesson with that number, strays in the pause after it, and plays on to the end.</summary>
    public static void Play(int lesson, string stray, bool quits)
    {
        using var pupil = new Pupil();
        using var marks = new MarksWatch(pupil);
        pupil.Reach(lesson);
        pupil.Obey();
        Strays[stray](pupil);
        if (quits)
        {
            pupil.Restart();
        }

        // The next screen with a lesson for the state comes before another battle.
        pupil.MayFight = false;
        pupil.NextStep();
        pupil.MayFight = true;
        while (!pupil.HasFinished)
        {
            var next = pupil.NextStep();
            pupil.Obey();
            if (quits && next.IsCheckpoint)
            {
                pupil.Restart();
            }
        }

        Assert.Empty(marks.Faults);
    }

    /// <summary>Every stray, once played on and once followed by a quit and a restart at every checkpoint after it.</summary>
    public static TheoryData<string, bool> Table(string[] strays)
    {
        var cases = new TheoryData<string, bool>();
        foreach (string stray in strays)
        {
            cases.Add(stray, true);
            if (stray != "does nothing")
            {
                cases.Add(stray, false);
            }
        }

        return cases;
    }

    private static Element SpeedButton(Pupil pupil) => pupil.Player.View.Find<ActionButton>("battle-speed");

    private static Element Fighter(Pupil pupil) => pupil.Player.View.Find<HeroHeadButton>();

    /// <summary>The portrait of the hero who is shown once the first one has gone.</summary>
    private static Element SecondHero(Pupil pupil) => ShownSecond(pupil).GetHeroPortrait();

    private static Element SendButton(Pupil pupil) => ShownSecond(pupil).GetSendToOrvendelButton();

    private static PurgatoryHeroModal ShownSecond(Pupil pupil)
    {
        var purgatory = (PurgatoryHeroModal)pupil.Player.Modal!;
        var first = purgatory.GetHeroPortrait();
        pupil.Host.RunUntil(() => purgatory.GetHeroPortrait() != first);
        return purgatory;
    }

    /// <summary>Opens a popup and reads it, while the screen below goes on, and closes it if it is still there.</summary>
    private static void Read(Pupil pupil, Func<Pupil, Element> opener, double seconds)
    {
        pupil.Player.Tap(opener(pupil));
        var popup = Assert.IsAssignableFrom<CloseablePopupBase>(pupil.Player.View);
        pupil.Run(seconds);
        if (pupil.Player.View == popup)
        {
            pupil.Player.Close();
        }
    }

    private static void ReadUntilTheLastFoeFalls(Pupil pupil)
    {
        bool decided = false;
        HeroManager.BattleComplete += _ => decided = true;
        pupil.Player.Tap(SpeedButton(pupil));
        pupil.Host.RunUntil(() => decided, limit: 90);
        pupil.Player.Close();

        // And reads whatever comes up then.
        pupil.Run(3);
    }

    /// <summary>
    /// Closes the notice as the hero starts a skill at a foe with little health left, and watches the skill finish the fight. The
    /// lesson that waited for the notice is due just then.
    /// </summary>
    private static void CloseAsTheFinishingSkillBegins(Pupil pupil)
    {
        bool decided = false;
        HeroManager.BattleComplete += _ => decided = true;
        var panels = pupil.Player.View.FindAll<BattleHeroPanel>();
        var (hero, foe) = (panels[0], panels[^1]);
        pupil.Player.Tap(SpeedButton(pupil));
        pupil.Host.RunUntil(() => hero.HasClass("skill-cast") && foe.GetHealthBar().Value < 25, limit: 90);
        pupil.Player.Close();

        // A cast reaches its foe within a second.
        pupil.Host.RunUntil(() => decided, limit: 1);
    }

    /// <summary>Taps what the lesson after the pause will point at or light up, before it is shown.</summary>
    private static void TapTheNextTarget(Pupil pupil)
    {
        var next = TutorialConfiguration.Steps.First(step => step.StartState == Pupil.State);
        var screen = pupil.Player.Modal is PurgatoryHeroModal ? ShownSecond(pupil) : (UIBase)pupil.Player.Modal!;
        pupil.Player.Tap((next.GetPointerTargetFunction ?? next.GetHighlightTargetFunction)!(screen)!);
    }

    private static void SendToTheHall(Pupil pupil)
    {
        pupil.Player.Tap(SendButton(pupil));
        pupil.Player.Tap(pupil.Player.WaitFor<SelectOrvendelSlotPopup>().GetFirstAvailableSlot()!);
    }
}
