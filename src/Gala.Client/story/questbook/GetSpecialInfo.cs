using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The special tab's data, asked each time its list is shown: the handed-in tasks, then the stories bought. When
/// both are in and the book is still open, the special list is built.
/// </summary>
public sealed class GetSpecialInfo
{
    public List<int> completedTasks = [];
    public List<int> completedSpecial = [];

    public GetSpecialInfo()
    {
        _ = new HttpPublishClient(Record(), HttpTcpPort.Get_Complete_Task_List, ReceiveCompleted, HttpPublishClient.GamePort);
    }

    private static string Record() => JsonRecords.ToJson(new PlayerID { uid = UserPlayer.Instance.uid });

    private void ReceiveCompleted(string smg, int code)
    {
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, TaskViewBackGroundLayout.Open()?.Transform, null, 0, 0);
            return;
        }
        completedTasks = LoadStory.ReadCompleted(smg);
        _ = new HttpPublishClient(Record(), HttpTcpPort.Get_Quest_Book, ReceiveBought, HttpPublishClient.GamePort);
    }

    private void ReceiveBought(string smg, int code)
    {
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, TaskViewBackGroundLayout.Open()?.Transform, null, 0, 0);
            return;
        }
        completedSpecial = (ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonArray ?? []).Select(n => FontTool.tryParse(ReplyText.Text(n))).ToList();
        if (TaskViewBackGroundLayout.Open() is { } book) TaskViewBackGroundLayout.SpecialList.GetOrNull(book)?.Load();
    }

    /// <summary>Unlocked by any of its tasks handed in, or bought.</summary>
    public bool IsUnlocked(QuestBookSpecial story) =>
        story.questbook_special_unlock_quest.Any(completedTasks.Contains) || completedSpecial.Contains(story.questbook_special_id);
}
