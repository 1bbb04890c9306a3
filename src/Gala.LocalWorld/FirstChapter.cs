namespace Gala.LocalWorld;

/// <summary>
/// The first chapter's main tasks as the shipped world chains them, each open once the one before is handed in; its
/// last is the debut. A test of a feature past the chapter starts from a player who has handed them in.
/// </summary>
public static class FirstChapter
{
    public const int First = 2020003, Debut = 2020007;

    public static readonly IReadOnlyList<int> Tasks = [First, 2020004, 2020005, 2020398, 2020422, 2020399, 2020400, 2020401, Debut];

    /// <summary>The tasks before the debut, after which the debut is on offer.</summary>
    public static IReadOnlyList<int> BeforeDebut => [.. Tasks.Take(Tasks.Count - 1)];
}
