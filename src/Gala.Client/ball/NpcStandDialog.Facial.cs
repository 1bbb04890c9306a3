/*
 * Fills the view for whoever speaks. SetStandName shows the heroine by label and doll and hides
 * the guest pictures. SetStandFacial settles the picture and emotion keys, then shows a rival's
 * doll, hides the view when there is neither name nor picture, or shows a label with body and face
 * pictures. Both reuse the same label and pictures, so each has to clear what the previous speaker
 * left.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Ball;

// What the view shows of a speaker: the heroine's name, an NPC's pictures, a player rival's doll, or nothing.
public partial class NpcStandDialog
{
    public void SetStandName(string name, bool isShowPlayer)
    {
        var player = UserPlayer.Instance;
        if (player.playerName && !string.IsNullOrEmpty(player.Nick)) ShowLabel(player.Nick);
        else ShowLabel(name is TalkWord.DefaultName or "萨贝琳" ? Say(HeroineText) : name);
        SceneObject.Active = true;
        PlaceDoll(isShowPlayer);
        if (mNpcFacial.IsAlive()) mNpcFacial!.SceneObject.Active = false;
        // A guest who stood on this view in the line before leaves her picture behind the heroine's doll otherwise.
        if (mNpcStand.IsAlive()) mNpcStand!.SceneObject.Active = false;
    }

    public void SetStandFacial(string? stand, string? name, string? facial, bool isName)
    {
        // A non-empty alternative replaces the picture key, and the emotion, both pictures and the
        // face offset below are looked up by the replaced key.
        string? alternative = NpcRavelleMgrInGlobal.Instance.GetNpcSetBodyShow(stand);
        string? pic = string.IsNullOrEmpty(alternative) ? stand : alternative;
        string? emotion = NpcRavelleMgrInGlobal.GetNpcSetEmtionShow(pic, facial);
        Log.Info($"{name} {pic}");
        if (name != HeroineSpeaker) SetPartModlePlayer();
        if (name is not null && RivalNames.Contains(name) && mEnemyStand.IsAlive())
        {
            SetStandLove();
            mEnemyStand!.Active = true;
            if (mNpcFacial.IsAlive()) mNpcFacial!.SceneObject.Active = false;
            ShowLabel(mEnemyName);
            SceneObject.Active = true;
            return;
        }
        if (mEnemyStand.IsAlive()) mEnemyStand!.Active = false;
        // Hides the view only when both are null or both are empty; a null name with an empty
        // picture goes on to a label.
        if ((name is null && pic is null) || (name == "" && pic == ""))
        {
            SetPartModlePlayer();
            if (mNpcFacial.IsAlive()) mNpcFacial!.SceneObject.Active = false;
            SceneObject.Active = false;
            return;
        }
        ShowLabel(isName ? name ?? "" : Say(UnnamedText));
        SceneObject.Active = true;
        bool hasPic = !string.IsNullOrEmpty(pic);
        if (mNpcStand.IsAlive())
        {
            mNpcStand!.SceneObject.Active = hasPic;
            mNpcStand.Material = hasPic ? AssetsBundleManage.Instance.LoadAbundleNpcMateStand(pic!, "") : null;
        }
        if (!mNpcFacial.IsAlive()) return;
        mNpcFacial!.SceneObject.Active = hasPic;
        if (!hasPic)
        {
            mNpcFacial.Material = null;
            return;
        }
        string e = emotion ?? facial ?? "";
        // With neither emotion nor facial the suffix is "_"; an empty value gives "_0", and "3"
        // gives "_3".
        string suffix = emotion is null && facial is null ? "_" : "_" + (e.Length == 0 ? "0" : e);
        mNpcFacial.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(pic!, suffix);
        int offset = FaceOffset(NpcModleMgr.Instance.GetNpcModle(pic)?.npc_move_position);
        // Counted from picVector, the position Awake stored, so offsets do not add up over lines:
        // "R;20" gives -20 and puts X 20 higher.
        mNpcFacial.Transform.AnchoredPosition3D = picVector with { X = picVector.X - offset };
    }
}
