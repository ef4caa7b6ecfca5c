/*
 * Plays the animation for each of the two decisions about a fallen hero. CarryOut awaits the
 * chosen one while the request runs beside it, and moves on to the next hero only afterwards, so
 * _currentHero and _heroPortrait stay the same throughout. Both animations place their new element
 * with CentreOnPortrait, which leaves it invisible, and then fade it in.
 */
using Code.UI.Components.Buttons;
using Code.UI.Library.Renderers;
using Code.Util;

namespace Code.UI.Modals;

// The two farewells: the hero falls and leaves glory behind, or the gate opens and the hero rises as one of the hall.
public sealed partial class PurgatoryHeroModal
{
    private const float FadeAnimationDuration = 0.5f;
    private const float CurrencyTopFloatAmount = 30;
    private const float OrvendelConversionAnimationDuration = 1.5f;
    private const float GateOpenFadeInDuration = 1;
    private const float HallHeroGrowth = 0.25f;
    private const float CelebrationProgress = 0.8f;
    private const int BeatMilliseconds = 500;
    private const int CelebrationMilliseconds = 2500;

    private async Task AnimateConvertToGlory()
    {
        HapticHelper.Pop();
        _heroPortrait.SetDead();
        await Wait.Milliseconds(BeatMilliseconds);

        var glory = new Objects.Currency(_currentHero.GetWorthInGlory());
        await CentreOnPortrait(glory, _heroPortrait);
        // Valid only because CentreOnPortrait waits one more frame after positioning; the float
        // starts from this laid-out position.
        float startTop = glory.Layout.Y;
        HapticHelper.Pop();
        await glory.Animate(0, 1, FadeAnimationDuration, Easing.Linear, (_, progress) =>
        {
            glory.Style.Opacity = progress;
            // Rises by whole units: from a start of 120, half the progress gives 105 and the end
            // gives 90.
            glory.Style.Top = startTop - MathF.Truncate(progress * CurrencyTopFloatAmount);
        });
        await Wait.Milliseconds(BeatMilliseconds);
    }

    private async Task AnimateConvertToOrvendelHero()
    {
        HapticHelper.BuildExpectation();
        // Not awaited, so the gate goes on opening during the pause and into the portrait's
        // change.
        FadeInBackground().Forget();
        await Wait.Milliseconds(BeatMilliseconds);

        var hallPortrait = new OrvendelPortraitButton(_currentHero);
        // The container is the parent here, not the portrait, whose own opacity runs down to 0
        // while the new one appears.
        await CentreOnPortrait(hallPortrait, _heroPortraitContainer);
        bool celebrated = false;
        await hallPortrait.Animate(0, 1, OrvendelConversionAnimationDuration, Easing.Linear, (_, progress) =>
        {
            _heroPortrait.Style.Opacity = 1 - progress;
            hallPortrait.Style.Opacity = progress;
            hallPortrait.Style.Scale = 1 + (HallHeroGrowth * progress);
            // The callback runs many times beyond this point, so the flag limits the celebration
            // to one. It starts at four fifths of the animation, when the scale is about 1.2 of
            // its final 1.25.
            if (progress > CelebrationProgress && !celebrated)
            {
                celebrated = true;
                hallPortrait.Celebrate();
                HapticHelper.Celebration();
            }
        });
        await Wait.Milliseconds(CelebrationMilliseconds);
    }

    private Task FadeInBackground()
    {
        var openHall = new OrvendelOpenRenderer.OrvendelOpenAnimatedBackground();
        BackgroundElement.Add(openHall);
        return openHall.Animate(0, 1, GateOpenFadeInDuration, Easing.Linear, (hall, opacity) => hall.Style.Opacity = opacity);
    }

    /// <summary>Adds an invisible element over the portrait's middle. The parent must share the portrait's corner.</summary>
    private async Task CentreOnPortrait(Element element, Element parent)
    {
        (element.Style.Position, element.Style.Opacity) = (Position.Absolute, 0);
        parent.Add(element);
        // The element's size is known only after it has been laid out, and the centring needs it:
        // a width of 80 over a portrait of 200 gives a left of 60.
        await Wait.NextFrame();
        element.Style.Left = (_heroPortrait.Layout.Width - element.Layout.Width) / 2;
        element.Style.Top = (_heroPortrait.Layout.Height - element.Layout.Height) / 2;
        await Wait.NextFrame();
    }
}
