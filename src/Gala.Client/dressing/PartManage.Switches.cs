using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Dressing;

// The effect switches arrive after the doll first dressed: it dresses again so each effect follows its switch.
public partial class PartManage
{
    private void ListenToSwitches() => EventDispatch.Instance.AddEvent(HandlerID.Han_ClothRoomInitSet, AllPartReset);

    private void StopListeningToSwitches() => EventDispatch.Instance.RemoveEvent(HandlerID.Han_ClothRoomInitSet, AllPartReset);
}
