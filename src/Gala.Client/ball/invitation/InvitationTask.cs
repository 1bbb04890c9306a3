using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>One task cover of "TaskInvi.csv": the party, the kind of cover, its picture and whether it shows.</summary>
public class InviTaskItem
{
    public string inviid = "";
    public string invitool = "";
    public string inviimgname = "";
    public int isopen;
}

/// <summary>The invitation card's table of task covers, read from the lines of "TaskInvi.csv" when it is made.</summary>
public class InvitationTask : Behaviour
{
    public const string CoverKind = "Cover";
    private const int FirstDataLine = 2, Cells = 5;

    public string[] content = [];
    public Dictionary<string, InviTaskItem> inviTaskDic = new(StringComparer.Ordinal);

    protected override void Awake() => Read(QuestCsvSave.invitationcontent);

    public void Read(string[] lines)
    {
        content = lines;
        inviTaskDic = new(StringComparer.Ordinal);
        for (int i = FirstDataLine; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            // A short line is a damaged row: it is skipped rather than read past its end.
            if (cells.Length < Cells) continue;
            inviTaskDic[cells[0]] = new InviTaskItem
            {
                inviid = cells[0], invitool = cells[1], inviimgname = cells[3],
                isopen = Foundation.Text.FontTool.tryParse(cells[4]),
            };
        }
    }
}
