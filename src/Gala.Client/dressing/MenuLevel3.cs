using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The wardrobe's fourth menu level: the part kinds of one accessory group, one button each, labelled with
/// the kind's name. It is rebuilt each time the router gives it a group; it shows no new marks.
/// </summary>
public class MenuLevel3 : Behaviour
{
    private int menuId;

    /// <summary>The accessory group shown; setting it rebuilds the buttons.</summary>
    public int MenuId
    {
        set
        {
            menuId = value;
            Rebuild();
        }
    }

    /// <summary>The kinds of a group and the text id of the first kind's label; none for any other id.</summary>
    public static (int[] Kinds, int LabelBase) KindsOf(int group) => group switch
    {
        102 => ([13, 14], 60302),
        103 => ([15, 16, 17], 60304),
        104 => ([9, 10, 11, 22, 24], 60297),
        105 => ([18, 19, 20], 60312),
        106 => ([25, 28, 29, 30, 38, 39], 60318),
        _ => ([], 0),
    };

    protected override void OnDestroy()
    {
        foreach (var button in GetComponentsInChildren<Button>(true)) button.OnClick.RemoveAllListeners();
    }

    private void Rebuild()
    {
        foreach (var button in GetComponentsInChildren<Button>(true)) button.OnClick.RemoveAllListeners();
        var (kinds, labelBase) = KindsOf(menuId);
        for (int i = 0; i < MenuLevel4Layout.Buttons; i++)
        {
            var at = MenuLevel4Layout.Button.FindOrNull(SceneObject, i);
            if (at is null) break;
            bool shown = i < kinds.Length;
            at.SetActive(shown);
            if (!shown) continue;
            int kind = kinds[i];
            at.GetComponent<Button>()?.OnClick.AddListener(() => MenuManage.Instance?.Set_Index(kind));
            if (MenuLevel4Layout.Label.GetOrNull(SceneObject, i) is { } label)
                label.Content = Language.Instance.Get((labelBase + i).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
