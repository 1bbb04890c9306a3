/*
 * Builds one toggle row per named outfit from the list reply cached in PlayerSet.listsmg, and
 * sends the chosen outfit's number to the server. Awake reads that cache once and asks the server
 * for nothing, so the rows are only as fresh as the last stored reply. A successful send therefore
 * fetches the list again and stores it before the view destroys itself.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using _SetFrame;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Dressing;

/// <summary>The publish list: chooses the one named outfit other players may see, from the last outfit list.</summary>
public class _SetPushSuitView : Behaviour
{
    public const string InfoText = "21396", SendText = "30231";

    public ToggleGroup? group;
    /// <summary>
    /// Runs parallel to toggles: numbers[i] is the outfit key of toggles[i], so both must grow
    /// together and in the same order.
    /// </summary>
    public readonly List<string> numbers = new();
    public readonly List<Toggle> toggles = new();
    public Text? Set_Remove_Info, Button_Text;

    protected override void Awake()
    {
        var root = SceneObject;
        Set_Remove_Info = _SetPushSuitViewLayout.Set_Remove_Info.Get(root);
        Button_Text = _SetPushSuitViewLayout.Button_Text.Get(root);
        Set_Remove_Info.Content = Language.Instance.Get(InfoText);
        Button_Text.Content = Language.Instance.Get(SendText);
        _SetPushSuitViewLayout.Send.Get(root).OnClick.AddListener(OnClickSendPushSuit);
        group = _SetPushSuitViewLayout.Group.Get(root);
        // Labels and the send button are set by now, so without a usable list the view opens with
        // no rows and a press sends "0".
        if (PlayerSet.listsmg.Length == 0 || ReplyText.Parse(PlayerSet.listsmg)?[HttpKeys.Key_data] is not JsonObject data) return;
        var template = Resources.Load<Template>(SuitTypeItemLayout.Template);
        foreach (var (key, value) in data)
        {
            // "0" is what a send uses for no outfit, so it gets no row.
            if (key == "0" || template is null) continue;
            var row = template.Instantiate(group.Transform);
            SuitTypeItemLayout.Name.Get(row).Content = ReplyText.Value(value?["name"]);
            var toggle = SuitTypeItemLayout.Toggle.Get(row);
            toggle.IsOn = ReplyText.Int(value?["ispublic"]) == 1;
            toggle.Group = group;
            toggles.Add(toggle);
            numbers.Add(key);
        }
        group.Transform.SizeDelta = new Vector2(_SetRemoveView.RowWidth, _SetRemoveView.RowHeight * data.Count + _SetRemoveView.GroupMargin);
    }

    /// <summary>Sends the outfit whose toggle is on, "0" for none; once the server agrees the list closes.</summary>
    public void OnClickSendPushSuit()
    {
        // FindIndex gives -1 when no toggle is on; with the second row on it gives 1, and
        // numbers[1] is sent.
        int on = toggles.FindIndex(t => t.IsOn);
        string number = on < 0 ? "0" : numbers[on];
        _ = new HttpPublishClient(JsonRecords.ToJson(new DressNumber { uid = UserPlayer.Instance.uid, dress_num = number }), HttpTcpPort.Set_Public_Dress, (reply, error) =>
        {
            if (error != 0) return;
            PlayerSet.AskList((smg, code) =>
            {
                if (code != 0) return;
                PlayerSet.listsmg = smg;
                // The replies come later, when the view may already be gone.
                if (SceneObject.IsAlive()) Destroy(SceneObject);
            });
        }, HttpPublishClient.GamePort);
    }
}
