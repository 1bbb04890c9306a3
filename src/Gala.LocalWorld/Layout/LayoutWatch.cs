using Gala.Engine;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Runs the layout check on every screen a test's taps meet, on the shipped content: a fault on neither list fails
/// the test with the lines to mend. With GALA_LAYOUT_REPORT naming a file, every fault met, listed or not, is
/// added to it as a line (status, kind, path, what was measured, the path of the list's line that names it) and
/// nothing fails: a run of the whole suite then shows the faults no list names ("new" lines) and, by the last
/// column, the lines of the lists no screen meets any more.
/// </summary>
public sealed class LayoutWatch
{
    public const string ReportVariable = "GALA_LAYOUT_REPORT";

    private static readonly string? Report = Environment.GetEnvironmentVariable(ReportVariable) is { Length: > 0 } f ? Path.GetFullPath(f) : null;
    private static readonly object ReportGate = new();

    private readonly HashSet<string> _met = new(StringComparer.Ordinal);
    private readonly List<LayoutFault> _unlisted = new();
    private int _told;

    /// <summary>The current world's watch, which the play driver's hands also call.</summary>
    public static LayoutWatch? Current { get; set; }

    /// <summary>Faults met that neither list names.</summary>
    public IReadOnlyList<LayoutFault> Unlisted => _unlisted;

    /// <summary>
    /// Checks the screen as it stands; throws for faults neither list names, unless a report is being made or the
    /// caller cannot throw (a frame's hook), which leaves them for <see cref="ThrowIfUntold"/>.
    /// </summary>
    public void Look(bool mayThrow = true) => Look(mayThrow, anyContent: false);

    private void Look(bool mayThrow, bool anyContent)
    {
        if (!anyContent && !OnShippedContent()) return;
        var fresh = new List<LayoutFault>();
        foreach (var fault in LayoutCheck.Scan())
        {
            // A line of design may hold in one state and not in the next: the same fault is met again once its listing changes.
            var listed = Listed(fault);
            if (!_met.Add($"{fault.Key} {fault.By} {(listed is null ? "new" : listed.Path)}")) continue;
            if (Report is not null) Write(fault, listed);
            if (listed is null) { _unlisted.Add(fault); fresh.Add(fault); }
        }
        if (mayThrow && Report is null && fresh.Count > 0) Tell();
    }

    /// <summary>
    /// Checks the screen as it stands, once, wherever its content comes from (a registered scene on the program's
    /// own shipped folder); throws for faults neither list names, unless a report is being made.
    /// </summary>
    public static void CheckNow() => new LayoutWatch().Look(mayThrow: true, anyContent: true);

    /// <summary>Throws for the unlisted faults not yet told, once a test is over: those a frame's hook met and could only log.</summary>
    public void ThrowIfUntold()
    {
        if (Report is null && _told < _unlisted.Count) Tell();
    }

    private void Tell()
    {
        _told = _unlisted.Count;
        throw new LayoutFaultException(_unlisted);
    }

    /// <summary>The entry that names the fault: a reason of design, or a known fault's owner; none when neither list has it.</summary>
    public static LayoutEntry? Listed(LayoutFault fault) =>
        LayoutByDesign.Entries.FirstOrDefault(e => e.Matches(fault)) ?? KnownLayoutFaults.Entries.FirstOrDefault(e => e.Matches(fault));

    // Fixture screens of a test's own tables would only show the fixture's gaps.
    private static bool OnShippedContent() =>
        !string.IsNullOrEmpty(Folders.Shipped)
        && string.Equals(Path.GetFullPath(Folders.Shipped), Path.GetFullPath(RepoFiles.Shipped), StringComparison.Ordinal)
        && Directory.Exists(RepoFiles.Shipped);

    private static void Write(LayoutFault fault, LayoutEntry? listed)
    {
        string status = listed is null ? "new" : listed.Owner.Length > 0 ? "known:" + listed.Owner : "design";
        lock (ReportGate) File.AppendAllText(Report!, $"{status}\t{fault.Kind}\t{fault.Path}\t{fault.Detail}\t{listed?.Path}{Environment.NewLine}");
    }
}

/// <summary>Faults of the layout check that neither of its lists names, each with the line that would list it.</summary>
public sealed class LayoutFaultException(IReadOnlyList<LayoutFault> faults) : Exception(Describe(faults))
{
    public IReadOnlyList<LayoutFault> Faults { get; } = faults.ToArray();

    private static string Describe(IReadOnlyList<LayoutFault> faults) =>
        $"The screen has {faults.Count} layout fault(s) that neither KnownLayoutFaults nor LayoutByDesign lists:\n"
        + string.Join("\n", faults.Select(f => "  " + f))
        + "\nMend the screen; an entry goes on a list only as src/Gala.LocalWorld/Layout/KnownLayoutFaults.cs says:\n"
        + string.Join("\n", faults.Select(f => $"        new({f.Kind}, \"{f.Path}\", \"owner\"),"));
}
