using Gala.Client.Data.Clothes;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Dressing;

// A least form of the category buttons' state, as far as the owned-clothes refresh needs it: each button of a
// row is clickable only while the player owns something of its class. The search selection is not applied.
public partial class MenuButtonState : Behaviour
{
    /// <summary>The body-type button needs a player above this level.</summary>
    public const int BodyTypeLevel = 11;

    public static readonly int[] menuLevel2 = [104, 12, 102, 103, 105, 21, 106, 43, 35, 36, 37];
    public static readonly int[] menuLevel3 = [110];

    /// <summary>The three button rows, each button at the position of its class.</summary>
    public SceneObject? level1, level2, level3;

    /// <summary>Makes each button of row 1, 2 or 3 clickable exactly when its class has something to show.</summary>
    public void SetButtonState(int level)
    {
        var (classes, row) = level switch
        {
            1 => (menuLevel1, level1),
            2 => (menuLevel2, level2),
            3 => (menuLevel3, level3),
            _ => (null, null),
        };
        if (classes is null || row is null) return;
        for (int i = 0; i < classes.Length && i < row.ChildCount; i++)
        {
            if (classes[i] == 0 || row.GetChild(i).GetComponent<Button>() is not { } button) continue;
            button.Interactable = level == 1 && i == 0 ? UserPlayer.Instance.Level > BodyTypeLevel : HaveCount(classes[i]);
        }
    }

    /// <summary>Whether a class, or one kind of a group, has owned icons (the competition's clothes while it lists them).</summary>
    public bool HaveCount(int kind)
    {
        var icons = IconModleMgr.Intante;
        List<IconModle> Listed(int k) => IsRandomClothList ? icons.FindIconListFromMatchClothList(k) : icons.FindListIconModle(k);
        return icons.OrnamentsDic.TryGetValue(kind, out var group) ? group.Any(k => Listed(k).Count > 0) : Listed(kind).Count > 0;
    }
}
