namespace Gala.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, string? Detail, DateTimeOffset Time);

/// <summary>
/// The engine's log: every entry goes to the listeners, the console and "log.txt" in the persistent folder.
/// Safe to call from any thread; listeners are called on the calling thread.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? _file;
    private static string? _filePath;

    static Log() => ProcessState.Register(() =>
    {
        lock (Gate) { _file?.Dispose(); _file = null; _filePath = null; Received = null; Enabled = true; ToConsole = true; MinimumConsoleLevel = LogLevel.Info; }
    });

    public static event Action<LogEntry>? Received;

    /// <summary>While false every entry is dropped: no console, no file, no listener.</summary>
    public static bool Enabled { get; set; } = true;
    public static bool ToConsole { get; set; } = true;
    public static LogLevel MinimumConsoleLevel { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(LogLevel.Info, message, null);
    public static void Warning(string message) => Write(LogLevel.Warning, message, null);
    public static void Error(string message) => Write(LogLevel.Error, message, null);
    public static void Exception(Exception e, string? context = null) =>
        Write(LogLevel.Error, context is null ? e.Message : $"{context}: {e.Message}", e.ToString());

    public static void Write(LogLevel level, string message, string? detail)
    {
        if (!Enabled) return;
        var entry = new LogEntry(level, message, detail, Clock.Current.UtcNow);
        string line = $"{entry.Time:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}";
        lock (Gate)
        {
            if (ToConsole && level >= MinimumConsoleLevel)
                (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
            WriteFile(line, detail);
        }
        // One at a time: a multicast call would stop at the first listener that throws and starve the rest.
        if (Received is not { } listeners) return;
        foreach (var listener in listeners.GetInvocationList().Cast<Action<LogEntry>>())
        {
            try { listener(entry); }
            catch (Exception listenerError) { lock (Gate) WriteFile("log listener failed: " + listenerError.Message, null); }
        }
    }

    private static void WriteFile(string line, string? detail)
    {
        try
        {
            string path = System.IO.Path.Combine(Folders.Persistent, "log.txt");
            if (_file is null || _filePath != path)
            {
                _file?.Dispose();
                Directory.CreateDirectory(Folders.Persistent);
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                _filePath = path;
            }
            _file.WriteLine(line);
            if (detail is not null) _file.WriteLine(detail);
        }
        catch (IOException) { /* a log that cannot be written must not stop the game */ }
        catch (UnauthorizedAccessException) { }
    }
}
