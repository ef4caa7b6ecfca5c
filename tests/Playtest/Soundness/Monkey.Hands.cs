/*
 * Turns dice rolls into pointer and key input for the moves that Move picks from the repertoire.
 * Taps and holds get their point from Aim or Anywhere and go through Click, which asks
 * IsForbidden, notes the move, presses, lets frames pass, releases and has the Watchdog look. Aim
 * favours the kinds of control that _presses shows as little used, and KindOf decides what counts
 * as one kind. The choices draw from _dice, so an added or reordered draw changes the moves that a
 * seed leads to.
 */
using System.Numerics;
using Code.UI.Components.Buttons;
using Code.UI.Popups;
using Dravn.Engine.UI;
using Dravn.Platform.Consent;
using Dravn.Platform.Overlay;

namespace Dravn.Playtest;

// What the monkey does with the pointer and the keys, and where.
public sealed partial class Monkey
{
    /// <summary>
    /// Text that tends to break input handling: empty, blank, very wide, markup with a format
    /// placeholder, escape characters, letters beyond ASCII, control characters, and a combining
    /// accent followed by a zero-width space and half a surrogate pair.
    /// </summary>
    private static readonly string[] Phrases =
        ["Ragna", "x", "", "   ", new('W', 20), "<b>{0}</b>", "\"\\/%2e", "Žluť 龍 🐉", "a\tb\nc", "e\u0301\u200b\ud83d"];

    /// <summary>
    /// How often Aim has chosen each kind, counted even if Click then refuses the point. It is kept
    /// across restarts of the game.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];

    private UIInput Input => Host.Runtime.Input;

    private void Tap() => Click("taps", Aim());

    private void TapAnywhere() => Click("taps", Anywhere());

    private void DoubleTap()
    {
        var point = Aim();
        Click("taps", point);
        // Zero is listed twice, so in two of six cases the second tap falls in the same frame as
        // the first. The point is not aimed again, so it may hit whatever the first tap brought
        // up.
        Host.Step(_dice.GetItems([0, 0, 1, 2, 3, 8], 1)[0]);
        Click("taps again", point);
    }

    /// <summary>The screen may well change between the press and the release.</summary>
    private void LongPress() => Click("holds", Aim(), frames: _dice.Next(40));

    private void Drag()
    {
        var from = Aim();
        // Mostly vertical, as lists scroll that way; the end may lie outside the screen.
        var to = Chance(0.7) ? from + new Vector2(0, _dice.Next(-900, 900)) : Anywhere();
        if (!IsForbidden(from))
        {
            Note($"drags from {from} to {to}");
            Host.Drag(from, to, frames: _dice.Next(1, 8));
        }
    }

    private void Scroll()
    {
        var point = Aim();
        Note($"scrolls at {point}");
        Input.Scroll(point, new Vector2(0, _dice.Next(-1500, 1500)));
    }

    private void Type()
    {
        Note("types");
        for (int strokes = _dice.Next(1, 5); strokes > 0; strokes--)
        {
            // One to four rounds of a random key with random modifiers and then a phrase, which
            // one time in ten arrives as composed text instead of typed.
            Input.KeyDown(_dice.GetItems(Enum.GetValues<Key>(), 1)[0], _dice.GetItems(Enum.GetValues<KeyModifiers>(), 1)[0]);
            (Chance(0.9) ? Input.Type : (Action<string>)Input.Compose)(_dice.GetItems(Phrases, 1)[0]);
        }

        if (Chance(0.3))
        {
            Input.KeyDown(Key.Enter);
        }
    }

    private void Click(string verb, Vector2 point, int frames = 0)
    {
        if (IsForbidden(point))
        {
            return;
        }

        // Looked up before the press, which may itself change what lies at the point.
        var control = Host.ControlAt(point);
        Note($"{verb} {(control is null ? "nothing" : KindOf(control))} at {point}");
        Input.PointerMove(point);
        Input.PointerDown(point);
        // With zero frames, press and release fall within the same frame.
        Host.Step(frames);
        Input.PointerUp(point);
        Watchdog.Look();
        if (control is TextField)
        {
            Type();
        }
    }

    /// <summary>
    /// A point on a control, the likelier the less its kind has been pressed. Some aim at what an overlay should shield.
    /// </summary>
    private Vector2 Aim()
    {
        var layer = Chance(0.9) ? _player.Front : _player.View;
        if (layer?.Controls() is not [_, ..] controls)
        {
            return Anywhere();
        }

        // The weighing is between kinds and not single controls, so a long list of like items is
        // no likelier to be hit than one button of equal appeal.
        var (kind, alike) = Choose([.. controls.GroupBy(KindOf).Select(kind => (kind.Key, kind.ToArray()))], Appeal);
        _presses[kind] = _presses.GetValueOrDefault(kind) + 1;
        var control = alike[_dice.Next(alike.Length)];
        foreach (var view in control.AncestorsAndSelf().Skip(1).OfType<ScrollView>())
        {
            if (!view.WorldBound.Contains(control.WorldBound.Center))
            {
                // Scrolls by the distance between the two centres, to bring the control to the
                // middle of the view.
                Input.Scroll(view.WorldBound.Center, control.WorldBound.Center - view.WorldBound.Center);
            }
        }

        // Read only now, because the scrolling above may have moved the control.
        var (x, y, width, height) = control.WorldBound;
        return new Vector2(MathF.Round(x + (width * _dice.NextSingle())), MathF.Round(y + (height * _dice.NextSingle())));
    }

    // Left to chance, it would seldom get far from the main menu, or stay long in the camp.
    private double Appeal((string Kind, Element[] Alike) choice)
    {
        double pull = choice.Alike[0] switch
        {
            BattleButton => 6,
            HeroSlotButton or EquipmentButton or EquipmentSlotButton => 3,
            ActionButton button when button.HasClass("green") => 2,
            _ => 1,
        };
        // A pull of 6 gives 6 when unpressed and 6 / √(1 + 18/6) = 3 after 18 presses, while a
        // pull of 1 is down to 0.5 after 3. It never reaches zero, so no kind is ruled out.
        return pull / Math.Sqrt(1 + (_presses.GetValueOrDefault(choice.Kind) / pull));
    }

    /// <summary>
    /// Reaches up to 20 beyond each edge, so that presses outside the screen are tried too.
    /// </summary>
    private Vector2 Anywhere() => new(_dice.Next(-20, Screen.Width + 20), _dice.Next(-20, Screen.Height + 20));

    /// <summary>Two answers would end the trial: skipping the tutorial, and refusing the consent that the game needs.</summary>
    private bool IsForbidden(Vector2 point) => (_player.Front, Host.ControlAt(point)) switch
    {
        (Code.UI.Tutorial.Tutorial, { } control) =>
            !_options.SkipsTutorial && control.AncestorsAndSelf().OfType<ConfirmationPopup>().Any() && control.HasClass("red"),
        (ConsentQuestion or PrivacySettings, { } button) when !_player.Session.HasBooted =>
            button.Texts() is not ([] or ["Accept all" or "Needed only" or "Choose"]),
        _ => false,
    };

    /// <summary>Controls that do the same thing to different records are of one kind.</summary>
    private string KindOf(Element control) =>
        $"{_player.Front?.GetType().Name}/{control.GetType().Name}"
        + (control is ActionButton or NavigationButton || _player.Front is PlatformSheet
            ? $" '{control.Texts().FirstOrDefault()}'"
            : control is DeckSlotButton slot && slot.GetHero() is null ? " (empty)" : "");
}
