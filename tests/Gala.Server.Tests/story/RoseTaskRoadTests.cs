using System.Text.Json.Nodes;
using Gala.LocalWorld;
using Gala.Server.Hosting;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

/// <summary>
/// On the sample world's own tables, a new player plays the first chapter by the commands its screens send, each
/// task done by what it asks, then takes the rose task after the debut: she wins two guests' favour at its soiree,
/// as the chats' favour lines send it, leaves through the settlement and hands it in.
/// </summary>
public sealed class RoseTaskRoadTests : ServerTest
{
    private const int RoseTask = 2020008;
    private const string Soiree = "3001002", Player = "rosegarden", Password = "roses4321";

    internal override ServerOptions Options()
    {
        var fixture = base.Options();
        return new ServerOptions
        {
            DataFolder = fixture.DataFolder, TablesFolder = Path.Combine(RepoFiles.Content, "tables"), SettingsPath = fixture.SettingsPath,
            RandomSeed = fixture.RandomSeed, Time = fixture.Time, PasswordIterations = fixture.PasswordIterations,
        };
    }

    private static JsonObject Id(int id) => new() { ["task_id"] = id, ["task_type"] = 0 };

    private async Task Ok(string command, JsonObject? fields = null)
    {
        var answer = await Client.Game(command, fields);
        Assert.True(answer.Result == 0, $"{command} {fields?.ToJsonString()} answered {answer.Result}");
    }

    /// <summary>A ball entered in no outfit, and left through its settlement; a party the invitations do not offer today waits for a day that does.</summary>
    private async Task Attend(string party)
    {
        var entry = new JsonObject { ["chapter_id"] = party, ["cloth_id_list"] = new JsonArray() };
        Answer entered;
        for (int day = 0; (entered = await Client.Game("enter_chapter", entry)).Result != 0; day++)
        {
            Assert.True(day < 30, $"ball {party} was not offered in a month: {entered.Data.ToJsonString()}");
            // A new day's offers, seen on logging in again once the night has ended her session.
            Time.Advance(TimeSpan.FromDays(1));
            Assert.Equal(0, (await Client.Login(Player, Password)).Result);
        }
        await Ok("leave_chapter", new JsonObject { ["chapter_id"] = party });
    }

    /// <summary>What a task of the first chapter asks, done by the commands the screens that count it send.</summary>
    private async Task Play(int task)
    {
        foreach (var (command, fields) in FirstChapter.Goals(task))
        {
            var body = new JsonObject();
            foreach (var (key, value) in fields) body[key] = value;
            if (command == FirstChapter.Attend) await Attend(body["chapter_id"]!.GetValue<string>());
            else await Ok(command, body);
        }
    }

    private async Task<JsonNode> Held(int task) => (await Client.Game("get_accepted_task_list")).Data["task_list"]![task.ToString()]!;

    [Fact]
    public async Task After_the_first_chapter_she_wins_two_guests_at_the_soiree_and_hands_the_rose_task_in()
    {
        await Client.AsNewPlayer(Player, Password);
        foreach (int task in FirstChapter.Tasks)
        {
            await Ok("accept_task", Id(task));
            await Play(task);
            await Ok("submit_task", Id(task));
        }

        await Ok("accept_task", Id(RoseTask));
        var entry = new JsonObject { ["chapter_id"] = Soiree, ["cloth_id_list"] = new JsonArray() };
        await Ok("enter_chapter", entry);
        // Two chats whose favour lines please Isolde, one pleasing her twice, and one with Julian Moreau.
        foreach (string guest in (string[])["4000040", "4000040", "4000005"])
            await Ok("change_npc_favor", new JsonObject { ["npc_id"] = guest, ["num"] = 1 });
        var held = await Held(RoseTask);
        Assert.Equal(("2", "0", "0"), (held["quest_target_num1"]!.GetValue<string>(), held["quest_target_num2"]!.GetValue<string>(), held["status"]!.ToString()));
        Assert.Equal(ResultCodes.TaskNotMet, (await Client.Game("submit_task", Id(RoseTask))).Result);

        await Ok("leave_chapter", new JsonObject { ["chapter_id"] = Soiree });
        Assert.Equal("1", (await Held(RoseTask))["status"]!.ToString());
        var answer = await Client.Game("submit_task", Id(RoseTask));
        Assert.Equal(0, answer.Result);
        Assert.Equal(["coin", "diamond"], answer.Data["award_list"]!.AsArray().Select(a => a!["type"]!.GetValue<string>()));
        Assert.Contains(RoseTask.ToString(), ((JsonObject)(await Client.Game("get_complete_task_list")).Data["task_list"]!).Select(p => p.Key));
    }
}
