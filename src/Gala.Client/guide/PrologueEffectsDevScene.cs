using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The prologue scene with its scrolling lines over the night sky, whose blue pulses from the third line to the
/// fourth; after the fifth the talk frame shows. The second scene starts at the fifth line, to see the hand-over;
/// the third plays the opening movie.
/// </summary>
public static class PrologueEffectsDevScene
{
    public const string Scene = "DevPrologueEffects", EndScene = "DevPrologueEffectsEnd", MovieScene = "DevOpeningMovie";
    public static readonly string[] All = [Scene, EndScene, MovieScene];
    /// <summary>The step a frame the scene gives its scrolling lines.</summary>
    public const float Speed = 0.03f;
    public const string NightSky = "UI/Teach/kaichang_bg", FrameLine = "953600";

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        if (scene == MovieScene)
        {
            Build(Scene);
            Resources.Load<Template>(PlayMovieLayout.Template)?.Instantiate();
            return;
        }
        NewNameScene.Build();
        if (SceneObject.Find(GameNewNameLayout.Root) is not { } canvas) return;
        var back = GameNewNameLayout.Back.Get(canvas);
        back.Sprite = Resources.Load<Sprite>(NightSky);
        back.Color = Color.White;
        GameNewNameLayout.TalkPlane.Find(canvas).SetActive(true);
        GameNewNameLayout.Line.Get(canvas).Content = Language.Instance.Get(FrameLine);
        var scroll = GameNewNameLayout.MainText.Find(canvas).AddComponent<ScrollText>();
        scroll.speedArray[0] = Speed;
        scroll.backImage = back;
        scroll.TalkFrame = GameNewNameLayout.TalkFrame.Find(canvas);
        if (scene == EndScene) scroll.textNum = ScrollText.Texts.Length - 1;
    }
}
