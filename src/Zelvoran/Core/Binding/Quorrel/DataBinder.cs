namespace Zelvoran.Quorrel;

/// <summary>Copies values from a provider's data into members of other objects, again whenever the provider reports a change.</summary>
public sealed partial class DataBinder : Component
{
    public string description = "";
    public bool bindOnEnable;
    public object? provider;
    public BindingTarget[] targets = [];

    private IDataProvider? dataProvider;

    public Type? ProviderDataType => (provider as IDataProvider)?.GetDataType();

    public void Init()
    {
        dataProvider?.OnDataChangedEvent -= OnDataChanged;
        foreach (var target in targets)
            target.Init(ProviderDataType);
        dataProvider = provider as IDataProvider;
        dataProvider?.OnDataChangedEvent += OnDataChanged;
    }

    public void Bind()
    {
        if (dataProvider != null)
            Bind(dataProvider.GetData());
    }

    public void Bind(object? data)
    {
        foreach (var target in targets)
            target.Bind(data);
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        if (bindOnEnable)
            Bind();
    }

    protected override void OnDestroy() => dataProvider?.OnDataChangedEvent -= OnDataChanged;

    private void OnDataChanged(IDataProvider source, object? data) => Bind();

    /// <summary>One copy: from a member path on the data, through a converter, into a member of an object.</summary>
    public sealed class BindingTarget(string[] paths, Member target, DataConverter? converter = null)
    {
        private readonly WrapperChain chain = new();

        public void Init(Type? type)
        {
            target.Init();
            chain.Init(type, paths);
        }

        public void Bind(object? data)
        {
            object? value = chain.GetValue(data);
            target.SetValue(converter == null ? value : converter.Convert(value));
        }
    }
}
