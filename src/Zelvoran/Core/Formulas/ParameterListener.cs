/*
 * Looks up a graph node by name and passes it to a callback. OnCreate finds the node once,
 * OnEnable subscribes and reports it immediately, and OnDisable unsubscribes. An unknown name is
 * logged by Find, after which the component stays silent.
 */
namespace Zelvoran.Core;

/// <summary>Reports a node of the balance graph when enabled and at each of its changes.</summary>
public sealed class ParameterListener : Component
{
    public string parameterName = "";
    public Listener? onChanged;

    public delegate void Listener(IParameter parameter);

    public IParameter? Parameter { get; private set; }

    internal static IParameter? Find(string name)
    {
        var node = Formular.Instance[name];
        if (node == null)
            Log.Error($"Parameter {name} does not exist");
        return node;
    }

    protected override void OnCreate() => Parameter = Find(parameterName);

    protected override void OnEnable()
    {
        if (Parameter == null)
            return;
        Parameter.Changed += OnChanged;
        OnChanged(Parameter);
    }

    protected override void OnDisable() => Parameter?.Changed -= OnChanged;

    private void OnChanged(IParameter node) => onChanged?.Invoke(node);
}
