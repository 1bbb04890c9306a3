using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

// Opening the book from an NPC's information panel: the server says which stories are unlocked and which counter
// conditions are met, then the panel gives way to the book, made once beside it.
public partial class ChineseStoryUI
{
    /// <summary>
    /// The information panel's story button for an NPC with a book: asks "get_adventure_story"; its reply hides
    /// <paramref name="panel"/> and shows the NPC's stories in the book beside it, or, refused, prompts with the code.
    /// </summary>
    public static void OpenBook(SceneObject panel, NpcModle npc) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new ChatDialogMode(UserPlayer.Instance.uid, npc.npc_id)), HttpTcpPort.Get_Adventure_Story,
            (smg, code) =>
            {
                if (panel.IsAlive()) geTAdventurStory(panel, npc, FontTool.ChangeSmgTool(smg), code);
            }, HttpPublishClient.GamePort);

    /// <summary>The book's window beside the panel, made the first time; none when its template is missing.</summary>
    public static SceneObject? BookBeside(SceneObject panel)
    {
        var parent = panel.Parent;
        if (parent?.FindChild(ChineseStoryUILayout.Clone) is { } made) return made;
        return HttpInitCreat.InitHttpInitCreat(ChineseStoryUILayout.Template, parent?.Transform, Vector3.Zero, 0);
    }

    private static void geTAdventurStory(SceneObject panel, NpcModle npc, string smg, int code)
    {
        Log.Info("get_adventure_story: " + smg);
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, panel.Parent?.Transform, null, 0, 0);
            return;
        }
        AdventureStoryBook.ReadServerMarks(ReplyText.Parse(smg)?[HttpKeys.Key_data]);
        panel.SetActive(false);
        if (BookBeside(panel) is not { } book) return;
        book.SetActive(true);
        EventDispatch.Instance.TriggerEvent(EventStortNpc, npc);
    }
}
