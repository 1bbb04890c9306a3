using System.Globalization;
using System.Text.Json.Nodes;

namespace Gala.LocalWorld.Play.FirstChapter;

/// <summary>
/// The first chapter of the main story played by the commands its taps send, for a test whose screens come after
/// it: each task accepted, what it asks done (its ball entered and left, a draw, a recolour, a piece made from a
/// blueprint, a shopkeeper's first talk), and handed in. The server counts each goal and gives the experience and
/// the rewards as it does for a player, so what follows starts from the level play brings her to, not from a state
/// written in; the road by taps is <see cref="FirstChapterDrive"/>.
/// </summary>
public static class FirstChapterCommands
{
    /// <summary>One task of the chapter and what its goals ask.</summary>
    public sealed record Task(int Id, string[] Balls, Action<SessionDriver, string>? Errand = null);

    private const int WinterGown = 1001237, WinterGownRecoloured = 1001238, PatternDress = 1000777;

    /// <summary>The jeweller, whose first talk the last errand asks.</summary>
    private const string JewellerTalk = "step16";

    public static readonly IReadOnlyList<Task> Tasks =
    [
        new(2020003, ["3000125"]),
        new(2020004, ["3000007"]),
        new(2020005, ["3000132"], (driver, uid) => driver.Send("draw_lottery", new JsonObject
        {
            ["uid"] = uid, ["pool_type"] = "heart", ["is_free_chance"] = "1",
        })),
        new(2020398, [], (driver, uid) => driver.Send("transform_color", new JsonObject
        {
            ["uid"] = uid, ["src_cloth"] = WinterGown, ["target_cloth"] = WinterGownRecoloured,
        })),
        new(2020422, ["3000130"]),
        new(2020399, [], (driver, uid) => driver.Send("dress_make", new JsonObject
        {
            ["uid"] = uid, ["src_cloth"] = -1, ["target_cloth"] = PatternDress, ["type"] = "blueprint",
        })),
        new(2020400, ["3002001"]),
        new(2020401, [], (driver, uid) => driver.Send("set_greenhand_info", new JsonObject
        {
            ["uid"] = uid, ["step"] = JewellerTalk, ["stepvalue"] = 1,
        })),
        new(2020007, ["3001001"]),
    ];

    /// <summary>Plays the whole chapter; what each hand-in left her at, in the order of the tasks.</summary>
    public static IReadOnlyList<(int Task, int Level, int Exp)> Play(SessionDriver driver, string uid) =>
        [.. Tasks.Select(task => PlayTask(driver, uid, task))];

    /// <summary>Plays the chapter's tasks before <paramref name="task"/>, which the hub then offers her.</summary>
    public static void PlayUpTo(SessionDriver driver, string uid, int task)
    {
        foreach (var played in Tasks.TakeWhile(t => t.Id != task)) PlayTask(driver, uid, played);
    }

    /// <summary>Plays one task of the chapter, which she must be offered; her level and experience after its hand-in.</summary>
    public static (int Task, int Level, int Exp) PlayTask(SessionDriver driver, string uid, Task task)
    {
        try
        {
            return Played(driver, uid, task);
        }
        catch (InvalidOperationException e)
        {
            throw new InvalidOperationException($"task {task.Id}: {e.Message}", e);
        }
    }

    private static (int Task, int Level, int Exp) Played(SessionDriver driver, string uid, Task task)
    {
        string id = task.Id.ToString(CultureInfo.InvariantCulture);
        driver.Send("accept_task", new JsonObject { ["uid"] = uid, ["task_id"] = id });
        task.Errand?.Invoke(driver, uid);
        foreach (string ball in task.Balls)
        {
            Send(driver, "enter_chapter", new JsonObject
            {
                ["uid"] = uid, ["chapter_id"] = ball, ["cloth_id_list"] = new JsonArray(), ["npc_id_list"] = new JsonArray(),
                ["friend_user_id"] = "-1",
            });
            driver.Send("leave_chapter", new JsonObject { ["uid"] = uid, ["chapter_id"] = ball });
        }
        driver.Send("submit_task", new JsonObject { ["uid"] = uid, ["task_id"] = id });
        var me = Send(driver, "get_player_data", new JsonObject { ["uid"] = uid });
        return (task.Id, (int)me["level"]!, (int?)me["exp"] ?? -1);
    }

    /// <summary>A command that must be taken; a refusal says why, in the server's words.</summary>
    private static JsonObject Send(SessionDriver driver, string command, JsonObject record)
    {
        var answer = driver.TrySend(command, record) ?? throw new TimeoutException($"{command} got no answer");
        if (answer.Error != 0) throw new InvalidOperationException($"{command} answered {answer.Error}: {answer.Text.TrimEnd('\0')}");
        return answer.Data;
    }
}
