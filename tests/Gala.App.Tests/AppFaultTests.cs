using Gala.App.Startup;
using Gala.App.Tests.Window;
using Gala.Engine.Desktop.Pictures;

namespace Gala.App.Tests;

/// <summary>
/// A run on a damaged file ends with one message that names the file and what to do, an exit code of its kind
/// and no stack trace, headless and in the window, and leaves the file as it was.
/// </summary>
public class AppFaultTests : AppTest
{
    [Fact]
    public void A_damaged_database_headless() => DamagedDatabase("--headless");

    // A development scene seeds its player before the first frame: the fault is told all the same.
    [Fact]
    public void A_damaged_database_under_a_scene_that_needs_a_player() => DamagedDatabase("--headless", "--scene", "DevWardrobeEffect");

    [DisplayFact]
    public void A_damaged_database_in_the_window() => DamagedDatabase("--screenshot", Path.Combine(TempFolder, "fault.png"));

    private void DamagedDatabase(params string[] mode)
    {
        string database = Path.Combine(PersistentFolder, "server", "gala.db");
        Directory.CreateDirectory(Path.GetDirectoryName(database)!);
        byte[] scribble = System.Security.Cryptography.RandomNumberGenerator.GetBytes(8192);
        File.WriteAllBytes(database, scribble);

        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(90), [.. mode, "--frames", "60", "--data", PersistentFolder]);

        Assert.True(code == RunFault.DatabaseUnusable, $"exit code {code}:\n{output}");
        AssertOneMessage(output, $"{database} is not a database; restore it from a backup");
        Assert.Equal(scribble, File.ReadAllBytes(database));
        if (mode[0] == "--screenshot") Assert.True(ScreenshotCheck.Check(mode[1]).Passed, "the window drew its message");
    }

    // Cut where the cipher's blocks end (a multiple of 64 Base64 characters is 48 bytes, three blocks), so the
    // text still deciphers, only shorter; and a template cut in half.
    [Theory]
    [InlineData("AbundleConfig/Cloth", 64)]       // read by the server as it starts
    [InlineData("AbundleConfig/La_zhCN", 64)]     // read by the client in its first frame
    [InlineData("Resources/Prefab/ScenePath/LoginBackGround.template.json", 0)]
    public void A_cut_shipped_file_headless(string file, int blocks)
    {
        string app = CopyOfTheApp();
        string full = Path.Combine(app, "Shipped", file);
        byte[] whole = File.ReadAllBytes(full);
        int kept = blocks > 0 ? (whole.Length - 1) / blocks * blocks - blocks : whole.Length / 2;
        File.WriteAllBytes(full, whole[..kept]);

        var (code, output) = AppProcess.Run(Path.Combine(app, "Gala.App.dll"), TimeSpan.FromSeconds(90),
            "--headless", "--frames", "200", "--data", PersistentFolder);

        Assert.True(code == RunFault.DamagedContent, $"exit code {code}:\n{output}");
        AssertOneMessage(output, $"{full} is damaged");
        Assert.Contains("rebuild the content", output);
    }

    private static void AssertOneMessage(string output, string message)
    {
        int count = 0;
        for (int at = output.IndexOf(message, StringComparison.Ordinal); at >= 0; at = output.IndexOf(message, at + 1, StringComparison.Ordinal)) count++;
        Assert.True(count == 1, $"'{message}' {count} times in:\n{output}");
        Assert.DoesNotContain("Unhandled exception", output);
        Assert.DoesNotContain("   at ", output);
    }

    /// <summary>The built program and its shipped folder, copied, so a test may damage the copy.</summary>
    private string CopyOfTheApp()
    {
        string from = Path.GetDirectoryName(AppProcess.AppDll)!, to = Path.Combine(TempFolder, "app");
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return to;
    }
}
