namespace Zelvoran.Core;

/// <summary>A debugging aid that calls a method of another component by name.</summary>
public sealed class MethodInvoker : Component
{
    public Component target = null!;
    public string method = "";

    public void Invoke() => ReflectionUtils.InvokeNoArgumentMethod(target, method);

    public void ShowAllMethods() => Log.Info(string.Concat(ReflectionUtils.GetNoArgumentMethods(target.GetType()).Select(name => $"\n{name}")));
}
