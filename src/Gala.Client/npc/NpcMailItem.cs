/*
 * Fills one letter row from a letter id and a time, and folds or unfolds it on a tap. Active must
 * run first: it finds the row's parts, writes the texts, sizes the body and leaves the letter
 * folded. After that Toggle flips m_IsOpen, and Fold passes that state to NpcMailFold, which
 * resizes the row and shows or hides the body.
 */
using System.Text;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>A received letter: its title and date, and the body that unfolds under them.</summary>
public class NpcMailItem : Behaviour
{
    /// <summary>The body's width, and the size its lines are measured at.</summary>
    public const float BodyWidth = 945;
    public const int MeasureSize = 35;

    public bool m_IsOpen;
    public NpcMailInfo Info = new();
    private Text? _title, _date, _label;
    private Button? _fold;
    private Image? _frame;
    private SceneObject? _body;
    private HyperlinkText? _bodyText;

    public void Active(int ID, string Time)
    {
        var root = SceneObject;
        _title = NpcMailItemLayout.Title.Get(root);
        _date = NpcMailItemLayout.Date.Get(root);
        _fold = NpcMailItemLayout.Fold.Get(root);
        _label = NpcMailItemLayout.FoldLabel.Get(root);
        _frame = NpcMailItemLayout.Frame.Get(root);
        _body = NpcMailItemLayout.Body.Find(root);
        _bodyText = NpcMailItemLayout.BodyText.Get(root);
        // NpcMail calls Active again on rows it reuses; a second Toggle left on the button would
        // undo the first within one tap.
        _fold.OnClick.RemoveAllListeners();
        _fold.OnClick.AddListener(Toggle);
        root.SetActive(true);
        Info = new NpcMailInfo(ID, Time);

        var letter = QuestMessageMgr.Instance.Get(ID);
        if (letter is null) Log.Warning($"NPC letter {ID} is not in {QuestMessageMgr.MessageFile}; only its date is shown");
        _title.Content = letter?.message_name ?? "";
        _date.Content = Time;
        LayBody(_bodyText, letter?.message_text ?? "");
        m_IsOpen = false;
        Fold();
    }

    public void Close() => SceneObject.SetActive(false);

    private void Toggle()
    {
        m_IsOpen = !m_IsOpen;
        Fold();
    }

    private void Fold() => NpcMailFold.Apply(SceneObject, _frame, _label, m_IsOpen, _body);

    /// <summary>
    /// Writes the body with its titles ("【…】") larger and sizes the text to an estimate of its height: lines
    /// measured at the body size, wrapped at the body's width.
    /// </summary>
    public static void LayBody(Text body, string text)
    {
        var shown = new StringBuilder();
        float estimate = 0;
        bool first = true;
        foreach (string part in text.Split('\n'))
        {
            // A blank line of a text with "\r\n" endings is dropped, while a wholly empty part
            // still counts as a line of 40.
            if (part == "\r") continue;
            int w = (int)Math.Ceiling(Measure(body.Font, part));
            string line = part;
            if (part.Contains('【'))
            {
                // Whole-number division counts the extra wrapped lines: a title measuring 2000
                // gives 2000 / 945 = 2, so 90, plus 45 as the first line or 90 further down, where
                // it gets a gap above. A plain line of that width adds 80 + 40 = 120.
                estimate += w / (int)BodyWidth * 45 + (first ? 45 : 90);
                line = part.Replace("【", "<size=40>【").Replace("】", "】</size>");
            }
            else estimate += w / (int)BodyWidth * 40 + 40;
            shown.Append(line).Append('\n');
            first = false;
        }
        body.Content = shown.ToString();
        // One short plain line gives 40 * 1.1 + 85 = 129.
        body.Transform.Size = new System.Numerics.Vector2(BodyWidth, (int)(estimate * 1.1f + 85));
    }

    private static float Measure(Font font, string part)
    {
        float sum = 0;
        // Goes by rune, so a character stored as a surrogate pair is measured once.
        foreach (var rune in part.EnumerateRunes()) sum += font.GetAdvance(rune.Value, MeasureSize, FontStyle.Normal);
        return sum;
    }
}
