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
            if (error == 0 && form.SceneObject.IsAlive() && ReplyText.Parse(smg)?["data"] is JsonObject data && data.ContainsKey("is_can_checkin"))
                form.SignRecieiveStateGet(data);
        }, HttpPublishClient.GamePort);
    }

    private static void BuildSevenDays() =>
        Open(SevenUIFormLayout.Template)?.GetComponent<SevenUIForm>()?.SevenRecieiveStateGet(new JsonObject { ["is_can_checkin"] = 1, ["days_time"] = 4 });
}
