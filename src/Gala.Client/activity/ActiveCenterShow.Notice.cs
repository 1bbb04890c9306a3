using System.Numerics;
using System.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// A card's notice: the viewer made under the host the first time, the body formatted with its titles enlarged and
// its container sized to an estimate of the lines it wraps into.
public partial class ActiveCenterShow
{
    public const float NoticeWidth = 720, NoticeMeasureSize = 35, NoticeLine = 40, NoticeBlank = 45, NoticeTitle = 90, NoticeScale = 1.185f;
    public const string AnnPushField = "active_ann";

    /// <summary>The notice viewer, made once per page.</summary>
    public SceneObject? noticeView;

    /// <summary>A card's notice button: a notice card first loses its red dot and tells the server so.</summary>
    public void OpenNotice(ActiveCenter row, SceneObject card)
    {
        if (row.Type == NoticeType)
        {
            ActiveCenterItemLayout.RedDot.FindOrNull(card)?.SetActive(false);
            _ = new HttpPublishClient(JsonRecords.ToJson(new SetPushMode(AnnPushField)), HttpTcpPort.Set_Push, null, HttpPublishClient.GamePort);
        }
        PosterTextShow(row.Text, row.Name);
    }

    /// <summary>Opens the notice viewer on a text under its title.</summary>
    public void PosterTextShow(string text, string title)
    {
        if (!noticeView.IsAlive())
        {
            noticeView = HttpInitCreat.InitHttpInitCreat(ActiveCenterCheckLayout.Template, Host?.Transform, Vector3.Zero, 1);
            if (noticeView is null) return;
            var view = noticeView;
            ActiveCenterCheckLayout.Close.Get(view).OnClick.AddListener(() => view.SetActive(false));
        }
        else noticeView!.SetActive(true);
        ActiveCenterCheckLayout.Title.Get(noticeView).Content = title;
        NoticeView(text, ActiveCenterCheckLayout.Body.Get(noticeView));
    }

    /// <summary>Writes a notice into its text with each 【title】 enlarged, and sizes the text's grid cell and container to the estimate.</summary>
    public static void NoticeView(string notice, Text text)
    {
        float h = 0;
        var result = new StringBuilder();
        string[] lines = notice.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line == "\r")
            {
                h += NoticeBlank;
                result.Append('\n');
                continue;
            }
            line = line.Replace("【", "<size=40>【").Replace("】", "】</size>");
            if (line.Contains('【')) h += i == 0 ? NoticeBlank : NoticeTitle;
            else h += NoticeLine + NoticeLine * (int)(MathF.Ceiling(GetWidthContent(line, text)) / NoticeWidth);
            result.Append(line).Append('\n');
        }
        text.Content = result.ToString();
        float height = (int)(h * NoticeScale + 2);
        if (text.SceneObject.Parent is not { } box) return;
        if (box.GetComponent<GridLayoutGroup>() is { } grid) grid.CellSize = new Vector2(NoticeWidth, height);
        box.Transform.SizeDelta = new Vector2(NoticeWidth, height);
    }

    /// <summary>The line's width at the measuring size in the text's font: each character's advance, added up.</summary>
    public static float GetWidthContent(string line, Text text)
    {
        float width = 0;
        foreach (var rune in line.EnumerateRunes()) width += text.Font.GetAdvance(rune.Value, NoticeMeasureSize, FontStyle.Normal);
        return width;
    }
}
