/*
 * Walks through the terms, the consent question and the privacy settings, and checks what each
 * answer permits. Tests with `FirstStart` meet the questions as a new player would; those with
 * `GameSession.Start` begin booted, with consent given. The helpers wait for a sheet and return
 * it, and the tests tap its buttons by their text. The effects are then read from the recorded
 * calls, the two journal files and `HasConsent`.
 */
using Code.Services.Analytics;
using Code.Services.Attribution;
using Code.Services.CMP;
using Code.Services.Platform;
using Code.Services.Terms;
using Dravn.Engine.UI;
using Dravn.Platform.Consent;
using Dravn.Platform.Overlay;

namespace Code.Tests.Foundation;

public sealed class ConsentTests
{
    private static readonly SessionOptions FirstStart = new() { SkipQuestions = false };

    [Fact]
    public void AFreshInstallationAsksRegistersAndSignsInAndTheNextStartAsksNothing()
    {
        using var game = new GameSession(FirstStart);
        int termsAsked = 0;
        TermsService.NeedsTermsAcceptance += () => termsAsked++;
        game.Host.Run(2);
        Assert.Equal(1, termsAsked);
        // The consent question has to wait until the terms are accepted.
        Assert.Empty(Sheets(game));

        var question = AcceptTerms(game);
        Photograph(game, "platform/consent");
        // Nothing may go over the wire before the player has answered.
        Assert.Empty(game.Wire.Calls);
        game.Host.Tap(question.FindButton("Accept all"));
        game.RunBoot();

        // The first `/initiate-auth/` finds no account, so the player is registered and the step
        // is repeated before the challenge is answered.
        Assert.Equal(
            ["/challenge/", "/sign-in/", "/initiate-auth/", "/sign-up/", "/initiate-auth/", "/respond-to-challenge/"],
            game.Wire.Calls.Take(6).Select(call => new Uri(call.Address).AbsolutePath));
        Assert.Single(game.Wire.CallsTo("https://version.dravn.localhost/android/"));
        Assert.Equal(["launch", "af_complete_registration", "af_login"], Journal.Names(game.Settings.Data.Attribution));
        string player = game.Host.Await(PlatformAuthentication.Instance.GetPlatformPlayerId());

        game.Restart();
        game.RunBoot();
        Assert.Equal(player, game.Host.Await(PlatformAuthentication.Instance.GetPlatformPlayerId()));
        // The record of calls starts afresh with the restart; otherwise the earlier sign-up would
        // still be found.
        Assert.Empty(game.Wire.CallsTo("/sign-up/"));
        Assert.Empty(game.Host.Log.Errors);
    }

    [Fact]
    public void RefusingEndsTheBootWithoutARequestAndTheNextStartAsksAgain()
    {
        using var game = new GameSession(FirstStart);
        game.Host.Tap(AcceptTerms(game).FindButton("Refuse all"));
        game.Host.Run(2);
        Assert.Equal(["error in service.", "user has not consented to platform authentication."], game.CriticalErrors);
        Assert.Empty(game.Wire.Calls);

        game.Restart();
        // The refusal was not stored as an answer, so the question returns. The needed services
        // are enough to boot, but attribution must not write a file.
        game.Host.Tap(WaitFor<ConsentQuestion>(game).FindButton("Needed only"));
        game.RunBoot();
        AttributionService.Instance.ReportPurchase("gems", "EUR", 4.99m);
        Assert.False(File.Exists(game.Settings.Data.Attribution));
    }

    [Fact]
    public void ClosingTheSettingsLeadsBackToTheQuestionAndNothingIsSwitchedOnBeforehand()
    {
        using var game = new GameSession(FirstStart);
        game.Host.Tap(AcceptTerms(game).FindButton("Choose"));
        game.Host.Tap(WaitFor<PrivacySettings>(game).Find<Element>("sheet-cross"));
        game.Host.Tap(WaitFor<ConsentQuestion>(game).FindButton("Choose"));

        var settings = WaitFor<PrivacySettings>(game);
        Assert.DoesNotContain(settings.FindAll<ConsentSwitch>(), toggle => toggle.IsOn);
        // One switch is turned on, and it is not the one for attribution, so that consent must
        // still be missing after saving.
        game.Host.Tap(settings.Find<ConsentSwitch>());
        Photograph(game, "platform/privacy-settings");
        game.Host.Tap(settings.FindButton("Save"));
        game.RunBoot();
        Assert.False(CmpService.Instance.HasConsent(AttributionService.TemplateId));
    }

    [Fact]
    public void WithdrawingStopsBothJournalsAndGrantingAgainRestartsOnlyAnalytics()
    {
        using var game = GameSession.Start();
        // Each round logs to both journals and then flips every switch. Round 0 is written with
        // consent, round 1 falls in the withdrawn period, and round 2 follows the new grant:
        // analytics has 0 and 2, attribution just `gems.0`.
        for (int round = 0; round < 3; round++)
        {
            AnalyticsService.Instance.TokenUsed(round);
            AttributionService.Instance.ReportPurchase($"gems.{round}", "EUR", 4.99m);

            CmpService.Instance.ShowPrivacySettings();
            var settings = WaitFor<PrivacySettings>(game);
            settings.FindAll<ConsentSwitch>().ForEach(game.Host.Tap);
            game.Host.Tap(settings.FindButton("Save"));
        }

        Assert.Equal(["""{"typeId":0}""", """{"typeId":2}"""], Journal.Values(game.Settings.Data.Analytics, "tokenUsed"));
        Assert.Equal(
            ["""{"af_currency":"EUR","af_revenue":"4.99","af_quantity":"1","af_content_type":"gems.0"}"""],
            Journal.Values(game.Settings.Data.Attribution, "af_purchase"));
    }

    [Fact]
    public void ASheetStaysAboveWhatTheGameShowsLater()
    {
        using var game = GameSession.Start();
        CmpService.Instance.ShowPrivacySettings();
        // The button covers the whole screen and is added after the sheet, so any press that gets
        // past the sheet fails the test.
        var cover = new Button().OnClick(() => Assert.Fail("A press went through the sheet."));
        (cover.Style.Position, cover.Style.Width, cover.Style.Height) = (Position.Absolute, Screen.Width, Screen.Height);
        game.Host.Root.Add(cover);

        game.Host.TapAt(new(20, 20));
        game.Host.Tap(WaitFor<PrivacySettings>(game).Find<Element>("sheet-cross"));
        Assert.Empty(Sheets(game));
        Assert.Empty(game.Host.Log.Errors);
        // Leaving by the cross saves nothing, so the earlier consent still stands.
        Assert.True(CmpService.Instance.HasConsent(AttributionService.TemplateId));
    }

    /// <summary>
    /// Without a document there can be no sheet, so the list is empty rather than null.
    /// </summary>
    private static List<PlatformSheet> Sheets(GameSession game) =>
        game.Host.Runtime.Document?.Root.FindAll<PlatformSheet>() ?? [];

    private static Element WaitFor<T>(GameSession game)
    {
        // The pattern matches exactly one open sheet of type `T`. A second sheet, or one of
        // another type, keeps the wait going until the host gives up.
        game.Host.RunUntil(() => Sheets(game) is [T]);
        return Sheets(game)[0];
    }

    private static Element AcceptTerms(GameSession game)
    {
        game.Host.Step();
        TermsService.Instance.AcceptTerms();
        return WaitFor<ConsentQuestion>(game);
    }

    /// <summary>
    /// Needs an open sheet, since the first one is indexed directly. Half a second passes before
    /// the picture, and a label that does not fit fails the test.
    /// </summary>
    private static void Photograph(GameSession game, string name)
    {
        game.Host.Run(0.5);
        game.Host.Screenshot(name);
        Assert.Empty(Sheets(game)[0].ClippedLabels());
    }
}
