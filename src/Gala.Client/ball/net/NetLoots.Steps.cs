using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Ball.Net;

// The display of the pending pieces: one per step, each arming the step timer that hides it, releases the
// director and shows the next.
public partial class NetLoots
{
    public void Set_Action()
    {
        foreach (string key in AmountKeys)
        {
            if (!m_Loots_Dic.Remove(key, out string? amount)) continue;
            if (key == "exp")
            {
                // The bar was shown at receipt; its turn gives it the same time on screen as a gain icon, and
                // the director its release, so that the pieces after it are not left waiting.
                current_game = my_loot[ExpSlot];
                Arm(IconStep);
            }
            else Change_Coin_Loots_Diamond(key == "coin" ? LootsIcon.CoinKind : key == "diamond" ? LootsIcon.DiamondKind : LootsIcon.ChineseKind, amount, null);
            return;
        }
        if (my_lootArray.Count == 0) return;
        var gift = my_lootArray[0];
        my_lootArray.RemoveAt(0);
        if (AwardMgr.Get((eAwardType)gift.type, 0) is not { } handler)
        {
            Arm(DroppedStep);
            return;
        }
        if (handler is AwardExp exp) exp.SetLevel(gift.extra1, gift.extra2);
        handler.AwardShow(gift.id, Transform, SetNorAction, gift.num, false, false, 0, 0);
        if ((eAwardType)gift.type == eAwardType.eGen)
        {
            gen_num += gift.num;
            LootsEvent?.Invoke(gen_num);
            StreamTool.CreateFile(Folders.Persistent, GenFile, gift.id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Shows one gain icon now; the next step follows after 2.5 s.</summary>
    public void Change_Coin_Loots_Diamond(int type, string num, string? eventName)
    {
        var icon = Slot(IconSlot, IconTemplate);
        if (icon?.GetComponent<LootsIcon>() is { } loots)
        {
            loots.Coin_Diamond(type, num, eventName);
            icon.Active = true;
            current_game = icon;
        }
        Arm(IconStep);
    }

    public void SetNorAction()
    {
        if (current_game.IsAlive()) current_game!.Active = false;
        current_game = null;
        CancelRepeat(invoke);
        danceManage.OrNull()?.ResetNextNum();
        Set_Action();
    }

    // Repeats so that the timer is seen as running until its one call cancels it.
    private void Arm(float delay)
    {
        CancelRepeat(invoke);
        Repeat(invoke, delay, StepRepeat);
    }

    /// <summary>The display object of a slot, made from its template when empty or gone.</summary>
    private SceneObject? Slot(int slot, string template)
    {
        if (!my_loot[slot].IsAlive()) my_loot[slot] = Loots_Instantiate(template);
        return my_loot[slot];
    }

    public SceneObject? Loots_Instantiate(string name)
    {
        if (Resources.Load<Template>(Folder + name) is not { } template) return null;
        var copy = template.Instantiate(Transform);
        if (Scenes.Active != "GameDance") copy.Transform.AnchoredPosition = System.Numerics.Vector2.Zero;
        copy.Transform.LocalScale = System.Numerics.Vector3.One;
        return copy;
    }
}
