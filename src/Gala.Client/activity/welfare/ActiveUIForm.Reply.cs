using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// The reply of "get_liveness_info": the login row, the bar and its chests, the task lines, the two slots.
public partial class ActiveUIForm
{
    public const int LineHeight = 158, LoginLivenessCap = 30;

    /// <summary>The window's state from the server; a refusal leaves the window as it was made.</summary>
    public void ActiveSmg(string smg, int error)
    {
        if (error != 0 || !SceneObject.IsAlive() || ReplyText.Parse(smg)?["data"] is not JsonObject data) return;
        var user = data["user_liveness"] as JsonObject ?? [];
        string loginText = ReplyText.Value(user["login_num"]);
        int login = FontTool.tryParse(loginText);
        if (login != 0) SetActionEvenyTask(Fill(loginDayStr, Days(loginText)), login >= LoginLivenessCap + 1 ? "30" : loginText, login, true);
        SetBarActive(ReplyText.Value(user["liveness_num"]));
        int n = 0;
        foreach (var (key, row) in mDicActive)
            if (++n >= 6 && key != "login_num") SetActionEvenyTask(row.content, row.value, ReplyText.Int(user[key]), false);
        var content = ActiveUIFormLayout.TaskContent.Find(SceneObject).Transform;
        content.SizeDelta = new Vector2(content.SizeDelta.X, (mDicActive.Count - 4) * LineHeight);
        if (user["liveness"] is JsonArray taken)
            foreach (var points in taken)
                if (Array.IndexOf(ChestPoints, ReplyText.Int(points)) is var i and >= 0) SetCanedSprite(i);
        LevelsFromReply(data["level_is_reach"] as JsonObject ?? []);
        PowerFromReply(data["timing_is_reach"] as JsonArray);
        LoginsFromReply(data["level_is_reach"] as JsonObject ?? []);
        Highlight(ActiveUIFormLayout.LevelBack, ActiveUIFormLayout.LevelState, ActiveUIFormLayout.LevelHighlight);
        Highlight(ActiveUIFormLayout.PowerBack, ActiveUIFormLayout.PowerState, ActiveUIFormLayout.PowerHighlight);
    }

    private void Highlight(ChildPath<Image> back, ChildPath<Text> state, ChildPath highlight)
    {
        bool can = state.Get(SceneObject).Content == canGet;
        back.Get(SceneObject).Sprite = Sprite(can ? 1 : 0);
        highlight.Find(SceneObject).SetActive(can);
    }

    /// <summary>One task line: the description, "+" and the liveness (then "x" and the count for a task done more than once), the done mark.</summary>
    public void SetActionEvenyTask(string description, string liveness, int count, bool loginRow)
    {
        var content = ActiveUIFormLayout.TaskContent.Find(SceneObject).Transform;
        if (HttpInitCreat.InitHttpInitCreat(EvenyTaskItemLayout.Template, content, Vector3.Zero, 1) is not { } line) return;
        _lines.Add(line);
        EvenyTaskItemLayout.Description.Get(line).Content = description;
        string gain = "+" + liveness;
        if (!loginRow && count > 1) gain += "x" + count.ToString(CultureInfo.InvariantCulture);
        EvenyTaskItemLayout.Liveness.Get(line).Content = gain;
        EvenyTaskItemLayout.Done.Find(line).SetActive(count != 0);
    }

    /// <summary>The bar's share for so many points: straight between the chests' marks, full past 1.</summary>
    public static float BarSize(int a) => a switch
    {
        >= 100 => 0.925f + (a - 100) * 0.0091f,
        >= 71 => 0.725f + (a - 70) * 0.00666f,
        >= 51 => 0.52f + (a - 50) * 0.01025f,
        >= 31 => 0.32f + (a - 30) * 0.01f,
        >= 11 => 0.1f + (a - 10) * 0.011f,
        _ => a * 0.01f,
    };

    /// <summary>The bar, its points as received, each chest's icon, and the claimable look of each chest reached.</summary>
    public void SetBarActive(string points)
    {
        active = FontTool.tryParse(points);
        ActiveUIFormLayout.Bar.Get(SceneObject).Size = Math.Clamp(BarSize(active), 0, 1);
        ActiveUIFormLayout.Points.Get(SceneObject).Content = points;
        for (int i = 0; i < ActiveUIFormLayout.Chests; i++)
        {
            SetSelfSprite(ChestPoints[i], i);
            if (active >= ChestPoints[i]) SetCanSprite(i);
        }
    }
}
