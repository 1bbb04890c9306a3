using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// A placement stored in the screen template (rotation, size, position, stretch insets, hidden flag) that
/// the object applies to itself once, at start-up, and only on a tall screen.
/// </summary>
public class SuitPosition : Behaviour
{
    public const string ChineseBackground = "Background1";
    public const float ChineseBackgroundY = 974;

    public float width, heigh;
    public float posX, posY;
    public float rotX, rotY, rotZ;
    /// <summary>1: also apply the four insets.</summary>
    public int isStretch;
    public float left, buttom, right, top;
    public bool disabled;

    protected override void Start()
    {
        Enabled = false;
        if (!ScreenSuitable.isIphoneX) return;
        if (SceneObject.Name == ChineseBackground && Scenes.Active == ScenceName.SNdance
            && DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType)
        {
            var at = Transform.LocalPosition;
            Transform.LocalPosition = at with { Y = ChineseBackgroundY };
            return;
        }
        SetRot(rotX, rotY, rotZ);
        SetPos(width, heigh, posX, posY);
        if (isStretch == 1)
        {
            // Left and right push the sides outward; bottom and top pull those edges inward.
            Transform.OffsetMin = new Vector2(-left, buttom);
            Transform.OffsetMax = new Vector2(right, -top);
        }
        SceneObject.SetActive(!disabled);
    }

    public void SetRot(float x, float y, float z) => Transform.LocalEulerAngles = new Vector3(x, y, z);

    /// <summary>The size only when both sides are given; the anchored position always.</summary>
    public void SetPos(float width, float heigh, float posX, float posY)
    {
        if (width != 0 && heigh != 0) Transform.SizeDelta = new Vector2(width, heigh);
        Transform.AnchoredPosition3D = new Vector3(posX, posY, 0);
    }
}
