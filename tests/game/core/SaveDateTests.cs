/*
 * Writes a save under one culture, opens it under another and checks the two places where its
 * dates show: the offline earnings text and the countdown of the special offer. The game's wall
 * clock is set or advanced by hand, so the expected texts are exact to the minute. The last test
 * checks SaveDates on its own, without a game.
 */
using System.Globalization;

namespace Crustworks.Tests.Core;

/// <summary>The save's two dates mean the same moment whatever cultures, and calendars, the device had when they were written and read.</summary>
public sealed class SaveDateTests
{
    /// <summary>
    /// The Thai and Saudi cultures count years in other calendars by default, and en-US puts the
    /// month before the day, unlike the German and French ones.
    /// </summary>
    private static readonly string[] Cultures = ["de-DE", "th-TH", "ar-SA", "en-US", "fr-FR"];

    public static TheoryData<string, string> CulturePairs
    {
        get
        {
            var pairs = new TheoryData<string, string>();
            foreach (string writtenIn in Cultures)
            {
                Array.ForEach(Cultures, readIn => pairs.Add(writtenIn, readIn));
            }

            return pairs;
        }
    }

    [Theory]
    [MemberData(nameof(CulturePairs))]
    public void AnAbsenceAndTheOffersDayCountTheSameUnderAnotherCulture(string writtenIn, string readIn)
    {
        HeadlessGame game;
        using (CultureScope.Named(writtenIn))
        {
            // Both flags are set so that the offer's countdown is already running when the game is
            // left.
            game = Launch(Saves.Lines(1) + (save => save.IsSpecialOfferTimerRunning = save.HasAlreadyShowSpecialOffer = true));
            game.Quit();
        }

        using (game)
        using (CultureScope.Named(readIn))
        {
            game.WallClock.Advance(TimeSpan.FromMinutes(30));
            game.Open();
            game.Run(1.5f);
            Assert.Equal("30m/120m", game.Scene.Boosts.Offline.Manager._minutesText.Text);
            // A day less 30 minutes is 23:30, and the 1.5 seconds just run bring the display down
            // to 23:29.
            Assert.StartsWith("23:29:", game.Scene.Shop.SpecialOffer.ButtonCountdown.Text);
        }
    }

    /// <summary>A save and preferences as the game wrote them in France before, back half an hour later, with a day that could be a month.</summary>
    [Fact]
    public void ASaveFromBeforeReadsItsDatesAsItDidAndKeepsThemInTheOneForm()
    {
        using var game = new HeadlessGame();
        game.WallClock.SetUtcNow(new DateTimeOffset(2030, 6, 3, 9, 0, 0, TimeSpan.Zero));
        Array.ForEach([SaveSystem.FileName, Preferences.FileName], name => File.Copy(Fixture("fr-FR", name), game.DataFile(name)));
        using (CultureScope.Named("fr-FR"))
        {
            game.Open();
            game.Run(1.5f);
            Assert.Equal("30m/120m", game.Scene.Boosts.Offline.Manager._minutesText.Text);
            // From 9:00 on 3 June to 8:00 on 4 June is 23 hours, less the seconds run. Read month
            // first, the French 04/06 would be 6 April instead.
            Assert.StartsWith("22:59:", game.Scene.Shop.SpecialOffer.ButtonCountdown.Text);
            Assert.Equal("06/04/2030 08:00:00", game.Save.TargetTime);
        }
    }

    [Fact]
    public void TheOneFormIsTheInvariantCulturesAndAnyOtherIsReadAsBefore()
    {
        var time = new DateTime(2030, 6, 3, 8, 30, 0);
        using (CultureScope.Named("th-TH"))
        {
            Assert.Equal("06/03/2030 08:30:00", SaveDates.Write(time));
            // The Thai text carries the year 2573 for 2030, so it reads correctly only with the
            // current culture's calendar.
            Assert.True(SaveDates.TryRead(time.ToString(CultureInfo.CurrentCulture), out var thai));
            Assert.Equal(time, thai);
        }

        Assert.False(SaveDates.TryRead("soon", out _));
    }

    internal static string Fixture(string culture, string name) => Path.Combine(AppContext.BaseDirectory, "game", "core", "fixtures", culture, name);
}
