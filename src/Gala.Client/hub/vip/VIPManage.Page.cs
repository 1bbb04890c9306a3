/*
 * Redraws the VIP screen for one level at a time. OnClickChange clamps the level it is given,
 * derives the page from it, looks up that page's style and passes both to the helpers for the
 * header, progress, cards and description. The page buttons lead back into OnClickChange, so each
 * redraw binds them anew. Texts go by fixed slots of textArray: 1 level, 2 and 3 progress, 4 and 8
 * headers, 5 description, 6 and 7 the previous and next labels.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub.Vip;

// One page: the header of the page's level, the progress towards it, the page buttons, the headers, cards and description.
public partial class VIPManage
{
    public const float InterviewWidth = 930, InterviewLineHeight = 82, InterviewTop = 213.5f;
    /// <summary>
    /// Counts the parts between '$' signs, not the lines as wrapped on screen.
    /// </summary>
    public const int ScrollFromParts = 7;

    /// <summary>Shows the page of the level above <paramref name="viplevel"/> (the highest level's own page at the top).</summary>
    public void OnClickChange(int viplevel)
    {
        var root = SceneObject;
        int v = Math.Max(0, Math.Min(viplevel, MaxVipLevel));
        int page = Math.Min(v + 1, MaxVipLevel);
        currlevel = page;
        var vipState = vip ?? UserVip.Instance;
        var style = VipStyle.Of(page);

        ShowLevel(textArray[1], page, style, style.IsSvip ? GameObjectDont.GDInstance?.fontSvip : onginFont);
        SvipChangeTexture(VIPInterviewLayout.PageBadge.GetOrNull(root), style.LevelBadge, Vector3.Zero, 0);
        SvipChangeTexture(VIPInterviewLayout.Banner.GetOrNull(root), style.Banner, Vector3.Zero, 0);
        SvipChangeTexture(VIPInterviewLayout.Header.GetOrNull(root), style.Header, Vector3.Zero, 0);
        SvipChangeTexture(VIPInterviewLayout.SecondHeader.GetOrNull(root), style.SecondHeader, Vector3.Zero, 0);
        if (VIPInterviewLayout.SecondHeaderTitle.GetOrNull(root) is { } title)
        {
            title.Content = Language.Instance.Get(style.LevelLabel);
            title.Color = style.TextColor;
            Paint(title.GetComponent<Shadow>(), style);
        }
        Paint(VIPInterviewLayout.BannerText.GetOrNull(root), style);

        btnSet?.SceneObject.SetActive(vipState.GetTotalCount(SuitColumn, page, 0) != 0);
        ShowProgress(vipState.RMBexp, vipState.GetTotalCount(ExpColumn, page, 0));

        var next = textArray[7]?.SceneObject.Parent;
        next?.SetActive(v < MaxVipLevel - 1);
        // The page shown is v + 1, so the next one is v + 2. Given 3, page 4 is shown, the button
        // names 5, and its click passes 4, which opens page 5.
        if (v < MaxVipLevel - 1) NameLevel(textArray[7], VIPInterviewLayout.Next.GetOrNull(root)?.GetComponent<Image>(), v + 2);

        string prefix = Language.Instance.Get(style.Prefix) + VipStyle.Shown(page).ToString(CultureInfo.InvariantCulture);
        SetHeader(textArray[4], prefix + Language.Instance.Get(FirstHeaderText), style);
        SetHeader(textArray[8], prefix + Language.Instance.Get(SecondHeaderText), style);

        ShowCards(page);
        ShowDescription(vipState.GetShowString(page));

        var previous = textArray[6]?.SceneObject.Parent;
        previous?.SetActive(v >= 1);
        if (v >= 1)
        {
            // The top two values of v show the same page, so the higher is lowered to keep the
            // previous button right. With a maximum of 10, v = 10 shows page 10 and becomes 9; the
            // button names 9, and its click passes 8, which opens page 9.
            if (v == MaxVipLevel) v--;
            NameLevel(textArray[6], VIPInterviewLayout.Previous.GetOrNull(root)?.GetComponent<Image>(), v);
        }

        // Taken after the adjustment above, because the click handlers keep this value until the
        // next redraw.
        int shown = v;
        foreach (var (text, step) in new[] { (textArray[6], -1), (textArray[7], 1) })
        {
            if (text?.SceneObject.Parent?.GetComponent<Button>() is not { } button) continue;
            // The buttons outlive the page; without this, handlers of earlier pages would pile up
            // and one click would open several pages.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => OnClickChange(shown + step));
        }
    }

    private void ShowProgress(int held, int needed)
    {
        if (held < needed)
        {
            if (textArray[2] is { } need)
                need.Content = Language.Instance.Get(NeedText).Replace("{0}", (needed - held).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            // Multiplies before dividing, as held / needed alone would be cut to 0 in integers.
            // Holding 30 of 120 fills a quarter of the bar. With nothing needed the other branch
            // fills it, so there is no division by zero.
            if (bar is not null) bar.Size = new Vector2(barwidth * held / needed, barheight);
        }
        else
        {
            if (textArray[2] is { } met) met.Content = Language.Instance.Get(MetText);
            if (bar is not null) bar.Size = new Vector2(barwidth, barheight);
        }
        if (textArray[3] is { } exp)
            exp.Content = held.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
    }

    // A page button names the level it leads to in that level's style.
    private static void NameLevel(Text? label, Image? badge, int level)
    {
        var style = VipStyle.Of(level);
        SvipChangeTexture(badge, style.PageBadge, Vector3.Zero, 0);
        if (label is null) return;
        label.Content = Language.Instance.Get(style.Prefix) + VipStyle.Shown(level).ToString(CultureInfo.InvariantCulture);
        Paint(label.GetComponent<Shadow>(), style);
        label.Color = style.TextColor;
    }

    private static void SetHeader(Text? text, string content, VipStyle style)
    {
        if (text is null) return;
        text.Content = content;
        text.Color = style.TextColor;
        Paint(text.GetComponent<Shadow>(), style);
    }

    private static void Paint(Shadow? shadow, VipStyle style)
    {
        if (shadow is null) return;
        shadow.EffectColor = style.ShadowColor;
        // Colours the text through its shadow, which is how the banner text, reached only by its
        // Shadow, gets its colour.
        if (shadow.GetComponent<Text>() is { } text) text.Color = style.TextColor;
    }

    private void ShowDescription(string description)
    {
        if (textArray[5] is not { } text) return;
        text.Content = "";
        string[] parts = description.Split('$');
        if (interviewText is not null)
        {
            // Height follows the part count: 7 parts give 574 and turn scrolling on. An empty
            // description still splits into one part, 82 high.
            interviewText.Transform.Size = new Vector2(InterviewWidth, parts.Length * InterviewLineHeight);
            // Puts the text back at its starting place, so a page does not open at the scroll
            // position of the one before.
            interviewText.Transform.AnchoredPosition = new Vector2(0, InterviewTop);
            var scroll = interviewText.Parent?.GetComponent<ScrollRect>();
            bool scrolls = parts.Length >= ScrollFromParts;
            if (scroll is not null) scroll.Enabled = scrolls;
            if (scrolls) TagTitleButtons?.SetActive(true);
            else
            {
                TagTitleTops?.SetActive(false);
                TagTitleButtons?.SetActive(false);
            }
        }
        text.Content = string.Concat(parts.Select(p => p + "\n"));
    }
}
