using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>How both kinds of letter fold: a short frame with the title only, or the tall frame with the rest.</summary>
public static class NpcMailFold
{
    public const string FoldedSprite = "UI/Mailbox/MailBack_1";
    public const string OpenSprite = "UI/Mailbox/MailBack_2";
    public const string FoldedLabel = "20001";
    public const string OpenLabel = "20002";
    public const float Width = 1010, FoldedHeight = 144, OpenHeight = 1088;

    /// <summary>Folds or unfolds one letter; the shown parts are what the letter hides when folded.</summary>
    public static void Apply(SceneObject item, Image? frame, Text? label, bool open, params SceneObject?[] shown)
    {
        var size = new System.Numerics.Vector2(Width, open ? OpenHeight : FoldedHeight);
        if (frame is not null) frame.Transform.Size = size;
        // The list stacks its letters by their own size, so the letter grows with its frame.
        item.Transform.Size = size;
        if (item.GetComponent<Image>() is { } own) own.Sprite = HttpInitCreat.LoadSprite(open ? OpenSprite : FoldedSprite);
        if (label is not null) label.Content = Language.Instance.Get(open ? OpenLabel : FoldedLabel);
        foreach (var part in shown) part?.SetActive(open);
        Log.Info(open ? "Open" : "Close");
    }
}
