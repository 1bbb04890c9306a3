/*
 * Shows one dialogue node at a time and hands the choice of the next one to whoever listens to
 * EventDiclog. Awake has to run first, since it finds the stands, text box and options; a part
 * still null is skipped silently. Set_Dialog then fills the stands, the words and any feature, and
 * last acts on the node's jump type. Option nodes report later, when TalkGenOptMgr raises its
 * event; the other handled types report before Set_Dialog returns.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>What the standalone dialogue view reports: the kind of step asked for, its values, whether the dialogue ended.</summary>
public delegate void DelDiclog(EdanceJump type, string[] content, bool isFinish);

/// <summary>
/// A self-contained view of one dialogue node: two stands, the text box and the option list. It shows the node
/// and, in place of deciding what comes next, reports what the node asks for.
/// </summary>
public class DanceDiclog : Behaviour
{
    public const string Heroine = "主角", OwnValue = "-1", HeroineNameText = "21057";
    /// <summary>
    /// Positions among the view's direct children, counted from 0, so reordering the prefab's
    /// children breaks the lookup in Awake.
    /// </summary>
    public const int RightStandChild = 2, LeftStandChild = 3, WordsChild = 4, OptionsChild = 6;

    public DanceStandView? leftStand, rightStand;
    public TalkWord? playWord;
    public TalkGenOptMgr? optionJump;

    public event DelDiclog? EventDiclog;

    protected override void Awake()
    {
        // A hierarchy too short for an index gives null: with five children, index 4 is found and
        // the option list at 6 is simply absent.
        SceneObject? Child(int i) => SceneObject.ChildCount > i ? SceneObject.GetChild(i) : null;
        rightStand = Child(RightStandChild)?.GetComponent<DanceStandView>();
        leftStand = Child(LeftStandChild)?.GetComponent<DanceStandView>();
        playWord = Child(WordsChild)?.GetComponent<TalkWord>();
        optionJump = Child(OptionsChild)?.GetComponent<TalkGenOptMgr>();
        if (optionJump is not null) optionJump.TGOMevent += OptionChosen;
    }

    protected override void OnDestroy()
    {
        if (optionJump is not null) optionJump.TGOMevent -= OptionChosen;
    }

    /// <summary>
    /// Jselect carries one string here, the chosen word id, but at least ten when it comes from a
    /// node's terms, so a listener has to tell them apart by length.
    /// </summary>
    private void OptionChosen() => Report(EdanceJump.Jselect, [optionJump?.Wordid ?? ""], false);

    private void Report(EdanceJump type, string[] content, bool isFinish) => EventDiclog?.Invoke(type, content, isFinish);

    public void Set_Dialog(Trees? node, DanceNPC? npc, int eftNew)
    {
        if (node is null)
        {
            // Listeners run before the view is hidden, so anything they show in it during this
            // call disappears with the next line.
            Report(EdanceJump.JFinish, [], true);
            SceneObject.Active = false;
            return;
        }
        string family = npc?.PartyNpc?.npc_familyname ?? "";
        string picture = npc?.PartyNpc?.npc_pic ?? "";
        SceneObject.Active = true;

        bool leftShown;
        if (node.Left_NPC_Name == Heroine && node.Left_NPC_Stand == Heroine)
        {
            leftStand?.UpdateStandName(Language.Instance.Get(HeroineNameText), null, null, true);
            leftShown = true;
        }
        else leftShown = FillStand(leftStand, node.Left_NPC_Name, node.Left_NPC_Stand, node.Left_NPC_Facial, npc, family, picture, eftNew);
        bool rightShown = FillStand(rightStand, node.Right_NPC_Name, node.Right_NPC_Stand, node.Right_NPC_Facial, npc, family, picture, eftNew);
        // The right stand wins when both are shown; the option list learns of that case through
        // its third argument.
        var side = rightShown ? GenOption.RightGN : leftShown ? GenOption.LeftGN : GenOption.NoneGN;

        playWord?.SetWord(node.Word ?? "", node.Jump_Type);
        // This report precedes the jump and does not replace it: a node with features and type 0
        // raises JFeature, then Jdirect. A listener that moved on to another node at JFeature
        // would still get this node's jump afterwards.
        if (!string.IsNullOrEmpty(node.Features))
            Report(EdanceJump.JFeature, [node.Features, node.Features_Par_X ?? "", node.Features_Par_Y ?? ""], false);

        switch (node.Jump_Type)
        {
            case 0:
                Report(EdanceJump.Jdirect, [node.Direct_id ?? ""], false);
                break;
            case 1:
                optionJump?.TGOMoptionInst(node.Option, (int)side, rightShown && leftShown);
                break;
            case 2:
                var terms = node.Terms;
                // Each term adds five strings, so term i starts at 5 * i and two terms give ten.
                // With fewer than two, Jterm goes out with no values.
                if (terms.Length >= 2)
                    Report(EdanceJump.Jselect, terms.SelectMany(t => new[] { t.Terms_Reach, t.Terms_Goal, t.Terms_Place, t.Terms_Par_X, t.Terms_Par_Y }).ToArray(), false);
                else Report(EdanceJump.Jterm, [], false);
                break;
            case 3:
                // Unlike a null node, this ending leaves the view active.
                Report(EdanceJump.JFinish, [], true);
                break;
            case 4:
                Report(EdanceJump.Jrival, [node.WinWordId ?? "", node.FailWordId ?? ""], false);
                break;
        }
    }

    // A stand shows the NPC itself ("-1" for both), a named speaker, or nothing; it answers whether it shows.
    private static bool FillStand(DanceStandView? view, string? name, string? standId, string? face, DanceNPC? npc,
        string family, string picture, int eftNew)
    {
        // A missing view counts as not shown, which keeps it from deciding the side of the
        // options.
        if (view is null) return false;
        if (name == OwnValue && standId == OwnValue && npc is not null)
        {
            view.UpdateStandName(family, DanceStandView.StandPicture(picture), DanceStandView.FacePicture(face), false);
            view.UpdateLoveEft(npc.Anity, eftNew);
            return true;
        }
        if (!string.IsNullOrEmpty(name) || !string.IsNullOrEmpty(standId))
        {
            view.UpdateStandName(name ?? "", DanceStandView.StandPicture(standId), DanceStandView.FacePicture(face), false);
            // Only the NPC's own stand gets its affection and eftNew; a named speaker gets zeros.
            view.UpdateLoveEft(0, 0);
            return true;
        }
        view.SceneObject.Active = false;
        return false;
    }

    /// <summary>The NPC alone on the left stand, speaking the word.</summary>
    public void NpcShowOption(DanceNPC npc, string word)
    {
        if (rightStand is not null) rightStand.SceneObject.Active = false;
        SceneObject.Active = true;
        leftStand?.UpdateStandName(npc.PartyNpc?.npc_familyname ?? "", DanceStandView.StandPicture(npc.PartyNpc?.npc_pic), null, false);
        // -1 matches none of the jump types Set_Dialog handles, and nothing is reported from here.
        playWord?.SetWord(word, -1);
    }

    /// <summary>The heroine alone, speaking the word.</summary>
    public void NpcShowOption(string word)
    {
        if (rightStand is not null) rightStand.SceneObject.Active = false;
        if (leftStand is not null) leftStand.SceneObject.Active = false;
        SceneObject.Active = true;
        leftStand?.UpdateStandName(Language.Instance.Get(HeroineNameText), null, null, true);
        playWord?.SetWord(word, -1);
    }

    /// <summary>
    /// Hides the text box and leaves the stands and options as they are.
    /// </summary>
    public void TalkWordShow()
    {
        if (playWord is not null) playWord.SceneObject.Active = false;
    }
}
