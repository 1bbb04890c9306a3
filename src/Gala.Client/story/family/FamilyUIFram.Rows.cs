/*
 * Draws one affair row and handles its clicks, sharing the container `parents` and each entry's
 * `answer` and `state` with the rest of the panel. Reset calls SetFamilyItem for a row, which
 * fills the head and title, sets the row's height and hooks up its button. A click then runs
 * FamilyItemClick to fill the answer area and SetFamilyItemOpenClose to toggle it. Pressing an
 * answer goes through Choose, which checks stamina, records the answer, sends it and redraws the
 * row without waiting for the reply.
 */
using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Story.Family.FamilyUIViewLayout;

namespace Gala.Client.Story.Family;

// A row of an affair: closed it shows the NPC and the title; open, the question, its cost and the answers,
// or once answered the chosen answer with its result and reward.
public partial class FamilyUIFram
{
    public void SetFamilyItem(int i, FamilyReset entry)
    {
        if (L.RowHead.GetOrNull(SceneObject, i) is { } head)
        {
            head.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(entry.work.HeadId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            head.SceneObject.SetActive(head.Sprite is not null);
        }
        L.RowTitle.Get(SceneObject, i).Content = entry.work.Name;
        L.RowDone.Find(SceneObject, i).SetActive(entry.answer != 0);
        // For a new entry of state 0 this draws the row closed and stores 1, so the first click
        // opens it.
        entry.state = SetFamilyItemOpenClose(i, entry.state, true);
        var button = L.RowButton.Get(SceneObject, i);
        // Rows are reused when a new list arrives, so the listener bound to the earlier entry has
        // to go first.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            FamilyItemClick(i, entry);
            entry.state = SetFamilyItemOpenClose(i, entry.state, false);
        });
    }

    /// <summary>Opens the row for state 1, else closes it; gives the state its next click applies.</summary>
    public int SetFamilyItemOpenClose(int i, int state, bool resets)
    {
        var row = L.Row.Find(SceneObject, i).Transform;
        bool open = state == 1;
        L.RowToggle.Get(SceneObject, i).Content = Language.Instance.Get(open ? OpenText : ClosedText);
        L.RowAnswers.Find(SceneObject, i).SetActive(open);
        // A closed row drawn by Reset must not shrink the container, whose height Reset has just
        // zeroed and builds up by RowStep per row. A click moves it by 803 either way, which with
        // the step of 160 gives the open height of 963.
        if (parents is not null && (open || !resets))
            parents.SizeDelta += new Vector2(0, open ? OpenGrowth : -OpenGrowth);
        // The row keeps its width: only the height follows the open state.
        row.SizeDelta = new Vector2(row.SizeDelta.X, open ? OpenHeight : ClosedHeight);
        return open ? 0 : 1;
    }

    /// <summary>Draws the answer area: the answers while unanswered, else the chosen one, its result and reward.</summary>
    public void FamilyItemClick(int i, FamilyReset entry)
    {
        var work = entry.work;
        L.RowDone.Find(SceneObject, i).SetActive(false);
        L.RowQuestion.Get(SceneObject, i).Content = work.Info;
        L.RowCost.Get(SceneObject, i).Content = Language.Instance.Format(CostText, work.CostPower.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // ChoiceReward holds four entries even when the table has fewer, the missing ones with
        // empty text, which hides their button. `choice` is declared inside the loop so that each
        // listener keeps its own answer.
        for (int n = 0; n < 4; n++)
        {
            var button = L.Answers[n].Get(SceneObject, i);
            button.OnClick.RemoveAllListeners();
            var choice = work.ChoiceReward[n];
            L.AnswerLabels[n].Get(SceneObject, i).Content = choice.Answer;
            button.SceneObject.SetActive(entry.answer == 0 && choice.Answer.Length > 0);
            button.OnClick.AddListener(() => Choose(i, entry, choice));
        }
        L.RowResult.Find(SceneObject, i).SetActive(entry.answer != 0);
        var tag = L.AnswerTags[0].Get(SceneObject, i);
        if (entry.answer is >= 1 and <= 4)
        {
            // Answers count from 1 and the array from 0: answer 3 reads ChoiceReward[2].
            var chosen = work.ChoiceReward[entry.answer - 1];
            L.RowResultText.Get(SceneObject, i).Content = chosen.AnswerInfo;
            string name = GetStringType(chosen.Type, chosen.RewardId, out string icon);
            // AddReward is a percent and the integer division drops the fraction: 15 with a bonus
            // of 10 gives 1650 / 100 = 16.
            L.RowReward.Get(SceneObject, i).Content = Language.Instance.Count(name, chosen.Num * (100 + AddReward) / 100);
            var image = L.RowRewardIcon.Get(SceneObject, i);
            // Three sources in turn: a type MonetaryMgr knows uses its currency icon, the two
            // named icons come out of the `taskUI` sheet, and anything else is loaded as a sprite
            // path.
            image.Sprite = MonetaryMgr.Instance.Get(chosen.Type) is not null ? MonetaryMgr.Instance.GetCurrencyTaskIcon(chosen.Type)
                : icon is ItemIcon or ExpIcon ? HttpInitCreat.SpritePackerGet(taskUI, icon)
                : HttpInitCreat.LoadSprite(icon);
            image.SetNativeSize();
            image.Transform.LocalScale = Vector3.One;
        }
        // The loop above has hidden all four buttons, so the first one is shown again as a plain
        // display of the chosen answer, with its listener removed so that a press sends nothing.
        if (entry.answer != 0)
        {
            var first = L.Answers[0].Get(SceneObject, i);
            first.OnClick.RemoveAllListeners();
            first.SceneObject.SetActive(true);
            L.AnswerLabels[0].Get(SceneObject, i).Content = work.ChoiceReward[entry.answer - 1].Answer;
            tag.Content = Language.Instance.Get(ChosenText);
            L.RowDone.Find(SceneObject, i).SetActive(true);
        }
        else tag.Content = "";
    }

    private void Choose(int i, FamilyReset entry, ChoiceWork choice)
    {
        power = entry.work.CostPower;
        if (UserPlayer.Instance.Power < power)
        {
            HttpLoop.ErrorSmgPrompt(NotEnoughPower, Transform, null, 0, 0);
            return;
        }
        // The answer is set before the request and the redraw because both read it. Calling
        // FamilyItemClick directly leaves the row open and the container's height unchanged.
        entry.answer = choice.Id;
        _awaited = entry;
        var request = new complete_family_work { uid = UserPlayer.Instance.uid, family_work_id = entry.work.Id, choose = entry.answer };
        _ = new HttpPublishClient(JsonRecords.ToJson(request), HttpTcpPort.Complete_Family_Work, GetFamilyWorkReward, HttpPublishClient.GamePort);
        FamilyItemClick(i, entry);
    }

    public const int NotEnoughPower = 20004;
    public const string ItemIcon = "10_daoju_1", ExpIcon = "10_daoju_2", FavorIcon = "UI/UIPartyMain/UITask/2_kuang_14";

    // The affair whose answer's reply is awaited: a refused answer is taken back from it.
    private FamilyReset? _awaited;
}
