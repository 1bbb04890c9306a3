using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The two setups of the room: the hub's and the match's outfit, and a party's.
public partial class PartManage
{
    /// <summary>Takes the outfit mode and sets the room up for it.</summary>
    public void ModeStart()
    {
        panel = PartModle_data?.plane ?? PanelEnum.MianEnum;
        switch (panel)
        {
            case PanelEnum.MianEnum or PanelEnum.MatchEnum:
                ModePartyMain();
                break;
            case PanelEnum.DressEnum:
                ModePartyDance();
                break;
        }
    }

    /// <summary>No ball here: the ball-entry button, the outfit title and the friend widgets go.</summary>
    public void ModePartyMain()
    {
        if (PartModle_data is not null) PartModle_data.title = "-1";
        try
        {
            if (DollCamera?.GetComponent<RapidBlurEffect>() is { } blur) DestroyImmediate(blur);
            foreach (var widget in new[] { m_enter?.SceneObject, title?.SceneObject, friendpush, FriendSuit })
                if (widget.IsAlive()) DestroyImmediate(widget);
            m_enter = null;
            title = null;
        }
        catch (Exception e)
        {
            // The room works without any of them.
            Log.Info($"dressing room main setup: {e.Message}");
        }
    }

    /// <summary>A party: its theme scores the outfit.</summary>
    public void ModePartyDance()
    {
        if (PartModle_data is not null) PartModle_data.title = DanceLogic.Instance.CurrDance?.Title ?? "-1";
    }
}
