using System.Reflection;

namespace Gala.Engine;

public abstract partial class Behaviour
{
    /// <summary>Calls a method of this behaviour by name after a delay in seconds.</summary>
    public void Invoke(string methodName, float delay) => Schedule(methodName, MethodByName(methodName), delay, 0);

    /// <summary>Calls a method by name after a delay, then every interval seconds until cancelled.</summary>
    public void Repeat(string methodName, float delay, float interval) => Schedule(methodName, MethodByName(methodName), delay, interval);

    /// <summary>Calls an action after a delay; its method name is its name for cancelling.</summary>
    public void Invoke(Action call, float delay) => Schedule(call.Method.Name, call, delay, 0);

    public void Repeat(Action call, float delay, float interval) => Schedule(call.Method.Name, call, delay, interval);

    /// <summary>Cancels the delayed and repeating calls of that name, or all of this behaviour's.</summary>
    public void CancelInvoke(string? methodName = null)
    {
        if (Stage.HasCurrent) Stage.Current.Loop.Timers.Cancel(this, methodName);
    }

    public void CancelRepeat(string? methodName = null) => CancelInvoke(methodName);

    public bool IsInvoking(string? methodName = null) => Stage.Current.Loop.Timers.IsRunning(this, methodName);

    private void Schedule(string name, Action call, float delay, float interval)
    {
        if (IsDestroyed || TearingDown) return;
        if (interval < 0) throw new ArgumentOutOfRangeException(nameof(interval));
        Stage.Current.Loop.Timers.Add(new TimerScheduler.Entry
        {
            Owner = this, Name = name, Call = call, Due = Time.Now + Math.Max(0, delay), Interval = interval,
        });
    }

    private Action MethodByName(string name)
    {
        var m = GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                ?? throw new MissingMethodException(GetType().Name, name);
        return (Action)Delegate.CreateDelegate(typeof(Action), this, m);
    }
}
