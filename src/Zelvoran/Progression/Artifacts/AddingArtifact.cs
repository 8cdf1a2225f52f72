namespace Zelvoran.Progression;

/// <summary>A magic tool whose bonus is one more input of a node that others feed too.</summary>
public abstract class AddingArtifact : AbstractArtifact
{
    AbstractEvaluator? fed;

    protected abstract AbstractEvaluator Node(Formular formulas);

    protected override void OnActivated() => (fed = Node(Formular.Instance)).AddParameter(parameter);

    protected override void OnDeactivated()
    {
        fed?.RemoveParameter(parameter);
        fed = null;
    }
}
