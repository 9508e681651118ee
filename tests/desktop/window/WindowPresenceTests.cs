/*
 * Feeds SDL window events to WindowPresence and checks what the game is told, which frame rate
 * results and whether the screen is kept awake. The table-driven test uses an empty headless host,
 * where Ears and the sound callback write to one list, so that the order of their notices is
 * checked too. The other test runs a launched game through losing focus, being minimised for an
 * hour and being restored, and follows its cash, clock, save and offline earnings.
 */
using Crustworks.Desktop.Window;
using SDL;
using static SDL.SDL_EventType;

namespace Crustworks.Tests.Desktop;

public sealed class WindowPresenceTests
{
    private const int Wanted = 60;

    /// <summary>What happens to the window, in the events that the system sends for it; the game's notices and sound; frames a second.</summary>
    public static TheoryData<string, SDL_EventType[], string, int> Sequences => new()
    {
        { "another window takes focus", [SDL_EVENT_WINDOW_FOCUS_LOST], "", WindowPresence.UnfocusedFrameRate },
        { "and gives it back", [SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_FOCUS_GAINED], "", Wanted },
        { "minimised", [SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_OCCLUDED], "away quiet", 0 },
        {
            "minimised and restored",
            [SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_RESTORED, SDL_EVENT_WINDOW_EXPOSED, SDL_EVENT_WINDOW_FOCUS_GAINED],
            "away quiet back sound",
            Wanted
        },
        { "minimised twice over", [SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_MINIMIZED], "away quiet", 0 },
        { "minimised, then maximised", [SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_MAXIMIZED], "away quiet back sound", Wanted },
        { "hidden, as on another desktop, and shown", [SDL_EVENT_WINDOW_HIDDEN, SDL_EVENT_WINDOW_SHOWN], "away quiet back sound", Wanted },
        { "minimised and hidden, then only restored", [SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_HIDDEN, SDL_EVENT_WINDOW_RESTORED], "away quiet", 0 },
        { "covered up or locked, where the system says so", [SDL_EVENT_WINDOW_OCCLUDED], "away quiet", 0 },
        { "the app sent away and back by the system", [SDL_EVENT_DID_ENTER_BACKGROUND, SDL_EVENT_WILL_ENTER_FOREGROUND], "away quiet back sound", Wanted },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void OnlyAWindowThatNobodyCanSeeSendsTheGameAwayAndOnlyFocusSetsTheFrameRate(string what, SDL_EventType[] events, string notices, int frameRate)
    {
        using var host = HeadlessHost.WithScenes(_ => { });
        // The listener has to be a component in the scene to be told of focus changes.
        var heard = Stage.Scene.Point("ears").Attach(new Ears());
        // The callback adds to the list that Ears fills, so "away quiet" proves that the game
        // hears of it before the sound stops.
        var presence = new WindowPresence(host.Loop, paused => heard.Notices.Add(paused ? "quiet" : "sound"));
        // Take returns true for an event that concerns the window's presence, even one that
        // changes nothing, such as a second minimise.
        Assert.All(events, change => Assert.True(presence.Take(change), $"{what}: {change}"));
        Assert.False(presence.Take(SDL_EVENT_MOUSE_MOTION) || presence.Take(SDL_EVENT_KEY_DOWN));

        Assert.Equal(notices, string.Join(' ', heard.Notices));
        // A rate of 0 and being in the background must go together: an unfocused window has a
        // lower rate but is not in the background.
        Assert.Equal((frameRate, frameRate == 0), (presence.FrameRate(Wanted), presence.IsInBackground));
        // The game asks for the screen to stay awake, and gets it only at the full rate, so an
        // unfocused window lets it sleep.
        Assert.Equal(frameRate == Wanted, presence.KeepsScreenAwake(true));
    }

    [Fact]
    public void BesideAnotherWindowTheGamePlaysOnAndMinimisedItRestsAndIsPaidForTheTime()
    {
        using var game = Launch(Saves.Lines(1), ads: true);
        var presence = new WindowPresence(game.Loop);
        int cash = game.Cash;
        double started = Clock.Now;
        presence.Take(SDL_EVENT_WINDOW_FOCUS_LOST);
        game.FramesPerSecond = presence.FrameRate(60);
        game.Run(20);
        // Twenty seconds at the lower frame rate must still be about twenty seconds of game time,
        // with money earned in them.
        Assert.True(game.Cash > cash && Clock.Now - started > 19.9);
        Assert.False(game.Logged("App State changed to : Background"));

        presence.Take(SDL_EVENT_WINDOW_MINIMIZED);
        presence.Take(SDL_EVENT_WINDOW_OCCLUDED);
        Assert.True(game.Logged("App State changed to : Background"));
        // The save is stamped on the way out, since the time away is counted from that moment.
        Assert.Equal(SaveDates.Write(Clock.UtcNow), game.Save.LastPlayedTime);
        (cash, started) = (game.Cash, Clock.Now);
        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.Run(5);
        // Only the wall clock has moved: in the background neither the game's clock nor its cash
        // may advance, though the host runs for five seconds.
        Assert.Equal((cash, started), (game.Cash, Clock.Now));

        presence.Take(SDL_EVENT_WINDOW_RESTORED);
        presence.Take(SDL_EVENT_WINDOW_EXPOSED);
        Assert.True(game.Logged("App State changed to : Foreground"));
        // The ad comes first on return, and the offline panel opens only after it has been sat
        // through.
        game.RunUntil(() => game.ServiceScreens.AdCard.IsShowing, seconds: 1);
        game.SitThroughAd();
        var offline = game.Scene.Boosts.Offline;
        game.RunUntil(() => offline.Panel.IsOpen, seconds: 2);
        // The 60 minutes are the hour by which the wall clock was moved.
        Assert.Equal("60m/120m", offline.Manager._minutesText.Text);
    }

    private sealed class Ears : Component, IFocusListener
    {
        public List<string> Notices { get; } = [];

        /// <summary>
        /// This is the loop's notion of focus, not the window's: SDL's focus events alone never
        /// reach it in the table above.
        /// </summary>
        public void OnFocusChanged(bool hasFocus) => Notices.Add(hasFocus ? "back" : "away");
    }
}
