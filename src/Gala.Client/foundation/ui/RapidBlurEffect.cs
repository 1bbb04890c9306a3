using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// The full-screen blur of a camera, switched by <see cref="BlurIs"/>. On a camera it blurs what that camera
/// draws; on an object without one it asks for the blur behind the screens. It blurs only while enabled.
/// </summary>
public class RapidBlurEffect : Behaviour
{
    private bool _blurIs;

    /// <summary>The blur is drawn while this is true.</summary>
    public bool BlurIs
    {
        get => _blurIs;
        set { _blurIs = value; Apply(); }
    }

    protected override void OnEnable() => Apply();
    protected override void OnDisable() => Apply();
    protected override void OnDestroy()
    {
        _blurIs = false;
        Apply();
    }

    private void Apply()
    {
        bool on = _blurIs && IsActiveAndEnabled && !IsDestroyed;
        if (GetComponent<Camera>() is { } camera)
        {
            camera.Blur = on;
            return;
        }
        var blur = GetComponent<CameraBlur>();
        if (blur is null)
        {
            if (!on) return;
            blur = SceneObject.AddComponent<CameraBlur>();
        }
        blur.Enabled = on;
    }
}
