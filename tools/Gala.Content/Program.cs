/*
 * Turns the command line into BuildOptions, runs ContentBuild once and maps the outcome to an exit
 * code: 0 for success, 1 for content or template faults, 2 for an unknown argument or a missing
 * required folder. Notes and the summary go to standard output, errors to standard error.
 */
using Gala.Content.Build;

namespace Gala.Content;

/// <summary>
/// gala-content --content DIR --out DIR [--contact-sheet FILE] [--state FILE] [--requirements DLL]...
/// Builds the shipped folder; exits 1 on a content fault or a template that lacks what code reads of it.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? content = null, output = null, sheet = null, state = null;
        var assemblies = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            // Moves i onto the value so the loop's own step then passes it: with "--out dist" at
            // 0, i becomes 1 here and 2 next round.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            switch (args[i])
            {
                case "--content": content = Next(); break;
                case "--out": output = Next(); break;
                case "--contact-sheet": sheet = Next(); break;
                case "--state": state = Next(); break;
                // Repeats add up here, while for the other options the last value wins.
                case "--requirements": assemblies.Add(Next()); break;
                default: Console.Error.WriteLine($"gala-content: unknown argument {args[i]}"); return 2;
            }
        }
        if (content is null || output is null)
        {
            Console.Error.WriteLine("usage: gala-content --content DIR --out DIR [--contact-sheet FILE] [--state FILE] [--requirements DLL]...");
            return 2;
        }
        try
        {
            var result = ContentBuild.Run(new BuildOptions
            {
                ContentDir = content, OutDir = output, ContactSheet = sheet, StatePath = state, RequirementAssemblies = assemblies,
            });
            foreach (var w in result.Warnings) Console.WriteLine($"gala-content: note: {w}");
            foreach (var f in result.TemplateFaults) Console.Error.WriteLine($"gala-content: error: {f}");
            Console.WriteLine($"gala-content: {result.Written.Count} written, {result.Unchanged} unchanged, {result.Removed.Count} removed in {result.Elapsed.TotalSeconds:0.00} s");
            // Template faults are found after the outputs and state record are written, so exit 1
            // here still leaves a filled folder.
            return result.Ok ? 0 : 1;
        }
        catch (ContentError e)
        {
            Console.Error.WriteLine($"gala-content: error: {e.Message}");
            return 1;
        }
    }
}
