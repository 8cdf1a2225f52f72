namespace Zelvoran.Progression;

/// <summary>A magic tool that owns its node alone, and sets it to its bonus at every level.</summary>
public abstract class SettingArtifact : AbstractArtifact
{
    readonly Action<IParameter> follow;
    IParameter? owned;

    protected SettingArtifact() => follow = _ => owned?.Value = parameter.Value;

    protected abstract IParameter Node(Formular formulas);

    protected override void OnActivated()
    {
        owned = Node(Formular.Instance);
        parameter.Changed += follow;
        owned.Value = parameter.Value;
    }

    protected override void OnDeactivated()
    {
        parameter.Changed -= follow;
        owned?.Value = 0;
        owned = null;
    }
}
