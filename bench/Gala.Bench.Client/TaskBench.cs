using System.Text;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Bench.Client;

/// <summary>
/// The two task tables the client reads whole: the first access to the task table (what the hub waits on when it
/// first asks for its offer) on 5,000 rows of 78 cells, and the quest book made from 2,000 rows, each with its
/// reading and deciphering included, against the baseline of the same file.
/// </summary>
internal static class TaskBench
{
    private const int TaskRows = 5_000;
    private const int BookRows = 2_000;

    public static void Run()
    {
        TableFiles.InTempWorld("gala-bench-tasks-", () =>
        {
            string quest = TableFiles.Ship("Quest", Tasks(TaskRows));
            string book = TableFiles.Ship("QuestBook", Book(BookRows));

            // The task manager's constructor is the whole of its first access; a new one reads the file again.
            var cases = new (string Name, string File, int Expected, Func<int> Read)[]
            {
                ($"TaskManager, {TaskRows:N0} rows", quest, TaskRows, () => new TaskManager().taskArray.Count),
                ($"ReadTasks, {BookRows:N0} rows", book, BookRows, () =>
                {
                    _ = new ReadQuestCsv();
                    var read = new ReadTasks();
                    return read.TaskChapterDic.Count + read.TaskNpcDic.Count;
                }),
            };

            Console.WriteLine($"{BenchTiming.Rounds} interleaved rounds after {BenchTiming.WarmUpSeconds:F1} s of warm-up per case; ms per read, min / median / max");
            Console.WriteLine("each case: file read, decipher, split at line feeds and the table's own parse into its records");
            Console.WriteLine("baseline: file read + Base64 + AES-CBC + UTF-8 + split at line feeds, of the same file");
            Console.WriteLine($"{"case",-26} {"bytes",10} {"read+parse (min med max)",26} {"baseline (min med max)",26} {"ratio",6}");
            foreach (var (name, file, expected, read) in cases)
            {
                int count = read();
                if (count != expected)
                {
                    Console.WriteLine($"{name,-26} not measured: {count} rows read");
                    continue;
                }
                var stats = BenchTiming.Interleaved(read, () => TableFiles.Baseline(file));
                Console.WriteLine($"{name,-26} {new FileInfo(file).Length,10:N0} {BenchTiming.Spread(stats[0]),26} {BenchTiming.Spread(stats[1]),26} "
                                  + $"{stats[0].Median / stats[1].Median,5:F1}x");
            }
        });
    }

    // Rows as wide as the shipped ones, with texts to unescape and all three reward slots filled.
    private static string Tasks(int rows)
    {
        var text = new StringBuilder("titles\r\nnames\r\n");
        var cells = new string[TaskTable.Cells];
        for (int r = 0; r < rows; r++)
        {
            Array.Fill(cells, "");
            int id = 2_000_000 + r;
            cells[0] = id.ToString();
            cells[1] = "Task " + r;
            cells[2] = (id - 1).ToString();
            for (int k = 0; k < 3; k++)
            {
                cells[17 + 5 * k] = (k + 1).ToString();
                cells[18 + 5 * k] = "Goal " + k + "|with a comma";
                cells[63 + k] = (3_001_001 + (r + k) % 40).ToString();
                cells[67 + 3 * k] = k == 1 ? "cloth" : "coin";
                cells[68 + 3 * k] = (1_000_001 + r % 5000).ToString();
                cells[69 + 3 * k] = (100 * (k + 1)).ToString();
            }
            cells[38] = "A description|in two parts&on two lines@with an ampersand\\nand ^ more";
            cells[39] = "A hint^ short";
            cells[40] = "DT" + (r % 100 + 1);
            cells[41] = "DT" + ((r + 1) % 100 + 1);
            cells[66] = "120";
            cells[77] = (4_000_001 + r % 70).ToString();
            text.Append(string.Join(',', cells)).Append("\r\n");
        }
        return text.ToString();
    }

    private static string Book(int rows)
    {
        var text = new StringBuilder("entries\r\nquestbook_id,questbook_name,questbook_chapter,questbook_npcname,questbook_npc,questbook_sequence,questbook_text,");
        text.Append(string.Join(',', Enumerable.Range(1, 10).Select(i => "questbook_dt" + i))).Append(",mainnpc_realationship\r\n");
        for (int r = 0; r < rows; r++)
        {
            string chapter = r % 3 == 0 ? "" : (r / 20 + 1).ToString();
            text.Append($"{2_000_000 + r},Entry {r},{chapter},Npc {r % 70},{4_000_001 + r % 70},{r % 20 + 1},A summary^ with commas^ here,");
            text.Append(string.Join(',', Enumerable.Range(1, 10).Select(i => i <= 3 ? "DT" + (r + i) % 100 : ""))).Append(",0\r\n");
        }
        return text.ToString();
    }
}
