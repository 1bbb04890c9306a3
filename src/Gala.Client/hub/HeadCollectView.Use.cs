/*
 * Applies the portrait picked in the grid. Select leaves the choice in selectKey and selectGame,
 * and the Use button's listener, added in Awake, acts on it. Shared player state changes first,
 * without waiting for the server, then the notice opens, the page's portrait is redrawn and the
 * collection hides.
 */
using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// Adopting the selected portrait: the server is told, the page and every top bar show it, a notice describes it.
public partial class HeadCollectView
{
    public const int PortraitBase = PlayerInfoPlane.PortraitBase;

    public void Use()
    {
        if (selectKey is null) return;
        string key = selectKey.Replace(".png", "", StringComparison.Ordinal);
        PlayerInfoPlane.mHeadKey = key;
        int v = IconNumber(selectKey), id = 0;
        // A key that is no number parses to 0: Head then stays as it was and the request carries
        // id 0.
        if (v != 0)
        {
            id = v - PortraitBase;
            UserPlayer.Instance.Head = id;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new HeadName(id)), HttpTcpPort.Change_Portrait, null, HttpPublishClient.GamePort);

        if (SceneObject.Parent is { } page && Resources.Load<Template>(PlayerInfoTopInfoLayout.Template)?.Instantiate(page.Transform) is { } notice)
        {
            PlayerInfoTopInfoLayout.Text.Get(notice).Content = PlayerHeadMgr.Instance.HeadContentGet(key);
            var close = PlayerInfoTopInfoLayout.Close.Get(notice);
            close.Interactable = true;
            close.OnClick.AddListener(() =>
            {
                close.OnClick.RemoveAllListeners();
                Destroy(notice);
            });
        }
        selectKey = key;

        // selectGame is the selection frame inside a cell, so its parent leads to the picture; a
        // destroyed frame gives a null material.
        var material = selectGame.IsAlive() && selectGame!.Parent is { } cell ? HeadCollectItemLayout.Picture.Get(cell).Material : null;
        PlayerInfoPlane.HeadSpr = material;
        if (SceneObject.Parent is { } owner && PlayerInfoPlaneLayout.PortraitImage.GetOrNull(owner) is { } portrait)
        {
            // The portrait is drawn from the material alone, so the previous sprite is cleared.
            portrait.Sprite = null;
            portrait.Material = PlayerInfoPlane.mHeadSpr;
            portrait.SetNativeSize();
        }
        SceneObject.Active = false;
    }
}
