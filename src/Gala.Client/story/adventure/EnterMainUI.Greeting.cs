using Gala.Client.Ball.Dialogue;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// The lobby's greeting: the first line of a tree drawn from the adventure's dialogue pool, with its speaker's picture.
public partial class EnterMainUI
{
    /// <summary>
    /// Shows the greeting NPC and her line. With activity banners the strip takes the bubble's place and only the
    /// picture shows; without a pool, a tree, a line or a picture the greeting NPC is hidden.
    /// </summary>
    public void RankomPoolDialog()
    {
        var root = SceneObject;
        if (centerList.Count > 0) EnterMainUILayout.Bubble.Find(root).Active = false;
        var greeter = EnterMainUILayout.Greeter.Get(root);
        greeter.SceneObject.Active = true;
        var pools = LovePools.initPools();
        var tree = pools.GetLoveTree(pools.GetRandomChatPool(adventureMap?.DialogPool));
        var line = tree?.trees_Dic.GetValueOrDefault(tree.First_id ?? "");
        string? picture = line?.left_NPC_Stand, face = line?.left_NPC_Facial;
        if (string.IsNullOrEmpty(picture)) (picture, face) = (line?.right_NPC_Stand, line?.right_NPC_Facial);
        if (line is null || string.IsNullOrEmpty(picture) || picture == "-1")
        {
            greeter.SceneObject.Active = false;
            return;
        }
        if (string.IsNullOrEmpty(face) || face == "-1") face = "0";
        ShowGreeter(greeter, EnterMainUILayout.GreeterFace.Get(root), picture, face);
        EnterMainUILayout.Word.Get(root).Content = line.word ?? "";
    }

    // The speaker's standing picture and face layer, from the bundles or, in the resource mode, from the NPC folder.
    private static void ShowGreeter(Image body, Image layer, string picture, string face)
    {
        if (HttpPublishClient.loadMode == eLoadMode.Abundle)
        {
            body.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(picture, "");
            layer.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(picture, "_" + face);
            return;
        }
        string folder = PartyDialogPlayer.NpcFolder + picture + "/" + picture;
        body.Sprite = Resources.Load<Sprite>(folder);
        layer.Sprite = Resources.Load<Sprite>(folder + "_" + face) ?? Resources.Load<Sprite>(folder + "_0");
    }
}
