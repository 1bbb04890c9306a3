using System.Numerics;
using Gala.Engine;

namespace Gala.DevScenes;

public static partial class BackendTestScene
{
    public static readonly RectF ParticleRect = new(40, 1780, 200, 120);
    public static readonly RectF ModelRect = new(280, 1780, 200, 120);
    public static readonly RectF VideoRect = new(520, 1780, 300, 120);
    public const string VideoClip = "opening.mp4";
    public static readonly Color ParticleColour = Ui.Hex("#ffd166");
    public static readonly Color ModelBody = Ui.Hex("#7a3f73"), ModelHead = Ui.Hex("#f7c6dc");
    /// <summary>Where the scene writes its capture of the sliced frame, in the data folder.</summary>
    public const string CapturePath = "captures/sliced.png";

    private static void Motion(SceneObject canvas)
    {
        var sparks = Ui.At(canvas, "Sparks", ParticleRect);
        sparks.Transform.Pivot = new Vector2(0.5f, 0.5f);
        sparks.Transform.AnchoredPosition += new Vector2(ParticleRect.Width / 2, -ParticleRect.Height / 2);
        var fx = sparks.AddComponent<ParticleEffect>();
        fx.Sprite = Sprite.Whole(DevArt.Disc("spark", 32, Color.White));
        fx.StartColor = ParticleColour;
        fx.StartSize = new FloatRange(14, 24);
        // Slow enough to stay in their box for seconds, so a loaded machine taking long frames still sees them.
        fx.StartSpeed = new FloatRange(2, 12);
        fx.StartLifetime = 100;
        fx.EmissionRate = 0;
        fx.Bursts = [new ParticleBurst(0, 40)];
        fx.Looping = false;
        fx.Seed = 7;

        var holder = Ui.At(canvas, "Model", ModelRect);
        holder.Transform.Pivot = new Vector2(0.5f, 0.5f);
        holder.Transform.AnchoredPosition += new Vector2(ModelRect.Width / 2, -ModelRect.Height / 2);
        var body = DevArt.Bands("model-body", 8, ModelBody);
        var head = DevArt.Disc("model-head", 64, ModelHead);
        var model = holder.AddComponent<CharacterModel>();
        model.Data = CharacterModelData.Parse("doll", """
            {"parts": [
              {"name": "body", "texture": "body", "pivot": [0.5, 1], "position": [0, 14], "scale": [9, 9], "order": 0},
              {"name": "head", "texture": "head", "position": [0, 34], "scale": [0.7, 0.7], "order": 1}],
             "motions": {"sway": {"loop": true, "curves": [{"part": "head", "property": "rotation", "keys": [[0, -10], [1, 10], [2, -10]]}]}}}
            """, name => name == "body" ? body : head);
        model.DefaultMotion = "sway";

        var video = Ui.At(canvas, "Video", VideoRect).AddComponent<VideoPlayer>();
        video.ClipName = VideoClip;
        video.Length = 30;
        video.Play();

        // A quiet looping tone: heard where there is a sound device, and silence (not a failure) where there is none.
        var tone = canvas.AddComponent<AudioSource>();
        tone.Clip = DevSound.Tone("tone", 440, 0.25f);
        tone.Volume = 0.05f;
        tone.Loop = true;
        tone.Play();

        canvas.AddComponent<CaptureOnce>();
    }

    /// <summary>Asks the engine for a picture of the sliced frame once the scene has settled.</summary>
    private sealed class CaptureOnce : Behaviour
    {
        private int _frames;

        protected override void Update()
        {
            if (++_frames != 8) return;
            var target = SceneObject.FindChild("Sliced")?.Transform;
            ScreenCapture.Request(CapturePath, CaptureFormat.Png, target);
        }
    }
}
