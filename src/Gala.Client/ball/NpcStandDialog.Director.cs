using Gala.Engine;

namespace Gala.Client.Ball;

// What the ball's director asks of a stand view beyond the hearts, names and pictures. A least form: the
// heroine's doll holder and her settlement show come with the stand views' doll.
public partial class NpcStandDialog
{
    /// <summary>Shows the view for the heroine; her doll is placed by the doll holder.</summary>
    public void SetPartModlePlayer()
    {
        if (mNpcStand.IsAlive()) mNpcStand!.SceneObject.Active = false;
        if (mNpcFacial.IsAlive()) mNpcFacial!.SceneObject.Active = false;
    }

    /// <summary>The heroine for the settlement backdrop.</summary>
    public void AccountDanceShow(string name, bool isChinese) => _ = (name, isChinese);
}
