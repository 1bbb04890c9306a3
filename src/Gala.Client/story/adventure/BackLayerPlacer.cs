using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>Once the board has read its entry, stands the piece on the first cell of the back map.</summary>
public class BackLayerPlacer : Behaviour
{
    protected override void Update()
    {
        if (GetComponent<ChineseUIFrame>() is not { EntriesRead: > 0 } frame) return;
        if (frame.mDicCurrPoint.Values.FirstOrDefault(c => c.IsBack) is { } back)
        {
            frame.currPointPos = back.GridSerial;
            frame.SetCameraPosition();
            frame.cameraMove!.LocalPosition = ChineseUIFrame.ViewRest;
        }
        Destroy(this);
    }
}
