/*
 * Fetches the current wheel's recent wins and scrolls them through the record panel. Init has to
 * run first, as OpenRecord gives up while the two texts are null. OpenRecord empties them and
 * sends the request; RecordCallBack writes the same lines into both, stacks them and shows the
 * panel. The _isReady flag joins the two halves: Update moves nothing until a reply has been laid
 * out.
 */
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

/// <summary>The draw record: the wheel's recent wins of all players, two copies of the text scrolling up without end.</summary>
public class PrizeWheelRecord : Behaviour
{
    public const string LineText = "70048";

    private bool _isReady;
    private Text? _text0, _text1;
    public float _speed = 90;

    public bool IsReady => _isReady;
    public Text? Text0 => _text0;

    public void Init()
    {
        // The layout's paths start at the window and already contain "RecordPanel", where this
        // component sits, so the search begins at the parent.
        var root = Transform.Parent?.SceneObject ?? SceneObject;
        _text0 = PrizeWheelUIformLayout.RecordText0.Get(root);
        _text1 = PrizeWheelUIformLayout.RecordText1.Get(root);
        // Names are other players' own words: shown as they are, never read as markup.
        _text0.SupportRichText = false;
        _text1.SupportRichText = false;
    }

    public void OpenRecord()
    {
        // Halts the scrolling until the new reply is in place.
        _isReady = false;
        if (_text0 is null || _text1 is null) return;
        _text0.Content = "";
        _text1.Content = "";
        NetPrizeWheel.Instance.GetWheelRecord(PrizeWheelConfig.Instance.currentWheelType, RecordCallBack);
    }

    private void RecordCallBack(string msg, int error)
    {
        // The window may have been destroyed while the request was under way.
        if (!SceneObject.IsAlive() || _text0 is null || _text1 is null) return;
        if (error != 0)
        {
            Social.errsave.error = error;
            HttpLoop.ErrorSmgPrompt(error, SceneObject.Find(PrizeWheelManager.PartyMainBackName)?.Transform ?? Transform, null, 0, 0);
            return;
        }
        var lines = new StringBuilder();
        // A reply without a "data" array adds no lines, yet the panel still opens.
        if (ReplyText.Parse(Foundation.Text.FontTool.ChangeSmgTool(msg))?["data"] is JsonArray entries)
            foreach (var entry in entries)
            {
                var prize = new PrizeReward
                {
                    type = ReplyText.Value(entry?["type"]), id = ReplyText.Int(entry?["id"]), num = ReplyText.Int(entry?["num"]),
                };
                lines.Append(Language.Instance.Format(LineText, ReplyText.Value(entry?["name"]), PrizeRewardShow.Words(prize))).Append('\n');
            }
        lines.Append("\n\n");
        _text0.Content = _text1.Content = lines.ToString();
        // Measured only after the content is set, because the height depends on it; the second
        // copy then starts exactly one height below the first.
        float height = _text0.PreferredHeight;
        _text0.Transform.Size = _text0.Transform.Size with { Y = height };
        _text1.Transform.Size = _text1.Transform.Size with { Y = height };
        _text0.Transform.AnchoredPosition = Vector2.Zero;
        _text1.Transform.AnchoredPosition = new Vector2(0, -height);
        _isReady = true;
        SceneObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!_isReady) return;
        foreach (var text in new[] { _text0, _text1 })
        {
            if (text is null) continue;
            var at = text.Transform.AnchoredPosition;
            // Scaling by the frame time keeps the pace at _speed units a second whatever the frame
            // rate.
            text.Transform.AnchoredPosition = at.Y > 2 * text.PreferredHeight ? at with { Y = 0 } : at with { Y = at.Y + _speed * Time.DeltaTime };
        }
    }
}
