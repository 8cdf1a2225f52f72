/*
 * Forms the inner nodes of the formula graph. An input's Changed event marks the node dirty and
 * raises the node's own Changed, so the news climbs to dependents without computing anything.
 * Reading Value calls the subclass's Evaluate, which has dirty and value at hand for caching.
 */
namespace Zelvoran.Core;

/// <summary>A node that combines its inputs. Changes travel up at once; the value is computed at the next read.</summary>
public abstract class AbstractEvaluator : IParameter, IEvaluator
{
    protected readonly List<IParameter> parameters = [];
    protected bool dirty = true;
    protected Number value;

    private readonly Action<IParameter> onParameterChanged;

    protected AbstractEvaluator(string name)
    {
        Name = name;
        onParameterChanged = OnParameterChanged;
    }

    public event Action<IParameter>? Changed;

    public virtual string Name { get; set; }
    public virtual string Description => "(Missing Description)";
    public IReadOnlyList<IParameter> Parameters => parameters;
    public IEnumerator<IParameter> ParameterEnumerator => parameters.GetEnumerator();

    public virtual Number Value
    {
        get => Evaluate();
        set => Log.Error("Setting value for Evaluator is not allowed");
    }

    public abstract Number Evaluate();

    public virtual void Wakeup()
    {
    }

    public void AddParameter(IParameter p)
    {
        // A second subscription to the same input would announce each change twice.
        if (parameters.Contains(p))
        {
            Log.Error("Duplicate add");
            return;
        }

        p.Changed += onParameterChanged;
        parameters.Add(p);
        // A new input alters the result, so dependents must hear of it as of a changed value.
        OnParameterChanged(p);
    }

    public void RemoveParameter(IParameter p)
    {
        p.Changed -= onParameterChanged;
        parameters.Remove(p);
        OnParameterChanged(p);
    }

    public void OnParameterChanged(IParameter p)
    {
        dirty = true;
        // Passes this node instead of the input, so a parent sees its direct child as the source.
        TriggerChanged(this);
    }

    public void TriggerChanged(IParameter p) => Changed?.Invoke(p);

    protected string Describe(string label) => $"{label}({string.Join(",", parameters.Select(p => p.Description))})";
}
