namespace Assets.Script.Logic.Main;

/// <summary>An empty holder kept under its old name; nothing of the sound service lives here.</summary>
public class SoundManage
{
}
