using System.Numerics;
using System.Text;
using Gala.Engine;

namespace Gala.Client.Activity;

// The event's notice: a panel made on the first press and shown again after, as tall as its lines wrap.
public partial class MenuActiveUIForm
{
    public const float NoticeWidth = 728;
    public const int NoticeFontSize = 35, NoticeLineHeight = 40;

    /// <summary>The notice panel, made on the first press.</summary>
    public SceneObject? ActiveInfos;

    private void OnClickNotice()
    {
        if (ActiveInfos.IsAlive())
        {
            ActiveInfos!.SetActive(true);
            return;
        }
        ActiveInfos = Resources.Load<Template>(LotteryActiveShowLayout.Template)?.Instantiate(Transform);
        if (ActiveInfos is null) return;
        var panel = ActiveInfos;
        LotteryActiveShowLayout.Close.Get(panel).OnClick.AddListener(() => panel.SetActive(false));
        var text = LotteryActiveShowLayout.Body.Get(panel);
        var (content, height) = NoticeLines(GetIndex("event_text").Replace('^', ','), line => Advance(text, line));
        text.Content = content;
        var size = new Vector2(NoticeWidth, (int)(height * 1.05f + 1));
        text.Transform.SizeDelta = size;
        if (text.SceneObject.Parent is { } parent) parent.Transform.SizeDelta = size;
    }

    /// <summary>
    /// The notice's lines and height: a backslash-'n' pair or '#' starts a line; a lone carriage return is no line.
    /// Each line is as many rows of 40 as its width fills at 728, and one more.
    /// </summary>
    public static (string Content, float Height) NoticeLines(string notice, Func<string, float> width)
    {
        var content = new StringBuilder();
        float height = 0;
        foreach (string line in notice.Replace("\\n", "#", StringComparison.Ordinal).Split('#'))
        {
            if (line == "\r") continue;
            content.Append(line).Append('\n');
            height += (int)Math.Ceiling(width(line)) / (int)NoticeWidth * NoticeLineHeight + NoticeLineHeight;
        }
        return (content.ToString(), height);
    }

    private static float Advance(Text text, string line)
    {
        var font = text.Font;
        float w = 0;
        foreach (var rune in line.EnumerateRunes()) w += font.GetAdvance(rune.Value, NoticeFontSize, FontStyle.Normal);
        return w;
    }
}
