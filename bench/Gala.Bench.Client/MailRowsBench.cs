/*
 * Times the mailbox's row routine by driving its iterator by hand, with no frame loop between
 * steps. Run sets up a headless stage, puts the mailbox on a canvas and hands it the ids of the
 * mails that Page builds in memory. It then steps InitMailItem to its end nine times on the same
 * mailbox and keeps the longest step of each run. The printed figures are therefore about the
 * worst stall within a run, not the average cost of a row.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client;
using Gala.Client.Foundation.Config;
using Gala.Client.Social.Mail;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// The mailbox's row routine over one page of seven mails with ten attachments each, on the shipped templates:
/// each step of the routine (one row filled, its old icons removed and ten new ones made) is timed on its own.
/// </summary>
internal static class MailRowsBench
{
    /// <summary>
    /// Attachments must not exceed the length of Kinds, which Page indexes by attachment, and Runs
    /// must be at least 2, since the first run is dropped before the median is read.
    /// </summary>
    private const int Mails = 7, Attachments = 10, Runs = 9;
    private static readonly string[] Kinds = ["coin", "material", "cloth", "set", "bigbag", "prestige", "lottery", "diamond", "cloth", "material"];

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-mail-").FullName;
        // The settings path is built from Folders.Shipped, so the folders have to be set first.
        ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
        Language.LaZH = "English";
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var box = Resources.Load<Template>(MailBoxLayout.Template)!.Instantiate(canvas.Transform).GetComponent<MailBoxMgr>()!;
        var list = Page();
        var ids = MailBoxMgr.Ordered(list);
        box.IDarr2 = new int[1, MailBoxMgr.PageSize];
        // Fills the single page, row 0, in the order Ordered returned; PageSize must be at least
        // Mails, and any columns beyond stay 0.
        for (int j = 0; j < Mails; j++) box.IDarr2[0, j] = ids[j];
        box.mIUpdateShow = new IUpdateShow?[Mails];

        var longest = new List<double>();
        for (int r = 0; r < Runs; r++)
        {
            var routine = box.InitMailItem(list, 1, 0);
            double max = 0;
            while (true)
            {
                // The final MoveNext, which returns false, is timed too, so work after the last
                // yield also counts.
                long start = Stopwatch.GetTimestamp();
                bool more = routine.MoveNext();
                max = Math.Max(max, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                if (!more) break;
            }
            longest.Add(max);
        }
        // The first run pays for the JIT and the first picture loads; it is kept out of the median.
        var kept = longest.Skip(1).Order().ToArray();
        Console.WriteLine($"mail rows: a page of {Mails} mails with {Attachments} attachments each, {Runs - 1} runs after a warm-up");
        // Eight sorted values remain, so index 4 takes the upper of the two middle ones.
        Console.WriteLine($"longest row step: median {kept[kept.Length / 2]:F3} ms, worst {kept[^1]:F3} ms (first run {longest[0]:F3} ms)");
        Directory.Delete(Folders.Persistent, true);
        ProcessState.ResetAll();
    }

    private static JsonObject Page()
    {
        var list = new JsonObject();
        for (int m = 1; m <= Mails; m++)
        {
            var goods = new JsonArray();
            // Index 1, for example, gives a "material" with amount 2 and id 2000001; kinds other
            // than "material" share id 1000003.
            for (int a = 0; a < Attachments; a++)
                goods.Add(new JsonObject { ["extra_type"] = Kinds[a], ["extra_num"] = a + 1, ["extra_data"] = Kinds[a] == "material" ? 2000001 : 1000003 });
            list[m.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["title"] = "Mail " + m, ["send_time"] = "2026-12-24 09:00:00", ["receiver_id"] = "-1",
                ["content"] = "【A heading】\nA body line of some length that the row has to measure before it is drawn.\nAnother line.",
                ["goods"] = goods, ["currency"] = new JsonArray(),
            };
        }
        return list;
    }
}
