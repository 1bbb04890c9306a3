using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

// The NPC's story book: the server says which of her stories are open before the book shows them.
public partial class ChineseNpcInfo
{
    /// <summary>Replies of "get_adventure_story" read so far; a test waits on it.</summary>
    public int StoriesRead { get; private set; }

    public void OpenStoryBook()
    {
        if (mCurrNpcMdl is not { } npc) return;
        var request = new ChatDialogMode(UserPlayer.Instance.uid, npc.npc_id);
        _ = new HttpPublishClient(JsonRecords.ToJson(request), HttpTcpPort.Get_Adventure_Story, (smg, code) =>
        {
            if (this.IsAlive()) geTAdventurStory(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
    }

    public void geTAdventurStory(string smg, int code)
    {
        StoriesRead++;
        if (code != 0) HttpLoop.ErrorSmgPrompt(code, Transform.Parent, null, 0, 0);
    }
}
