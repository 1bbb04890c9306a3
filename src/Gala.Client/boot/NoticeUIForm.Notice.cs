using System.Numerics;
using System.Text;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Boot;

// The notice board's layout: headings in a larger size, and the board as tall as the text wraps at its width.
public partial class NoticeUIForm
{
    public const float NoticeWidth = 875;
    private const int NoticeFontSize = 35;

    public void NoticeView(string smgs)
    {
        if (!contentNotice.IsAlive()) return;
        float height = 0;
        var text = new StringBuilder();
        string[] lines = smgs.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line == "\r")
            {
                height += 45;
                text.Append('\n');
                continue;
            }
            bool heading = line.Contains('【');
            // A heading is marked by the Chinese brackets round it; other languages show it enlarged without them.
            line = Chinese ? line.Replace("【", "<size=40>【").Replace("】", "】</size>") : line.Replace("【", "<size=40>").Replace("】", "</size>");
            if (heading) height += i == 0 ? 45 : 90;
            else height += (int)Math.Ceiling(Advance(lines[i])) / (int)NoticeWidth * 40 + 40;
            text.Append(line).Append('\n');
        }
        contentNotice!.Content = text.ToString();
        var size = new Vector2(NoticeWidth, (int)(height * 1.185f + 1));
        if (contentNotice.SceneObject.Parent is { } parent)
        {
            if (parent.GetComponent<GridLayoutGroup>() is { } grid) grid.CellSize = size;
            parent.Transform.SizeDelta = size;
        }
    }

    private static bool Chinese => Language.Lazh == "Chinese";

    private float Advance(string line)
    {
        var font = contentNotice!.Font;
        float w = 0;
        foreach (var rune in line.EnumerateRunes()) w += font.GetAdvance(rune.Value, NoticeFontSize, FontStyle.Normal);
        return w;
    }
}
