using System.Diagnostics;

namespace Gala.Bench.Boot;

/// <summary>
/// The whole start of the built program as a player's machine meets it: a new process with the window left out,
/// its local server on a fresh data folder, the first scene, registration, loading, naming and the hub, timed
/// from process start to exit (the program quits right after the hub's first frame).
/// </summary>
public static class ProcessRuns
{
    public static int Run(string repo, string? app, int runs)
    {
        string dll = app ?? FindApp(repo);
        var times = new double[runs];
        for (int r = 0; r < runs; r++) times[r] = Once(dll);
        Array.Sort(times);
        Console.WriteLine($"{dll}: process start to exit, --headless --play Bench --exit-on-scene GameMain, fresh data folder, {runs} runs");
        Console.WriteLine($"{"median ms",10} {"min ms",8} {"max ms",8}");
        Console.WriteLine($"{times[runs / 2],10:F0} {times[0],8:F0} {times[^1],8:F0}");
        return 0;
    }

    private static double Once(string dll)
    {
        string data = Directory.CreateTempSubdirectory("gala-bench-process-").FullName;
        try
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (string a in new[] { dll, "--headless", "--play", "Bench", "--exit-on-scene", "GameMain", "--data", data })
                info.ArgumentList.Add(a);
            var output = new System.Text.StringBuilder();
            long start = Stopwatch.GetTimestamp();
            using var p = Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start");
            // Read both streams as they come, or a full pipe would stall the program being timed.
            p.OutputDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
            p.ErrorDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            if (!p.WaitForExit(TimeSpan.FromSeconds(120)))
            {
                p.Kill(entireProcessTree: true);
                throw new TimeoutException("the program did not reach GameMain in 120 s");
            }
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            p.WaitForExit();
            if (p.ExitCode != 0) throw new InvalidOperationException($"the program exited with {p.ExitCode}:\n{output}");
            return ms;
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>The most recently built program of the working tree, Release or Debug.</summary>
    private static string FindApp(string repo) =>
        new[] { "Release", "Debug" }
            .Select(c => Path.Combine(repo, "src", "Gala.App", "bin", c, "net10.0", "Gala.App.dll"))
            .Where(File.Exists)
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .FirstOrDefault()
        ?? throw new FileNotFoundException("Gala.App is not built; run dotnet build src/Gala.App (or pass --app PATH).");
}
