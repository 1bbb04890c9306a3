using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Social.Mail;

/// <summary>
/// The mailbox with four sample mails, the newest open: a development scene, so a full list with attachment icons
/// can be looked at on a local server whose player has no mail.
/// </summary>
public static class MailDevScene
{
    public const string Name = "DevMailBox";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject(nameof(MailDevScene));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        if (HttpInitCreat.InitHttpInitCreat(MailBoxLayout.Template, canvas.Transform, Vector3.Zero, 0) is { } box)
            box.AddComponent<MailSampler>();
    }

    /// <summary>A list reply of four new mails: a welcome with coins and a material, a gown, a set, and a bundle.</summary>
    public static string SampleList()
    {
        int gown = ClothModleMgr.Instance.DicClothes.Values.FirstOrDefault(c => c.cCDType == Foundation.Text.FontTool.TypeParse("dress"))?.cCDid ?? 0;
        var fresh = new JsonObject
        {
            ["4"] = Mail("Welcome to the season", "【A letter from the hostess】\nThe ballroom doors are open. A little something to begin with.",
                ("coin", 2000, 0), ("material", 3, 2000001)),
            ["3"] = Mail("A gown for the spring ball", "Wear it well.", ("cloth", 1, gown)),
            ["2"] = Mail("The rose garden set", "Every piece of the set, with our thanks.", ("set", 1, 8000002)),
            ["1"] = Mail("A gift bundle", "Open it when you like.", ("bigbag", 1, 701)),
        };
        return new JsonObject { ["result"] = 0, ["data"] = new JsonObject { ["new"] = fresh, ["read"] = new JsonObject() } }.ToJsonString();
    }

    private static JsonObject Mail(string title, string content, params (string Type, int Num, int Id)[] goods) => new()
    {
        ["title"] = title,
        ["send_time"] = "2026-12-24 09:00:00",
        ["receiver_id"] = "-1",
        ["content"] = content,
        ["goods"] = new JsonArray([.. goods.Select(g => (JsonNode)new JsonObject
        {
            ["extra_type"] = g.Type, ["extra_num"] = g.Num, ["extra_data"] = g.Id.ToString(CultureInfo.InvariantCulture),
        })]),
        ["currency"] = new JsonArray(),
    };
}

/// <summary>
/// Once the server's own list is in (empty, or only the welcome every new player gets), shows the sample list in
/// its place and opens its first mail.
/// </summary>
public class MailSampler : Behaviour
{
    private int _step;

    protected override void Update()
    {
        var box = GetComponent<MailBoxMgr>();
        if (box is null) return;
        if (_step == 0 && (MailBoxLayout.EmptyTip.Find(SceneObject).ActiveSelf || MailBoxLayout.NewRow.Get(SceneObject, 0).SceneObject.ActiveSelf))
        {
            _step = 1;
            box.HttpMailBoxSmg(MailDevScene.SampleList());
        }
        else if (_step == 1 && MailBoxLayout.NewRow.Get(SceneObject, 3).SceneObject.ActiveSelf)
        {
            _step = 2;
            MailBoxLayout.NewRow.Get(SceneObject, 0).OnClickCheckOpen();
            Enabled = false;
        }
    }
}
