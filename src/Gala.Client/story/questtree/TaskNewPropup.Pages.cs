/*
 * Moves the pop-up through its pages, numbered from 0: the steps first and the rewards last.
 * setCurMinTaskIndex is the way in for a page change: it shows the right list, fills it, and then
 * updates the bottom button, arrows and dots. A step page rebuilds its condition views in
 * conditonList and records in m_isCurPageOpen whether the step is open, and the bottom button
 * depends on both.
 */
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

// The pages of the pop-up: one per step, then the rewards, with arrows and a dot per page.
public partial class TaskNewPropup
{
    public const string RewardPageText = "102001";
    public const string DotOn = "UI/TaskNew/4_renwu_4", DotOff = "UI/TaskNew/4_renwu_5", DotName = "ImageSign";
    public const float DotGap = 10;

    /// <summary>The node's steps, read from its titles: none, one, two or three.</summary>
    public int getMinTaskNum()
    {
        // Counting stops at the first empty title, so a third title after an empty second one
        // still gives 1.
        if (csvDate is null || string.IsNullOrEmpty(csvDate.node_step_1_title)) return 0;
        if (string.IsNullOrEmpty(csvDate.node_step_2_title)) return 1;
        return string.IsNullOrEmpty(csvDate.node_step_3_title) ? 2 : 3;
    }

    /// <summary>
    /// The page after the last step. With two steps, pages 0 and 1 are steps and page 2 holds the
    /// rewards; with none, page 0 is already the reward page.
    /// </summary>
    public bool IsRewardPage => curMinTaskIndex == getMinTaskNum();

    public void setCurMinTaskIndex(int page)
    {
        curMinTaskIndex = page;
        if (IsRewardPage)
        {
            if (m_textMinTittle.IsAlive()) m_textMinTittle!.Content = Language.Instance.Get(RewardPageText);
            m_conditionListScroll?.SceneObject.SetActive(false);
            m_rewardListScroll?.SceneObject.SetActive(true);
            // Removing the views also leaves no selected condition behind from the step page.
            cleanConditionFrame();
            if (m_textConditionDesc.IsAlive()) m_textConditionDesc!.Content = "";
            reflushRewards();
            m_tittleLock?.SceneObject.SetActive(false);
        }
        else
        {
            m_conditionListScroll?.SceneObject.SetActive(true);
            m_rewardListScroll?.SceneObject.SetActive(false);
            reflushMinTaskInfo();
        }
        // Comes after the page is filled, because it reads the page's open flag and selected
        // condition. The reward page makes no selection and relies on this call.
        reflushBtnBottom();
        reflushLeftAndRightBtns();
        reflushPageSign();
    }

    public void onLeftBtnClicked()
    {
        if (curMinTaskIndex > 0) setCurMinTaskIndex(curMinTaskIndex - 1);
    }

    public void onRightBtnClicked()
    {
        // The step count is also the reward page's index, so the last move right ends there.
        if (curMinTaskIndex < getMinTaskNum()) setCurMinTaskIndex(curMinTaskIndex + 1);
    }

    public void reflushLeftAndRightBtns()
    {
        m_leftBtn?.SceneObject.SetActive(curMinTaskIndex > 0);
        m_rightBtn?.SceneObject.SetActive(curMinTaskIndex < getMinTaskNum());
    }

    /// <summary>Shows the step of the current page: its title, its lock while closed and one view per condition.</summary>
    public void reflushMinTaskInfo()
    {
        if (csvDate is null) return;
        // Pages count from 0, but the step data counts from 1.
        int step = curMinTaskIndex + 1;
        if (m_textMinTittle.IsAlive()) m_textMinTittle!.Content = csvDate.StepTitles().ElementAtOrDefault(curMinTaskIndex) ?? "";
        cleanConditionFrame();
        bool open = m_serverDate.IsOpen(step);
        m_isCurPageOpen = open ? 1 : 0;
        m_tittleLock?.SceneObject.SetActive(!open);
        var item = Resources.Load<Template>(ConditionTemplate);
        int[] ids = csvDate.StepConditions(step);
        // Without the condition template the loop makes nothing, and the step shows as having no
        // conditions.
        for (int i = 0; i < ids.Length && item is not null; i++)
        {
            var made = item.Instantiate(m_contentCondition);
            made.Transform.LocalScale = Vector3.One;
            if (made.GetComponent<TaskConditionItem>() is not { } view) continue;
            // A condition the table lacks keeps an empty record with its id, and shows as locked.
            view.setItemDate(csvDict!.TryGetValue(ids[i], out var row) ? row : new CSV_NodesCompleteConditionDate { nodes_complete_condition_id = ids[i] },
                known: csvDict.ContainsKey(ids[i]));
            view.setConfirmFrameLayer(m_ConfirmFrameLayer);
            view.setPropup(this);
            // The server's keys count from 1, so the first condition, at index 0, reads
            // "condition1". A condition with no progress entry is shown closed even in an open
            // step.
            if (open && m_serverDate.Step(step).conditionDict.TryGetValue("condition" + (i + 1), out var progress))
            {
                view.setServerDate(progress);
                view.setIsOpen(true);
            }
            else view.setIsOpen(false);
            conditonList.Add(view);
        }
        // Selects the first condition, which fills the description and sets the button; an empty
        // step passes 0 and clears both.
        setCurSelectConditionId(conditonList.Count > 0 ? conditonList[0].getItemDate().nodes_complete_condition_id : 0);
    }

    public void cleanConditionFrame()
    {
        // The views are destroyed at once, so that old ones are not still below the pop-up when
        // the next selection is broadcast.
        foreach (var view in conditonList)
            if (view.IsAlive()) DestroyImmediate(view.SceneObject);
        conditonList.Clear();
    }

    /// <summary>One dot per page, the current one lit, centred on the dot layer 10 units apart.</summary>
    public void reflushPageSign()
    {
        if (!m_pageLayer.IsAlive()) return;
        // Destroying a dot changes the child list, so the loop walks over a copy.
        foreach (var old in m_pageLayer!.SceneObject.ChildrenList.ToList()) DestroyImmediate(old);
        // One page more than the steps, for the rewards.
        int pages = getMinTaskNum() + 1;
        var dots = new List<Image>(pages);
        for (int i = 0; i < pages; i++)
        {
            var dot = new SceneObject(DotName, m_pageLayer).AddComponent<Image>();
            dot.Sprite = Resources.Load<Sprite>(i == curMinTaskIndex ? DotOn : DotOff);
            // Takes the size from the sprite; the widths added up below depend on it.
            dot.SetNativeSize();
            dot.RaycastTarget = false;
            dot.Transform.LocalScale = Vector3.One;
            dots.Add(dot);
        }
        // The row is centred by its real widths, since the lit dot may differ from the others.
        // Widths 30, 20 and 20 with two gaps of 10 make 90, so x starts at -45 and the centres
        // fall at -30, 5 and 35.
        float total = dots.Sum(d => d.Transform.SizeDelta.X) + DotGap * (pages - 1);
        float x = -total / 2;
        foreach (var dot in dots)
        {
            float w = dot.Transform.SizeDelta.X;
            dot.Transform.AnchoredPosition3D = new Vector3(x + w / 2, 0, 0);
            x += w + DotGap;
        }
    }
}
