/*
 * Copies a graph node's value into a member of the target, named by path. OnCreate resolves both
 * ends once, so the public fields must be set before it runs. While enabled, each change of the
 * node writes the member again.
 */
namespace Zelvoran.Core;

/// <summary>Keeps a member of another component equal to a node of the balance graph.</summary>
public sealed class ParameterBinder : Component
{
    public string parameterName = "";
    public Component? target;
    public string path = "";
    public bool asString;

    private Binder<Number>? binder;
    private IParameter? parameter;

    public Number Value => parameter?.Value ?? default;
    public Number TargetValue => binder?.GetValue(target!) ?? default;

    public void Bind()
    {
        if (parameter != null)
            Bind(parameter.Value);
    }

    public void Bind(Number value) => binder?.Bind(target!, value, asString);

    protected override void OnCreate()
    {
        if (target == null || string.IsNullOrEmpty(path))
        {
            Log.Info("Target or Path is invalid");
            return;
        }

        binder = new Binder<Number>(target.GetType(), path);
        parameter = ParameterListener.Find(parameterName);
    }

    protected override void OnEnable()
    {
        parameter?.Changed += OnChanged;
        // Writes at once, since changes made while the component was disabled were not seen.
        Bind();
    }

    protected override void OnDisable() => parameter?.Changed -= OnChanged;

    private void OnChanged(IParameter node) => Bind();
}
