/*
 * Switches the selected tab, gives the one refresh button its meaning for that tab and counts down
 * to the next free refresh. Selecting a tab stores its number in EducationWork.TaskType, which the
 * replies later compare with, and requests the tab's data. On tab 0 the button refreshes at once
 * if isfree is not 0 and otherwise asks the player to confirm a paid refresh. SetCanAccept starts
 * the countdown by setting outtime and isActive, and Update carries it on until it turns into a
 * free refresh.
 */
using System.Collections;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Education;

// The tabs, the refresh button by tab, the paid-refresh confirmation and the countdown to the next free refresh.
public partial class EducationView
{
    public const int NotEnoughDiamonds = 20002;
    public const float RefreshLock = 1;

    public void TaskValueChangeOnclick(bool value, int i)
    {
        if (!value) return;
        EducationWork.TaskType = i;
        var root = SceneObject;
        switch (i)
        {
            case 0:
                // The label uses the last known isfree until the reply arrives, when SetCanAccept
                // sets it and the countdown again.
                EducationViewLayout.RefreshLabel.Get(root).Content = Language.Instance.Get(isfree != 0 ? FreeRefreshText : RefreshText);
                GetCanAccept(Game.Sockets.GetCanAccept.Plain);
                break;
            case 1:
                EducationViewLayout.Countdown.Find(root).Active = false;
                _canFollowWorks.Clear();
                GetCanFollow();
                EducationViewLayout.RefreshLabel.Get(root).Content = Language.Instance.Get(FollowRefreshText);
                break;
            case 2:
                EducationViewLayout.Countdown.Find(root).Active = false;
                CurrentWork = new();
                CurrentWorkid = new();
                // Cleared before the request, because the reply draws the list only when
                // initialize is false.
                initialize = false;
                GetCurrent(0);
                EducationViewLayout.RefreshLabel.Get(root).Content = Language.Instance.Get(CollectAllText);
                break;
        }
    }

    public void RefreshOnclick()
    {
        StartRoutine(loadSmg(EducationViewLayout.Refresh.Get(SceneObject)));
        switch (EducationWork.TaskType)
        {
            case 0: RefreshPanelOnclick(); break;
            case 1: GetCanFollow(); break;
            case 2: GetEducationWorkAllReward(); break;
        }
    }

    /// <summary>Holds the button off for a second, so a double tap sends one request.</summary>
    private static IEnumerator loadSmg(Button button)
    {
        button.Interactable = false;
        yield return Wait.Seconds(RefreshLock);
        // The screen can be closed during the wait, taking the button with it.
        if (button.IsAlive()) button.Interactable = true;
    }

    public void RefreshPanelOnclick()
    {
        if (isfree != 0)
        {
            GetCanAccept(Game.Sockets.GetCanAccept.Free);
            return;
        }
        var root = SceneObject;
        var panel = EducationViewLayout.RefreshPanel.Find(root);
        EducationViewLayout.RefreshPrice.Get(root).Content = refresh_diamond;
        EducationViewLayout.RefreshMessage.Get(root).Content = Language.Instance.Get(RefreshQuestionText);
        var confirm = EducationViewLayout.RefreshConfirm.Get(root).OnClick;
        var cancel = EducationViewLayout.RefreshCancel.Get(root).OnClick;
        // The panel is wired again at each opening; without this, after a third opening one tap
        // would send three paid requests.
        confirm.RemoveAllListeners();
        cancel.RemoveAllListeners();
        confirm.AddListener(() =>
        {
            // Checked at the tap, not at the opening; a balance equal to the price passes, and a
            // short one leaves the panel open.
            if (UserPlayer.Instance.Masonry < FontTool.tryParse(refresh_diamond))
            {
                HttpLoop.ErrorSmgPrompt(NotEnoughDiamonds, ScreenParent, "", 0, 0);
                Log.Info("钻石不足");
                return;
            }
            GetCanAccept(Game.Sockets.GetCanAccept.Paid);
            panel.Active = false;
        });
        cancel.AddListener(() => panel.Active = false);
        panel.Active = true;
    }

    private void ShowFreeRefresh()
    {
        EducationViewLayout.Countdown.Find(SceneObject).Active = false;
        EducationViewLayout.RefreshLabel.Get(SceneObject).Content = Language.Instance.Get(FreeRefreshText);
    }

    protected override void Update()
    {
        if (!isActive) return;
        currTimer += Time.DeltaTime;
        // amTimer holds whole seconds and follows once the gap passes one: from 3 it becomes 4 at
        // 4.02. With outtime 10 the countdown ends when amTimer reaches 10.
        if (currTimer - amTimer > 1) amTimer = (int)currTimer;
        if (amTimer < outtime)
        {
            EducationViewLayout.CountdownText.Get(SceneObject).Content = Language.Instance.Format(CountdownText, LeaveTime(outtime - amTimer));
            return;
        }
        isActive = false;
        isfree = 1;
        // Tabs 1 and 2 hide the countdown, so this test keeps ShowFreeRefresh from overwriting
        // their button label.
        if (EducationViewLayout.Countdown.Find(SceneObject).Active) ShowFreeRefresh();
    }

    public string LeaveTime(float sec) => EducationOutTime.LeaveTime(sec);
}
