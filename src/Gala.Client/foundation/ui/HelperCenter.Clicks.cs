/*
 * Unfolds and folds the topic tree and opens the detail page. Start passes null to
 * ShowMenuItemData for the first list; later the row buttons pass their own topic. In the table,
 * last_node is the id of the topic above (0 at the top) and next_node is 0 on a text row. Written
 * as id (last_node, next_node), with rows 1 (0, 2), 2 (1, 5) and 5 (2, 0), tapping 1 shows 2, and
 * tapping 2 opens the text of 5.
 */
using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

public partial class HelperCenter
{
    /// <summary>With no topic, lists the top-level topics; with one, acts as a tap on it.</summary>
    public void ShowMenuItemData(MenuItemShow? menuItem)
    {
        if (menuDataDic is null || itemPool is null) return;
        if (menuItem is null)
        {
            foreach (var row in menuDataDic.Values)
            {
                if (row.menuData.last_node != 0 || row.menuData.next_node == 0) continue;
                row.level = 1;
                CreateObj(row, 0, parent)?.SetActive(true);
            }
            return;
        }
        Click(menuItem);
    }

    private void Click(MenuItemShow topic)
    {
        var own = RowOf(topic.menuData.id);
        if (own is null) return;
        int index = own.SiblingIndex;
        var p = HelperTitleLayout.RowButton.FindOrNull(own)?.Transform.AnchoredPosition ?? Vector2.Zero;
        int made = 0;
        foreach (var row in menuDataDic!.Values.ToArray())
        {
            var data = row.menuData;
            if (data.last_node == topic.menuData.id && data.next_node != 0)
            {
                var obj = RowOf(data.id);
                if (obj is null)
                {
                    row.level = topic.level + 1;
                    obj = CreateObj(row, 0, parent);
                    if (obj is null) continue;
                    // The topic's index was read before the loop and made counts new rows alone,
                    // so rows created in one tap line up directly beneath the topic.
                    obj.SiblingIndex = index + 1 + made++;
                    // Each level is indented a step further than its parent topic.
                    if (HelperTitleLayout.RowButton.FindOrNull(obj) is { } button) button.Transform.AnchoredPosition = new Vector2(p.X + Indent, p.Y);
                }
                // CreateObj returns its copy hidden, so a row made just now takes the else branch
                // and is shown.
                if (obj.ActiveSelf)
                {
                    // Rows of all levels are siblings under one parent, so hiding this row would
                    // not hide its sub-topics.
                    HideChildObj(row);
                    own.SendMessage("SetState", false);
                    obj.SendMessage("SetState", true);
                    obj.SetActive(false);
                }
                else
                {
                    obj.SetActive(true);
                    obj.SendMessage("SetState", false);
                    own.SendMessage("SetState", true);
                }
            }
            else if (data.id == topic.menuData.next_node && data.last_node != 0 && data.next_node == 0)
            {
                if (!helperDetailed.IsAlive()) CreateObj(row, 1, parent?.Parent?.Parent);
                if (!helperDetailed.IsAlive()) continue;
                helperDetailed.SetActive(true);
                // The page takes its heading from title and its body from the row's own content,
                // so title must be set before SetContent.
                row.title = topic.menuData.content;
                helperDetailed.SendMessage("SetContent", row);
            }
        }
    }
}
