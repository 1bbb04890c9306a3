/*
 * Prepares a sound set of tables and arguments, spoils one thing according to the named fault,
 * then starts the server as a process and checks its exit code and standard error. The faults that
 * need a real database first let an in-process server create one and then enlarge it. A further
 * test reads the help text. Dispose must undo the write protection before it can delete the
 * temporary folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Gala.LocalWorld;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Tests.Hosting;

/// <summary>
/// Each way the server run on its own cannot start: one line on standard error that names the file or port and
/// says what to do, an exit code of its kind, and no stack trace.
/// </summary>
public sealed class StartupFailureTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "gala-server-tests", Guid.NewGuid().ToString("N"));
    private string Data => Path.Combine(_root, "data");
    private string Tables => Path.Combine(_root, "tables");
    private string DatabaseFile => Path.Combine(Data, "gala.db");

    /// <summary>
    /// Each row gives the fault, the exit code and the words its message must contain. Code 4 goes
    /// with the database and its folder, 3 with the port, and 2 with the content tables and the
    /// folder of update files.
    /// </summary>
    public static TheoryData<string, int, string[]> Cases => new()
    {
        { "random-bytes", 4, ["gala.db is not a database", "restore it from a backup"] },
        { "truncated", 4, ["gala.db is damaged", "restore it from a backup"] },
        { "read-only-folder", 4, ["is read-only", "make it writable"] },
        { "port-in-use", 3, ["is already in use", "--port"] },
        { "no-tables", 2, ["holds no content tables", "dotnet build src/Gala.App"] },
        { "truncated-table", 2, ["Cloth is damaged", "rebuild the content"] },
        { "table-cut-at-a-block", 2, ["Cloth is damaged", "bytes where the build wrote", "rebuild the content"] },
        { "files-folder-cannot-be-made", 2, ["the folder of update files cannot be made", "writable"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_start_that_cannot_work_says_why_in_one_line(string fault, int code, string[] says)
    {
        FixtureTables.WriteTo(Tables);
        Directory.CreateDirectory(Data);
        // The order matters, because the cases below edit this list by position: index 1 is the
        // port's value, and indexes 4 and 5 are --tables and its folder.
        List<string> args = ["--port", "0", "--data", Data, "--tables", Tables, "--settings", RepoFiles.BuildSettings];
        // Creating the listener takes no port yet; only the port-in-use case starts it. Its scope
        // is the whole test, so the port stays taken until the server has exited.
        using var held = new TcpListener(IPAddress.Loopback, 0);
        switch (fault)
        {
            case "random-bytes":
                // The fixed seed yields the same 65,536 bytes on each run, so a failure can be
                // repeated.
                File.WriteAllBytes(DatabaseFile, new Random(3).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 64 * 1024));
                break;
            case "truncated":
                await WriteDatabaseAsync();
                // Cutting to two thirds leaves the start of the file, with SQLite's header, in
                // place while later pages are lost: 300,000 bytes would become 200,000. That makes
                // it a damaged database, unlike the random bytes, which are none at all.
                using (var file = File.OpenWrite(DatabaseFile)) file.SetLength(file.Length * 2 / 3);
                break;
            case "read-only-folder":
                // The database has to be written before the folder is locked, since making it
                // needs write access.
                await WriteDatabaseAsync();
                if (!MakeReadOnly(Data)) return; // nothing on this machine can stop its user writing there
                break;
            case "port-in-use":
                held.Start();
                // The listener was made with port 0, so the number the system assigned can be read
                // only after Start.
                args[1] = ((IPEndPoint)held.LocalEndpoint).Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            case "no-tables":
                // Takes out --tables and its value, so that the server looks for its content in
                // the empty --shipped folder instead.
                args.RemoveRange(4, 2);
                args.AddRange(["--shipped", Path.Combine(_root, "empty")]);
                Directory.CreateDirectory(Path.Combine(_root, "empty"));
                break;
            case "truncated-table":
                string shipped = Path.Combine(_root, "shipped");
                string config = Path.Combine(shipped, Gala.Server.Tables.EncipheredTableSource.ConfigFolder);
                Directory.CreateDirectory(config);
                string cipher = new Game.Sockets.BodyCipher(ServerKey()).Encrypt(File.ReadAllText(Path.Combine(Tables, "Cloth.csv")));
                // Keeps about half the cipher text, ending two characters into a Base64 group, and
                // pads that group with "==". Of 88 characters, 44 + 2 are kept, giving 48 with the
                // padding. These decode to 34 bytes, which is not a whole number of 16-byte
                // blocks, so the text is well-formed Base64 that cannot be deciphered.
                File.WriteAllText(Path.Combine(config, "Cloth"), cipher[..(cipher.Length / 2 / 4 * 4 + 2)] + "==");
                args.RemoveRange(4, 2);
                args.AddRange(["--shipped", shipped]);
                break;
            case "table-cut-at-a-block":
                // 64 Base64 characters are 48 bytes, three cipher blocks: the cut text still deciphers, only shorter.
                string listed = Path.Combine(_root, "shipped");
                string tables = Path.Combine(listed, Gala.Server.Tables.EncipheredTableSource.ConfigFolder);
                Directory.CreateDirectory(tables);
                var key = new Game.Sockets.BodyCipher(ServerKey());
                string whole = key.Encrypt(File.ReadAllText(Path.Combine(Tables, "Cloth.csv")));
                byte[] bytes = System.Text.Encoding.UTF8.GetBytes(whole);
                // The list entry records the size in units of 1024 bytes, 1536 bytes being "1.5",
                // and the MD5 of the whole cipher text. The file written below is shorter, so it
                // disagrees with its own entry.
                string size = (bytes.Length / 1024f).ToString("G7", System.Globalization.CultureInfo.InvariantCulture);
                string md5 = Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(bytes));
                File.WriteAllText(Path.Combine(listed, "shipped.txt"), $"abundlePath,md5Value,Szie\nAbundleConfig/Cloth,{md5},{size},0\n");
                // Drops between 65 and 128 characters and ends on a multiple of 64. With 300
                // characters, 299 / 64 is 4, and 4 * 64 - 64 keeps 192, which are 144 bytes or
                // nine blocks. A text of 128 characters or fewer would leave nothing.
                string cut = whole[..((whole.Length - 1) / 64 * 64 - 64)];
                // Makes sure the cut text really deciphers, so that this case tests the comparison
                // with the list and not a failed decryption.
                Assert.NotEmpty(key.DecryptWithoutFill(cut));
                File.WriteAllText(Path.Combine(tables, "Cloth"), cut);
                args.RemoveRange(4, 2);
                args.AddRange(["--shipped", listed]);
                break;
            case "files-folder-cannot-be-made":
                // A file where the folder's parent should be stops its making as a read-only folder would.
                string blocker = Path.Combine(_root, "blocker");
                File.WriteAllText(blocker, "");
                args.AddRange(["--files", Path.Combine(blocker, "files")]);
                break;
        }

        using var server = ServerProcess.Start([.. args]);
        var exit = await server.ExitAsync(TimeSpan.FromSeconds(30));

        Assert.NotNull(exit);
        var (exitCode, error) = exit.Value;
        Assert.Equal(code, exitCode);
        // Warnings of the start that came before the failure may stand above it; nothing else may.
        string[] lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith("warn: ", StringComparison.Ordinal) && !line.StartsWith("info: ", StringComparison.Ordinal)).ToArray();
        // Exactly one line may remain, and all the expected words must be in that same line.
        string message = Assert.Single(lines);
        foreach (string words in says) Assert.Contains(words, message);
        // Searches the unfiltered text, so a stack frame counts even among the warnings.
        Assert.DoesNotContain("   at ", error);
    }

    [Fact]
    public async Task Help_lists_every_option()
    {
        using var server = ServerProcess.Start("--help");
        string output = await server.OutputAsync();
        var exit = await server.ExitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(0, exit?.Code);
        Assert.StartsWith("usage: Gala.Server", output);
        // The line break and two spaces require the option to begin a line of its own; a mention
        // in the usage line or in another option's description does not count.
        foreach (string option in new[] { "--port", "--data", "--shipped", "--tables", "--settings", "--files", "--seed" })
            Assert.Contains("\n  " + option, output);
    }

    /// <summary>A database of the server's own schema, with enough pages that cutting it loses some.</summary>
    private async Task WriteDatabaseAsync()
    {
        // The server is disposed at the end of this block, before the file is opened directly
        // below, so it no longer holds the database when the filler is added and checkpointed.
        await using (var server = await LocalServer.StartAsync(new ServerOptions
        {
            DataFolder = Data, TablesFolder = Tables, SettingsPath = RepoFiles.BuildSettings, PasswordIterations = ServerTest.TestIterations,
        }))
        {
            using var client = new TestClient(server);
            for (int i = 0; i < 3; i++) Assert.Equal(0, (await client.Register($"filler{i}", "secret12")).Result);
        }
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        connection.Open();
        using var fill = connection.CreateCommand();
        // 300 rows of 900 random bytes add at least 270,000 bytes. The checkpoint then moves them
        // from the write-ahead log into gala.db, because the truncated case shortens that file
        // alone.
        fill.CommandText = """
            CREATE TABLE filler (id INTEGER PRIMARY KEY, bytes BLOB);
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 300)
            INSERT INTO filler SELECT i, randomblob(900) FROM n;
            PRAGMA wal_checkpoint(TRUNCATE);
            """;
        fill.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads the key from the same settings file the server is started with, so tables enciphered
    /// here are ones it can decipher.
    /// </summary>
    private static string ServerKey() =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllText(RepoFiles.BuildSettings)).RootElement.GetProperty("cipherKey").GetString()!;

    /// <summary>Takes write access away; for a superuser, whom modes do not stop, the folder is made immutable.</summary>
    private static bool MakeReadOnly(string folder)
    {
        if (OperatingSystem.IsWindows()) return false;
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // Tries a real write instead of relying on the mode just set, which does not bind a
        // superuser.
        if (!CanWrite(folder)) return true;
        using var chattr = Process.Start(new ProcessStartInfo("chattr", ["+i", folder]) { RedirectStandardError = true });
        chattr?.WaitForExit();
        // The exit code of chattr is not consulted: it may lack the right or the file system's
        // support, and a second probe tells whether the folder is locked. False makes the test
        // return early without checking anything.
        return !CanWrite(folder);
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, "probe"), "");
            File.Delete(Path.Combine(folder, "probe"));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (Directory.Exists(Data) && !OperatingSystem.IsWindows())
        {
            // The immutable flag has to go first, since it also blocks the mode change that
            // follows; without write access to the folder its files could not be deleted. This
            // runs after each test that made the folder, locked or not.
            using (var chattr = Process.Start(new ProcessStartInfo("chattr", ["-i", Data]) { RedirectStandardError = true })) chattr?.WaitForExit();
            File.SetUnixFileMode(Data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }
}
