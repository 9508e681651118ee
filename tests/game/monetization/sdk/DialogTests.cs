/*
 * Covers the dialogs that Sdk opens over the game: the privacy dialog, the consent form that
 * replaces it, the review prompt, and the browser behind their links. Nothing is really opened,
 * because ServiceRun collects the command lines in Opened. Tests show a dialog with run.Do, tap
 * its buttons and then read the run's Screens, modules or collected commands.
 */
using Crustworks.Content.Screens;
using static Crustworks.Tests.ServiceLayer.ServiceRun;

namespace Crustworks.Tests.ServiceLayer;

public class DialogTests
{
    [Fact]
    public void ThePrivacyDialogNamesTheBuildAndOpensTheShippedPages()
    {
        using var run = new ServiceRun().Enter();
        run.Do(Sdk.ShowPrivacyPolicy);
        var dialog = Modules<PrivacyPolicy>()[0];
        run.Tap(dialog._termsOfServicesButton);
        run.Tap(dialog._closeButton);
        Assert.False(dialog.Object.Active);
        // Shows the dialog again after closing it; the variable from the first showing is used for
        // the tap, so the module must be reused.
        run.Do(Sdk.ShowPrivacyPolicy);
        run.Tap(dialog._privacyPolicyButton);

        Assert.Equal("Crustworks\nBuild Version: 1.0 [1]", dialog._contentText.Text);
        // The last argument is a file address, so reading that file proves the right page was
        // passed on, and the order of the checks follows the order of the taps.
        Assert.Collection(
            run.Opened.Select(opener => File.ReadAllText(new Uri(opener.ArgumentList[^1]).LocalPath)),
            terms => Assert.Contains("terms of use", terms),
            privacy => Assert.Contains("privacy", privacy));
    }

    [Fact]
    public void UnderConsentRulesTheConsentFormTakesTheDialogsPlace()
    {
        using var run = new ServiceRun().Enter();
        var mediation = (LocalMediation)OutsideServices.Current.Mediation;
        mediation.UserIsUnderConsentRules = true;
        // Consent starts as given, so the false checked below can come only from the refusal.
        Assert.True(mediation.UserConsents);
        run.Do(Sdk.ShowPrivacyPolicy);
        run.Tap(run.Screens.ConsentForm.RefuseButton);

        Assert.False(mediation.UserConsents || run.Screens.IsHoldingGame);
        Assert.Empty(Modules<PrivacyPolicy>());
    }

    [Fact]
    public void TheReviewPromptLeavesByItselfAsksOnceARunAndNeverAfterARating()
    {
        using var run = new ServiceRun().Enter();
        Assert.True(Prompts());
        // With no star tapped the prompt must go by itself within its own time limit and let go of
        // the game.
        run.RunUntil(() => !run.Screens.IsHoldingGame, ReviewPrompt.SecondsUnanswered);
        Assert.False(Prompts());
        Assert.Single(Modules<StoreReview>());

        run.Enter();
        Assert.True(Prompts());
        // Stars counts from zero, so index 3 is the fourth star and the stored rating is 4.
        run.Tap(run.Screens.ReviewPrompt.Stars[3]);
        run.Quit();
        run.Enter();
        Assert.False(Prompts());
        Assert.Equal(4, Preferences.GetInt(LocalReviewService.RatingKey));

        // Asks and reports whether the prompt came up; the short run gives it time to appear.
        bool Prompts()
        {
            run.Do(Sdk.ShowRateUs);
            run.Run(0.1f);
            return run.Screens.ReviewPrompt.IsShowing;
        }
    }

    /// <summary>
    /// A null argument means that nothing may be opened. Accepted addresses are passed in
    /// normalised form: the space becomes %20 and the scheme turns to lower case, while the shell
    /// characters stay as they are.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;$(reboot)", "https://example.org/a%20b;$(reboot)")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData("pages/../SDKSettings.json", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesReachTheBrowserAndNeverThroughAShell(string address, string? argument)
    {
        using var run = new ServiceRun().Launch();
        OutsideServices.Current.Browser.Open(address);

        // SingleOrDefault gives null when nothing was opened, which matches the refused rows, and
        // throws if one address were opened twice.
        Assert.Equal(argument, run.Opened.SingleOrDefault()?.ArgumentList[^1]);
        Assert.DoesNotContain(run.Opened, opener => opener.UseShellExecute);
    }
}
