/*
 * Tests the launcher: its splash, login, notices and account page, the messages its web page
 * sends, and the limits put on that page. A run begins in the launcher's own scene, at the title
 * or already in play, and the launcher is then driven by clicks, by its static methods or by
 * script sent into the page. The limit tests pair a script with a moment from the Moments table,
 * which knows how to get there and what must still work afterwards. Tests about restarts share a
 * temporary folder between runs that follow one another.
 */
using static QuorvaneNetwork.Tests.Wire;

namespace QuorvaneNetwork.Tests;

public class LauncherTests
{
    /// <summary>
    /// Builds a new setup on each use, so runs do not share one. The scene after the launcher is
    /// cut down to the services, which keeps the game's real intro out of these tests.
    /// </summary>
    private static RunSetup StartUp => new()
    {
        Scene = "Launcher",
        Files = { ["scenes/Intro.yaml"] = "objects: [{template: online/services}]" },
    };

    [Fact]
    public void Only_the_first_start_asks_anything_and_no_token_is_logged_or_stored_in_the_clear()
    {
        using var data = new TemporaryFolder();
        string account;
        using (var first = TestRun.WithServer(StartUp with { DataFolder = data.Path }))
        {
            first.Until(() => Shows("Lumeth"));
            first.Until(() => Scenes.Current == "Intro");
            Assert.Equal(LumethLauncher.Lumeth_State.NEED_LOGIN, LumethLauncher.GetState());
            Assert.True(first.SignIn());
            var isPrepared = false;
            // The callback has to wait for the notice: it is still pending after five frames and
            // runs only once the notice is marked as read.
            LumethLauncher.OnGamePlayBeforeBannerAndNotice(() => isPrepared = true);
            first.Step(5);
            Assert.False(isPrepared);
            first.Choose("notice-read", pad: true).Until(() => isPrepared);
            account = LumethLauncher.GetAccountNo();
        }

        // The first run is disposed by now, so the account can only come from the folder.
        using var second = TestRun.WithServer(StartUp with { DataFolder = data.Path });
        second.Until(() => Scenes.Current == "Intro");
        Assert.True(second.SignIn());
        var isDone = false;
        LumethLauncher.OnGamePlayBeforeBannerAndNotice(() => isDone = true);
        second.Step();

        Assert.True(isDone);
        Assert.Empty(Widgets.ShownLabels());
        // The account is the same and no guest request was sent, so the second login used what was
        // stored.
        Assert.Equal((account, 0), (LumethLauncher.GetAccountNo(), second.CountOf("guest")));
        Assert.Equal([7], LumethLauncher.GetAccountLinks());
        // Writes the preferences out now, so that the files read next hold everything that would
        // be stored.
        Preferences.Save();
        // The query is lazy, so the files are read again for each token. It covers the files at
        // the top of the folder and every log entry.
        var written = Directory.GetFiles(data.Path).Select(File.ReadAllText).Concat(second.Logged.Select(e => $"{e}"));
        foreach (var token in new[] { LumethLauncher.GetAccountToken(), LumethLauncher.GetJsonWebToken() })
            Assert.All(written, text => Assert.DoesNotContain(token, text));
    }

    [Fact]
    public void The_home_page_holds_play_and_a_guest_who_logs_out_gets_the_same_account_back()
    {
        using var run = TestRun.SignedInRoom(Ward).ReceiveGifts();
        var account = LumethLauncher.GetAccountNo();
        var button = Assets.Load<Template>("online/launcher_button").Create<LumethButton>();
        var logouts = 0;
        LumethLauncher.SetLogoutCallback(() => logouts++);

        // A key and a click in one frame.
        button.OnClick();
        // Opening twice must not leave a second page or a second pause behind: one Escape below
        // has to bring play back.
        button.OnClick();
        run.Step();
        Assert.True(Shows(LumethLauncher.GetAccountNickName()));
        run.Hold(Key.Tab);
        // While the page is open, a key held down does not reach the game.
        Assert.False(Input.Held(Key.Tab));
        Assert.Equal(eGameState.Pause, run.State);
        run.Press(Key.Escape).Until(() => run.State == eGameState.Play, seconds: 0.1f);

        button.OnClick();
        run.Step();
        run.Click("ask-logout").Click("leave").Step();
        // A dash stands for no account and no token. The callback must have run once, not once for
        // each of the two openings.
        Assert.Equal((1, "-", "-"), (logouts, LumethLauncher.GetAccountNo(), LumethLauncher.GetAccountToken()));
        // A lock left behind by the page would keep the game paused for good.
        Assert.Empty(GameData.PauseLocks);

        Assert.True(run.SignIn());
        // The guest's account is found again, along with what it owns.
        Assert.Equal((account, 5), (LumethLauncher.GetAccountNo(), GameData.CashTimemachinesCount));
    }

    [Theory]
    [MemberData(nameof(InterfaceRun.Languages), MemberType = typeof(InterfaceRun))]
    public void The_account_page_and_its_notice_fit_in_every_language(QVLanguage language)
    {
        using var run = TestRun.SignedInRoom(Ward);
        // Set before the button and page are made, so both are built in this language.
        GameData.GameLanguage = language;
        var button = Assets.Load<Template>("online/launcher_button").Create<LumethButton>();

        button.OnClick();
        run.Step(2);
        // Checked before and after the notice is opened, because the two views are laid out
        // separately.
        Assert.Empty(PageFaults());
        run.Click("show-notice").Step(2);

        Assert.Empty(PageFaults());
    }

    /// <summary>
    /// The first two addresses fail with the network up; the last is a proper one that fails only
    /// because the network is down.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/", false)]
    [InlineData("http://plain.example/", false)]
    [InlineData("https://far.example/", true)]
    public void Without_a_usable_server_the_error_screen_shows_and_offers_to_quit(string server, bool offline)
    {
        using var run = new TestRun(
            StartUp with { Settings = new() { ["server"] = server }, Network = new() { IsDown = offline } });

        run.Until(() => Shows(303));
        run.Step();
        // Enter takes the choice offered, which is to quit; the scene must not have moved on to
        // the game.
        run.Press(Key.Enter);

        Assert.True(run.Runtime.WantsToQuit);
        Assert.Equal("Launcher", Scenes.Current);
    }

    // Pages that take more than a page may, one for each bound; `site` is an address of the outside world.
    private const string Addresses =
        "for (let i = 0; i < 300; i++) external.postMessage(JSON.stringify({ key: 'url', value: `${site}${i}` }))";
    /// <summary>
    /// Messages that are each harmless but come as 5000 in one go.
    /// </summary>
    private const string Toasts =
        "for (let i = 0; i < 5000; i++) external.postMessage(JSON.stringify({ key: 'toast', value: `${i}` }))";
    /// <summary>
    /// One address every 50 ms. No single turn does much, so only a count kept over time can stop
    /// it.
    /// </summary>
    private const string AnAddressEveryMoment =
        "(function again(i) { external.postMessage(JSON.stringify({ key: 'url', value: `${site}${i}` })); setTimeout(() => again(i + 1), 50) })(0)";
    /// <summary>
    /// Each turn keeps four more strings of about a million characters and then yields, so memory
    /// grows although every turn is short.
    /// </summary>
    private const string HeldStrings =
        "const held = []; (function grow() { held.push(...[1, 2, 3, 4].map(i => 'x'.repeat(1 << 20) + i)); setTimeout(grow, 0) })()";
    /// <summary>
    /// Doubles a string in a loop that does not yield: 30 rounds would make about a billion
    /// characters.
    /// </summary>
    private const string DoublingString =
        "let held = 'x'; while (true) held += held";
    /// <summary>
    /// Two thousand timers set for a million milliseconds, about 17 minutes, so all of them stay
    /// pending.
    /// </summary>
    private const string Timers =
        "for (let i = 0; i < 2000; i++) setTimeout(() => i, 1e6)";
    /// <summary>
    /// The pattern cannot match because of the final exclamation mark, and the ways to split the
    /// letters double with each one. The time goes into a single call of the regular expression,
    /// and the next turn is queued beforehand.
    /// </summary>
    private const string Backtracking =
        "(function again() { setTimeout(again, 0); /^(a+)+$/.test('a'.repeat(43) + '!') })()";
    /// <summary>
    /// Looks 200 times for a value that is not among 100,000 entries, which makes 20 million
    /// comparisons a turn. The work sits inside library calls, and each turn queues the next before
    /// it starts.
    /// </summary>
    private const string BusyFrames =
        "const long = new Array(1e5).fill(0); (function again() { setTimeout(again, 0); for (let i = 0; i < 200; i++) long.indexOf(1) })()";

    [Theory]
    [InlineData("splash", Addresses)]
    [InlineData("splash", Toasts)]
    [InlineData("splash", AnAddressEveryMoment)]
    [InlineData("splash", HeldStrings)]
    [InlineData("splash", DoublingString)]
    [InlineData("splash", Timers)]
    [InlineData("splash", Backtracking)]
    [InlineData("title login", Addresses)]
    [InlineData("token", HeldStrings)]
    [InlineData("notices", Toasts)]
    [InlineData("account page", DoublingString)]
    [InlineData("play", Timers)]
    [InlineData("play", Backtracking)]
    [InlineData("play", BusyFrames)]
    public void A_page_that_takes_more_than_a_page_may_is_stopped_and_the_launcher_shows_its_error(
        string moment, string script)
    {
        // A moment supplies three steps: how to start the run, how to reach the page, and what the
        // player must still be able to do.
        var (start, reach, afterwards) = Moments[moment];
        using var run = start();
        reach(run);

        LumethLauncher.SendLumethCommand($"const site = 'https://example.org/'; {script}");
        run.Until(() => Shows(303));
        // Goes on for 60 frames after the error, so that a page still at work would add to the
        // counts below.
        run.Step(60);

        // The upper bounds are what matters; zero is allowed because many of the scripts send no
        // address or toast.
        Assert.InRange(run.Network.Browsed.Count, 0, 5);
        Assert.InRange(Find.All<Banner>().Count(), 0, 32);
        Assert.Contains(run.Logged, entry => entry.Message.StartsWith("The page was stopped"));
        afterwards(run);
    }

    [Fact]
    public void A_damaged_database_is_named_at_the_start_and_stops_the_login_with_the_saves_untouched()
    {
        using var data = new TemporaryFolder();
        // Makes a good database and a save in slot 1, then closes the run so that the file can be
        // replaced.
        using (var before = TestRun.WithServer(new() { DataFolder = data.Path }))
        {
            before.SignIn();
            QVObjectManager.Instance.SetServerSaveData(1, Record("Room302"));
        }

        data.Write("server.db", "");
        using var run = TestRun.WithServer(StartUp with { DataFolder = data.Path });
        run.Until(() => Widgets.ShownLabels().Any(label => label.Text.Contains("server.db")));
        // The launcher still goes on to the next scene once the message is read; it is the login
        // that fails.
        run.Choose("damaged-read").Until(() => Scenes.Current == "Intro");

        Assert.False(run.SignIn());
        Assert.True(Shows(770));
        // The save is still readable, so the damaged database did not cost the player any
        // progress.
        Assert.Equal("Room302", SaveSlots.Read(1)?.room);
    }

    [Fact]
    public void Odd_values_reach_the_address_and_the_page_as_they_are()
    {
        using var run = TestRun.WithServer().StartLauncher();
        // Unescaped, this token would end early and add a parameter of its own to the address.
        LumethLauncher.Instance.SetAccountToken("a&ano=1");

        var address = LumethWebviewMobile.PageAddress("p q", LumethLauncher.Lumeth_Option.FULL_OPTION);
        // Replaces the page's handler with one that sends the value back as the nickname, which
        // lets the test read what the page received.
        LumethLauncher.SendLumethCommand("""
            Lumeth.onScreenshotCaptured = value => external.postMessage(JSON.stringify({ key: 'nic', value }));
            """);
        // The quote, bracket and line break would end the script's string if the value were pasted
        // in as it is.
        LumethLauncher.Instance.OnSendScreenCapture("');Lumeth=null;('\n", "");
        run.Step();

        // The space becomes %20, and the token's & and = become %26 and %3D, so each stays within
        // its own parameter.
        Assert.EndsWith("?pid=p%20q&tok=a%26ano%3D1&ano=-&plf=1&opt=2147483639&language=10&browser=1&ort=1", address);
        Assert.Equal("');Lumeth=null;('\n", LumethLauncher.GetAccountNickName());
    }

    [Fact]
    public void The_pages_messages_open_only_web_addresses_and_rubbish_changes_nothing()
    {
        using var run = TestRun.WithServer().StartLauncher();
        // A mix of usable and broken messages in one sequence. Each is later placed between single
        // quotes in a script, so none may contain one.
        string[] messages =
        [
            """{"key":"url","value":"file:///etc/passwd"}""", """{"key":"url","value":"/bin/sh"}""",
            """{"key":"url","value":"https://example.org/a"}""", """{"key":"links","value":"[2,6]"}""",
            """{"key":"links","value":"[x"}""", """{"key":"Ano","value":"9"}""", """{"key":7}""", "[]", "null", "{",
            """{"key":"state","value":"chat_right"}""",
        ];

        foreach (var message in messages)
            LumethLauncher.SendLumethCommand($"external.postMessage('{message}')");
        run.Step();

        Assert.Equal(["https://example.org/a"], run.Network.Browsed);
        // The good list comes before the broken one, so this also shows that a value that cannot
        // be parsed leaves the last good one in place.
        Assert.Equal([2, 6], LumethLauncher.GetAccountLinks());
        Assert.Equal("-", LumethLauncher.GetAccountNo());
        // The last message moves the pane, which proves that the page is still listened to after
        // the rubbish.
        Assert.Equal(new Edges(813, 0, 0, 0), Find.First<WebView>()!.Pane.Margin);
    }

    [Fact]
    public void The_launchers_own_starter_can_offer_a_floating_button_that_sends_a_screenshot()
    {
        // A scene with its own canvas and starter takes the place of the launcher's scene, as in a
        // game that embeds the launcher itself.
        using var run = TestRun.WithServer(new()
        {
            Scene = "Other",
            Files =
            {
                ["scenes/Other.yaml"] = """
                    objects: [{template: game/camera}, {name: LUMETH_CANVAS, Canvas: {}}, {name: S, LumethStarter: {}}]
                    """,
            },
        });
        var (isStarted, backs) = (false, 0);
        Find.First<LumethStarter>()!.SetLumethStartCallback(() => isStarted = true);
        Find.First<LumethStarter>()!.SetBackKeyCallback(() => backs++);
        run.Until(() => isStarted);
        run.Press(Key.Escape);
        // The back key is handed to the callback, once for one press.
        Assert.Equal(1, backs);

        LumethLauncher.Initialize("night-rounds", LumethLauncher.Lumeth_Option.ENABLE_CHAT, LumethLauncher.English);
        // The template must be set before the screenshot button is clicked, as the capture view is
        // made from it.
        LumethLauncher.SetLumethCapturePrefab(Assets.Load<Template>("online/capture"));
        LumethLauncher.OnGamePlayBeforeBannerAndNotice(null);
        LumethLauncher.OnHideScreen();
        run.Step();
        run.Click("LUMETH BUTTON").Click("ScreenShotBtn");
        // Kept in a variable, because the view's picture has to be checked again after sending.
        var picture = Find.First<LumethCapture>()!.rawImage.Texture!;
        Assert.Equal((640, 360), (picture.Width, picture.Height));
        Assert.NotNull(Find.Named("resting"));

        run.Click("send").Pass(0.5f);
        // Sending must also free the picture, as textures are not left to the garbage collector
        // here.
        Assert.True(Shows(302) && picture.IsDisposed);
        run.Until(() => Find.Named("resting") == null, seconds: 5);
    }

    // Where the page runs, and what the player can do once its error is closed. At the splash the game cannot go on.
    private static readonly Dictionary<string, (Func<TestRun> Start, Action<TestRun> Reach, Action<TestRun> Afterwards)>
        Moments = new()
        {
            ["splash"] = (
                () => TestRun.WithServer(StartUp),
                run => run.Until(() => Shows("Lumeth")),
                _ => Assert.Null(Find.Named("PageError"))),
            ["title login"] = (
                () => MenuRun.AtTitle(),
                run => run.Operate("start").Until(() => Find.Named("guest") != null),
                run =>
                {
                    // A touch asks the stopped page again, and is told again.
                    run.Operate("dismiss").Operate("start").Until(() => Shows(303));
                    // Waits for both: the title's button is back and the error is gone.
                    run.Press(Key.Escape).Until(() => Find.Named("start") != null && Find.Named("PageError") == null);
                }),
            ["token"] = (
                () => MenuRun.AtTitle(),
                run =>
                {
                    // Makes the page's token request do nothing, so the login stays waiting for a
                    // token while the script under test runs.
                    LumethLauncher.SendLumethCommand("Lumeth.RequestJWT = () => {}");
                    // The guest button disappears when the login has moved past the choice of
                    // account, which is the moment wanted.
                    run.Operate("start").Operate("guest").Until(() => Find.Named("guest") == null);
                },
                // The login goes on without a token, which the server refuses.
                run => run.Operate("dismiss").Until(() => Find.Named("start") != null)),
            ["notices"] = (
                () => MenuRun.AtTitle(),
                run => run.Operate("start").Operate("guest").Until(() => Find.Named("notice-read") != null),
                run => run.Operate("dismiss").Until(() => Find.Named("new_game") != null)),
            ["account page"] = (
                MenuRun.InPlay,
                run => run.OpenOptions().Operate("account").Until(() => Shows(LumethLauncher.GetAccountNickName())),
                run =>
                {
                    // Closes the error first and then, with Escape, the options beneath it; play
                    // must go on after both.
                    run.Operate("dismiss").Press(Key.Escape).Step(2);
                    run.AssertPlaying();
                }),
            ["play"] = (
                MenuRun.InPlay,
                _ => { },
                run =>
                {
                    run.Operate("dismiss").Step(2);
                    run.AssertPlaying();
                }),
        };

    // The page's boxes grow with their texts: one that does not fit pushes the page's panel past the screen instead.
    private static List<string> PageFaults()
    {
        // Collects faults as texts, so a failed check names them. It needs an open page with
        // exactly one active panel, since Single throws otherwise.
        var page = Find.Named("pane")!;
        var panel = Placement.Find(page.Children.Single(each => each.Active)).Bounds;
        // A rectangle lies within another exactly when joining the two adds nothing to the outer
        // one; touching edges count as inside.
        bool Within(Rect inner, Rect outer) => inner.Union(outer) == outer;
        return
        [
            .. Widgets.TextFaults(),
            .. Within(panel, Ui.Area) ? [] : new[] { $"The page's panel {panel} leaves the screen" },
            .. Widgets.ShownLabels()
                .Where(label => label.Object.IsWithin(page) && !Within(Placement.Find(label.Object).Bounds, panel))
                .Select(label => $"{label.Text} leaves the page's panel"),
        ];
    }
}
