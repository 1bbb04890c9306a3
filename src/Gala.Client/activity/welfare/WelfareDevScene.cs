using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

/// <summary>
/// The daily-welfare window, the month's sign-in and the seven days, each alone on a canvas: development scenes
/// on the local server's player (the first two ask the server for her state; the seven days show four taken).
/// </summary>
public static class WelfareDevScene
{
    public const string Welfare = "DevWelfare", SignIn = "DevSignIn", SevenDays = "DevSevenDays";

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (Welfare, () => Open(ActiveUIFormLayout.Template)),
        (SignIn, BuildSignIn),
        (SevenDays, BuildSevenDays),
    ];

    public static bool NeedsPlayer(string scene) => scene is Welfare or SignIn or SevenDays;

    private static SceneObject? Open(string template)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject(nameof(WelfareDevScene));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        return HttpInitCreat.InitHttpInitCreat(template, canvas.Transform, Vector3.Zero, 0);
    }

    private static void BuildSignIn()
    {
        if (Open(SignUIFormLayout.Template)?.GetComponent<SignUIForm>() is not { } form) return;
        var plain = new SerializeMode();
        plain.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(plain), HttpTcpPort.Enter_Checkin, (smg, error) =>
        {
            if (error != 0 || !form.SceneObject.IsAlive()) return;
            // A new player is offered her seven days first: her month is then shown as it will come, three days signed.
            var data = ReplyText.Parse(smg)?["data"] as JsonObject;
            form.SignRecieiveStateGet(data is not null && data.ContainsKey("is_can_checkin") ? data : SampleMonth());
        }, HttpPublishClient.GamePort);
    }

    // The sample world's month: four gifts a row and a cloth fifth, as the server writes them.
    private static JsonObject SampleMonth()
    {
        (string Type, int Id, int Num, int Vip, int Plus)[] gifts = [("coin", 0, 1000, 2, 500), ("material", 2000001, 2, 3, 1), ("diamond", 0, 10, 4, 5), ("power", 0, 20, 1, 10)];
        var days = new JsonObject();
        var special = new JsonObject();
        for (int d = 1; d <= 30; d++)
        {
            var (type, id, num, vip, plus) = d % 5 == 0 ? ("cloth", 1000095 + d / 5, 1, 0, 0) : gifts[(d % 5) - 1];
            days[d.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["checkin_giift_type"] = type, ["checkin_gift_id"] = id, ["checkin_gift_num"] = num, ["checkin_vip"] = vip, ["checkin_vip_plus"] = plus,
            };
            if (d % 5 == 0) special["checkin_cloth_" + (d / 5).ToString(System.Globalization.CultureInfo.InvariantCulture)] = id;
        }
        return new JsonObject
        {
            ["is_can_checkin"] = 1, ["fill_check_times"] = 0, ["is_fill_check"] = 0, ["checkin_num"] = 3, ["daily_checkin"] = days, ["special_checkin"] = special,
        };
    }

    private static void BuildSevenDays() =>
        Open(SevenUIFormLayout.Template)?.GetComponent<SevenUIForm>()?.SevenRecieiveStateGet(new JsonObject { ["is_can_checkin"] = 1, ["days_time"] = 4 });
}
