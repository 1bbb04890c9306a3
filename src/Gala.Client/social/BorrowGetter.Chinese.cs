/*
 * Restyles one borrow row for the Chinese look: frame, background, the two marks and their label
 * colours. BuildRow calls it for each new row before the name and cloth icon are filled in.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Social;

// The rows' look in the Chinese-style dressing room.
public partial class BorrowGetter
{
    public const string MarkAtlas = "UI/FreeCloth/ChineseCloth", MarkSprite = "2_mark_tuijianwanjia_1.png";

    public void SetChineseIcon(IconView view)
    {
        // In the other style the row keeps the template's look.
        if (!ImageGetTool.isChinese) return;
        var row = view.SceneObject;
        if (view.iconFrame is { } frame && IconManger.instance.OrNull()?.frame is { Length: > 0 } frames) frame.Sprite = frames[0];
        view.SetFrame();
        var back = IconNewLayout.Back.Get(row);
        back.Sprite = ImageGetTool.IconBack;
        back.SetNativeSize();
        back.Transform.AnchoredPosition = new Vector2(-51, 3.2f);
        var mark = HttpInitCreat.SpritePackerGet(MarkAtlas, MarkSprite);
        var borrowed = IconNewLayout.Borrowed.Get(row);
        var pushed = IconNewLayout.Pushed.Get(row);
        foreach (var image in new[] { borrowed, pushed })
        {
            // The sprite goes in before SetNativeSize, which takes the size from it.
            image.Sprite = mark;
            image.SetNativeSize();
        }
        borrowed.Transform.AnchoredPosition = new Vector2(24, -77);
        pushed.Transform.AnchoredPosition = new Vector2(123, -18);
        // Must follow the loop, whose SetNativeSize would otherwise replace this 41 by 250 size.
        pushed.Transform.Size = new Vector2(41, 250);
        IconNewLayout.BorrowedLabel.Get(row).Color = Title.ChineseText;
        IconNewLayout.PushedLabel.Get(row).Color = Title.ChineseText;
    }
}
