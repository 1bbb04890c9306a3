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

    /// <summary>The command that stands for attending a ball: enter it, then leave it through its settlement.</summary>
    public const string Attend = "attend";

    /// <summary>
    /// What each task asks, as the commands its screens send: a ball attended (<see cref="Attend"/> with the party's
    /// id), or a command with its fields beside the player's uid.
    /// </summary>
    public static IReadOnlyList<(string Command, IReadOnlyDictionary<string, string> Fields)> Goals(int task) => task switch
    {
        First => [Ball("3000125")],
        2020004 => [Ball("3000007")],
        2020005 => [("draw_lottery", Fields(("pool_type", "heart"), ("is_free_chance", "1"))), Ball("3000132")],
        // The faded gown its accept gives, recoloured into its frost variant.
        2020398 => [("transform_color", Fields(("src_cloth", "1001237"), ("target_cloth", "1001238")))],
        2020422 => [Ball("3000130")],
        // The pattern dress of the blueprint its accept gives.
        2020399 => [("dress_make", Fields(("type", "blueprint"), ("target_cloth", "1000777")))],
        // One of the day's random parties: a day may have to come that offers it.
        2020400 => [Ball("3002001")],
        // The jeweller's first talk on the shop street.
        2020401 => [("set_greenhand_info", Fields(("step", "step16"), ("stepvalue", "1")))],
        Debut => [Ball("3001001")],
        _ => throw new ArgumentOutOfRangeException(nameof(task), task, "no task of the first chapter"),
    };

    private static (string, IReadOnlyDictionary<string, string>) Ball(string party) => (Attend, Fields(("chapter_id", party)));

    private static IReadOnlyDictionary<string, string> Fields(params (string Key, string Value)[] fields) =>
        fields.ToDictionary(f => f.Key, f => f.Value, StringComparer.Ordinal);
}
