/*
 * Checks that log entries reach both the listeners on Log.Received and log.txt in the persistent
 * folder. Tests write through the static Log, then look at what a subscribed list collected or
 * read the file back with ReadLogFile. Switching logging off, restarting and a throwing listener
 * are covered as well.
 */
namespace Gala.Engine.Tests.Diagnostics;

public sealed class LogTests : StageTest
{
    private string LogFile => Path.Combine(PersistentFolder, "log.txt");

    private string ReadLogFile()
    {
        // The log keeps the file open for appending.
        using var s = new FileStream(LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(s).ReadToEnd();
    }

    [Fact]
    public void Listeners_receive_every_entry_with_its_level_and_the_clocks_time()
    {
        var got = new List<LogEntry>();
        Log.Received += got.Add;
        // Moving the clock first means an entry stamped with the starting time would not match.
        Clock.Advance(90);

        Log.Info("hello");
        Log.Warning("careful");
        Log.Error("broken");
        // The context goes before the exception's message, giving "loading hub: bad state", while
        // the exception's type name is found in Detail. Plain entries have a null Detail.
        Log.Exception(new InvalidOperationException("bad state"), "loading hub");

        Assert.Equal(
            [(LogLevel.Info, "hello"), (LogLevel.Warning, "careful"), (LogLevel.Error, "broken"), (LogLevel.Error, "loading hub: bad state")],
            got.Select(e => (e.Level, e.Message)));
        Assert.All(got, e => Assert.Equal(Clock.UtcNow, e.Time));
        Assert.Contains(nameof(InvalidOperationException), got[3].Detail);
        Assert.Null(got[0].Detail);
    }

    [Fact]
    public void While_logging_is_off_entries_reach_neither_listeners_nor_the_file()
    {
        var got = new List<string>();
        Log.Received += e => got.Add(e.Message);
        Log.Info("before");

        Log.Enabled = false;
        Log.Error("hidden");
        Log.Enabled = true;
        Log.Info("after");

        Assert.Equal(["before", "after"], got);
        Assert.DoesNotContain("hidden", ReadLogFile());
    }

    [Fact]
    public void Entries_are_written_to_log_txt_in_the_persistent_folder()
    {
        Log.Info("first line");
        Log.Exception(new FormatException("odd number"));

        string text = ReadLogFile();
        Assert.Contains("[Info] first line", text);
        Assert.Contains("[Error] odd number", text);
        Assert.Contains(nameof(FormatException), text);
        // The Contains checks above must come first: a missing "first line" gives index -1, which
        // would pass this comparison.
        Assert.True(text.IndexOf("first line", StringComparison.Ordinal) < text.IndexOf("odd number", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_run_appends_to_the_same_file()
    {
        Log.Info("before restart");
        Restart();
        Log.Info("after restart");

        string text = ReadLogFile();
        Assert.Contains("before restart", text);
        Assert.Contains("after restart", text);
    }

    [Fact]
    public void A_failing_listener_does_not_keep_the_entry_from_the_others()
    {
        var got = new List<string>();
        // The throwing listener subscribes first on purpose. A plain event call stops at the first
        // exception, so the second listener is reached only if listeners are called one by one.
        Log.Received += _ => throw new InvalidOperationException("listener broke");
        Log.Received += e => got.Add(e.Message);

        Log.Warning("still heard");

        // The listener's failure goes to the file but is not sent to the listeners, which would
        // make the broken one throw again.
        Assert.Equal(["still heard"], got);
        Assert.Contains("listener broke", ReadLogFile());
    }
}
