using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The two lines that fade in and out on the prologue's "MainText" after its third talk, each stored as a step
/// once as it begins; then the talk plane comes back for the last talk.
/// </summary>
public class AlphaLess : Behaviour
{
    public const float Step = 0.007f, Top = 1.3f, Bottom = -0.3f;
    public const string BlackPicture = "UI/Teach/black";

    public int num;
    public bool isadd = true;
    public Text? mText;
    public bool mSendNewStep;

    protected override void Start()
    {
        mText = GetComponent<Text>();
        var root = Transform.Parent?.SceneObject;
        if (root is not null && GameNewNameLayout.Back.GetOrNull(root) is { } back)
        {
            back.Sprite = Resources.Load<Sprite>(BlackPicture);
            back.Color = Color.Black;
        }
    }

    protected override void Update()
    {
        if (mText is null) return;
        var color = mText.Color;
        if (isadd)
        {
            if (!mSendNewStep)
            {
                mSendNewStep = true;
                _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, PlayDialogTree.NewStep, num == 0 ? 8 : 9);
            }
            mText.Content = num == 0 ? Language.Instance.Get("21087") + "\n" + Language.Instance.Get("20259") : Language.Instance.Get("21088");
            color = color with { A = color.A + Step };
            if (color.A > Top) isadd = false;
        }
        if (!isadd)
        {
            color = color with { A = color.A - Step };
            if (color.A < Bottom)
            {
                isadd = true;
                if (num == 1)
                {
                    mText.Color = color;
                    HandOver();
                    return;
                }
                num = 1;
                mSendNewStep = false;
            }
        }
        mText.Color = color;
    }

    private void HandOver()
    {
        var root = Transform.Parent?.SceneObject;
        if (root is not null && GameNewNameLayout.TalkPlane.GetOrNull(root) is { } plane)
        {
            plane.SceneObject.Active = true;
            plane.PlayForthDialog();
        }
        Destroy(this);
    }
}
