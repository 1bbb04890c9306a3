namespace Gala.Engine;

/// <summary>
/// A publisher's SDK that lives in the host's main activity and is reached by method name. Its results come
/// back later as host messages whose type is the name of the game's callback ("LoginCallBack:{...}").
/// Every result is a text: an int or a bool is written in decimal or as "true"/"false"; a method the
/// activity lacks answers "".
/// </summary>
public interface IHostActivity
{
    string Call(string method, params string[] arguments);
}
