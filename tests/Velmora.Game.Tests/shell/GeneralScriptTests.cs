/*
 * Tests the exception reports that GeneralScript mails, from the call that files one to the
 * message a loopback SMTP server receives. Each mail test starts the server, builds a MailTestGame
 * and points its reporter at the server's port before anything is sent. SendExceptionEmail only
 * files a report, and RunReports then carries it out; SendFinalReport does the whole job within
 * its own call. The outcome is read from the server's mails, logins and sessions and from the
 * game's report log. Further tests cover the scrubbing of names, the mail sender by itself and the
 * hand-over of the singleton.
 */
using System.Globalization;
using MimeKit;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.shell;

public sealed class GeneralScriptTests
{
    // The device lines of MailTestGame's phone on its 2400 x 1080 full screen at 411.5 dpi.
    private const string DeviceLines =
        "Pixel 7: deviceModel\n" +
        "Mia's phone : deviceName\n" +
        "Handheld: deviceType\n" +
        "8f14e45fceea167a\n" +
        "Android OS 14 / API-34: operatingSystem\n" +
        "7821 : systemMemorySize\n" +
        "8 : processorCount\n" +
        "ARM64 FP ASIMD AES: processorType\n" +
        "2400 : currentResolution.width\n" +
        "1080 : currentResolution.height\n" +
        "411.5\n" +
        "True\n" +
        "Adreno (TM) 730 : graphicsDeviceName\n" +
        "Qualcomm : graphicsDeviceVendor\n" +
        "2048 : graphicsMemorySize\n" +
        "16384";

    /// <summary>
    /// One label for each report of the largest case. The first and third are equal on purpose, so
    /// those two reports differ only in their message.
    /// </summary>
    private static readonly string[] _labels = ["function not set", "RateUsPopup : RateUs()", "function not set"];

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task Each_caught_exception_is_mailed_once_from_the_mailbox_to_itself(int reports)
    {
        await using var server = await LoopbackSmtpServer.StartAsync(tls: true, MailTestGame.Mailbox, MailTestGame.Password);
        using var game = new MailTestGame();
        // The server's port is known only once it runs, so the reporter has to be told before the
        // first report.
        game.Reporter.MailPort = server.Port;

        var expected = new List<string>();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A comma-decimal language must not leak into the report's numbers.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            for (var i = 0; i < reports; i++)
            {
                var message = $"Zeitüberschreitung beim Laden der Werbung #{i}";
                game.Reporter.SendExceptionEmail(message, _labels[i]);
                expected.Add(_labels[i] + "\n" + message + "\n" + DeviceLines);
            }
        }
        finally
        {
            // Restored even when a call above throws, so that nothing after this block runs with
            // German number formats, where 411.5 would read 411,5.
            CultureInfo.CurrentCulture = culture;
        }
        game.RunReports();

        var mails = server.Mails;
        // Reports may arrive in any order, so both sides are sorted. Comparing whole sequences
        // also catches a lost or doubled mail.
        Assert.Equal(expected.Order(), mails.Select(m => m.Message.TextBody).Order());
        Assert.All(mails, mail =>
        {
            // The envelope decides where SMTP delivers and the headers are only what the reader
            // sees, so an extra recipient could show in one and not the other. Both are checked.
            Assert.Equal(MailTestGame.Mailbox, mail.EnvelopeFrom);
            Assert.Equal([MailTestGame.Mailbox], mail.EnvelopeTo);
            Assert.Equal(MailTestGame.Mailbox, Assert.Single(mail.Message.From.Mailboxes).Address);
            Assert.Equal(MailTestGame.Mailbox, Assert.Single(mail.Message.To.Mailboxes).Address);
            Assert.Empty(mail.Message.Cc);
            Assert.Empty(mail.Message.Bcc);
            Assert.Equal("Velmora", mail.Message.Subject);
            Assert.Equal("text/plain", Assert.IsType<TextPart>(mail.Message.Body).ContentType.MimeType);
        });
        // Every report logs in for itself: three reports give three equal pairs.
        Assert.Equal(Enumerable.Repeat((MailTestGame.Mailbox, MailTestGame.Password), reports), server.Logins);
        Assert.Equal(Enumerable.Repeat("success", reports), game.ReportLog);
    }

    [Theory]
    [InlineData("no TLS offered")]
    [InlineData("untrusted certificate")]
    [InlineData("wrong password")]
    [InlineData("server hangs")]
    [InlineData("nothing listens")]
    public async Task A_report_that_cannot_be_delivered_is_dropped_without_a_word(string failure)
    {
        // The case without TLS is made here by the server, which is why the switch below has no
        // branch for it.
        await using var server = await LoopbackSmtpServer.StartAsync(tls: failure != "no TLS offered", MailTestGame.Mailbox, MailTestGame.Password);
        using var silent = new SilentTcpServer();
        using var game = new MailTestGame();
        game.Reporter.MailPort = server.Port;
        switch (failure)
        {
            case "untrusted certificate":
                // Without the check that the test game supplies, the loopback certificate is not
                // accepted and the session ends before the login.
                game.Reporter.ServerCertificateCheck = null;
                break;
            case "wrong password":
                // The game is already built at this point, so the reporter must read the password
                // when it sends and not when it is created.
                game.Host.Settings[SettingKeys.MailPassword] = "not-the-password";
                break;
            case "server hangs":
                game.Reporter.MailPort = silent.Port;
                // The silent server gives no answer, so only the timeout ends this attempt. One
                // second keeps the test short.
                game.Reporter.SendTimeoutSeconds = 1;
                break;
            case "nothing listens":
                game.Reporter.MailPort = LoopbackSmtpServer.FreePort();
                break;
        }

        game.Reporter.SendExceptionEmail("Object reference not set to an instance of an object.", "function not set");
        game.RunReports();
        // Later frames bring no second attempt and no report about the failed one.
        game.Host.Step(120);

        // A failed report must still end its routine, or it would go on running in the frame loop.
        Assert.Equal(0, game.Host.Engine.Routines.Count);
        Assert.Empty(server.Mails);
        Assert.Empty(game.ReportLog);
        // In the other two cases the reporter was pointed at a different port, so this server
        // counts no session.
        var reachedServer = failure is "no TLS offered" or "untrusted certificate" or "wrong password";
        Assert.Equal(reachedServer ? 1 : 0, server.Sessions);
        // The password goes only to a server that proved itself over TLS, and only once.
        Assert.Equal(failure == "wrong password" ? [(MailTestGame.Mailbox, "not-the-password")] : [], server.Logins);
    }

    [Theory]
    [InlineData(SettingKeys.ReportMailbox, "the report mailbox")]
    [InlineData(SettingKeys.MailServer, "the mail server")]
    [InlineData(SettingKeys.MailPassword, "the mail password")]
    public async Task An_unset_setting_skips_the_report(string key, string what)
    {
        await using var server = await LoopbackSmtpServer.StartAsync(tls: true, MailTestGame.Mailbox, MailTestGame.Password);
        using var game = new MailTestGame();
        game.Reporter.MailPort = server.Port;
        // Only one setting is cleared and the other two stay valid, so the log line has to name
        // exactly the missing one.
        game.Host.Settings[key] = null;

        game.Reporter.SendExceptionEmail("Sequence contains no elements", "function not set");
        game.RunReports();

        Assert.Equal([$"Exception report skipped: {what} is not configured"], game.ReportLog);
        Assert.Equal(0, server.Sessions);
    }

    [Theory]
    [InlineData("a caught exception")]
    [InlineData("a fault that ends the game")]
    public async Task Reports_switched_off_by_a_grown_up_are_neither_built_nor_sent(string kind)
    {
        await using var server = await LoopbackSmtpServer.StartAsync(tls: true, MailTestGame.Mailbox, MailTestGame.Password);
        using var game = new MailTestGame();
        game.Reporter.MailPort = server.Port;
        ReportSwitch.Set(game.Host.Engine, false);

        // Both ways of reporting obey the switch, but only the final report tells its caller, by
        // returning false.
        if (kind == "a caught exception") game.Reporter.SendExceptionEmail("Sequence contains no elements", "function not set");
        else Assert.False(game.Reporter.SendFinalReport(new InvalidOperationException("the frame loop broke")));
        game.RunReports();

        Assert.Contains("Exception report skipped: reports are switched off", game.ReportLog);
        Assert.Equal(0, server.Sessions);
    }

    [Fact]
    public async Task A_report_names_neither_the_login_nor_the_computer_nor_the_home_folder()
    {
        await using var server = await LoopbackSmtpServer.StartAsync(tls: true, MailTestGame.Mailbox, MailTestGame.Password);
        using var game = new MailTestGame();
        game.Reporter.MailPort = server.Port;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Built from the real names of the computer running the test, because SendExceptionEmail
        // takes no names to replace.
        var message = $"Could not find file '{Path.Combine(home, "Velmora", "prefs.db")}' for {Environment.UserName} on {Environment.MachineName}";

        game.Reporter.SendExceptionEmail(message, "function not set");
        game.RunReports();

        var body = Assert.Single(server.Mails).Message.TextBody;
        // The report opens with the label and a line break. The home folder at the start of the
        // path has become ~, while the rest of the path stays.
        Assert.StartsWith("function not set\nCould not find file '~", body);
        Assert.Contains($"' for {ReportPrivacy.User} on {ReportPrivacy.Host}\n", body);
        Assert.DoesNotContain(home, body);
    }

    /// <summary>
    /// The rows fix the rules of Scrub. Case is ignored, so mias-laptop matches MIAS-LAPTOP.
    /// Letters and the underscore count as part of a word, so mia stays in Amiable and in mia_x.
    /// Empty names replace nothing.
    /// </summary>
    [Theory]
    [InlineData("/home/mia/.local/share/Velmora/logs", "/home/mia", "mia", "MIAS-LAPTOP", "~/.local/share/Velmora/logs")]
    [InlineData(@"C:\Users\Mia\AppData\Local\Velmora", @"C:\Users\Mia", "Mia", "DESKTOP-1", @"~\AppData\Local\Velmora")]
    [InlineData("user mia on mias-laptop", "/home/mia", "mia", "MIAS-LAPTOP", "user <user> on <host>")]
    [InlineData("Amiable mia_x remains: a word around the name is not the name", "/home/mia", "mia", "h", "Amiable mia_x remains: a word around the name is not the name")]
    [InlineData("no names here", "", "", "", "no names here")]
    public void Names_are_taken_out_as_whole_words_and_the_home_folder_as_a_prefix(string text, string home, string user, string host, string expected) =>
        Assert.Equal(expected, ReportPrivacy.Scrub(text, home, user, host));

    [Fact]
    public async Task A_fault_that_ends_the_game_is_mailed_before_the_call_returns()
    {
        await using var server = await LoopbackSmtpServer.StartAsync(tls: true, MailTestGame.Mailbox, MailTestGame.Password);
        using var game = new MailTestGame();
        game.Reporter.MailPort = server.Port;
        Exception fault;
        try
        {
            // The exception is really thrown because one that is only constructed has no stack
            // trace, and the last check looks for this method's name in the mailed trace.
            throw new InvalidOperationException("the frame loop broke");
        }
        catch (InvalidOperationException e)
        {
            fault = e;
        }

        // No frame is stepped: the loop that would run the report's routine is gone.
        Assert.True(game.Reporter.SendFinalReport(fault));

        var body = Assert.Single(server.Mails).Message.TextBody;
        // The label unhandled stands where a caught exception has the label given by its caller.
        // The full text of the exception follows, and then the same device lines.
        Assert.Equal("unhandled\n" + fault + "\n" + DeviceLines, body);
        Assert.Contains(nameof(A_fault_that_ends_the_game_is_mailed_before_the_call_returns), body);
    }

    [Fact]
    public async Task A_refused_login_shows_the_password_in_no_text()
    {
        await using var server = await LoopbackSmtpServer.StartAsync(tls: true, MailTestGame.Mailbox, MailTestGame.Password);
        const string tried = "Wr0ng-Kitty-Secret";
        var sender = new ReportMailSender("127.0.0.1", server.Port, MailTestGame.Mailbox, tried)
        {
            ServerCertificateCheck = LoopbackCertificate.IsPinned,
        };

        var refused = await Assert.ThrowsAnyAsync<Exception>(() => sender.SendAsync("body"));

        // Proves that the password really went out. Had the attempt failed before the login, the
        // two checks below would pass without testing anything.
        Assert.Equal([(MailTestGame.Mailbox, tried)], server.Logins);
        Assert.DoesNotContain(tried, refused.ToString());
        Assert.DoesNotContain(tried, sender.ToString());
        // TrySendAsync turns the same refusal into false. It logs in again, so it has to come
        // after the check for a single login.
        Assert.False(await sender.TrySendAsync("body"));
    }

    [Fact]
    public void The_first_living_GeneralScript_keeps_the_singleton_until_it_is_destroyed()
    {
        using var game = new MailTestGame();
        var first = game.Reporter;

        var second = game.Host.Engine.CreateObject("SecondServices").AddComponent<GeneralScript>();
        // A second component leaves the first one in place for as long as that one lives.
        Assert.Same(first, GeneralScript._instance);

        first.SceneObject.Destroy();
        // Gives the engine a frame to finish the destruction before the dead object is used.
        game.Host.Step();
        // A handler reaching a dead service object fails itself; no report is made.
        Assert.Throws<ObjectDestroyedException>(() => GeneralScript._instance!.SendExceptionEmail("lost", "function not set"));
        Assert.Equal(0, game.Host.Engine.Routines.Count);

        var third = game.Host.Engine.CreateObject("ThirdServices").AddComponent<GeneralScript>();
        // The component added after the destruction takes over. The second one, though still
        // alive, is not moved up, because it was added while the first held the place.
        Assert.Same(third, GeneralScript._instance);
        Assert.NotSame(second, GeneralScript._instance);
    }
}
