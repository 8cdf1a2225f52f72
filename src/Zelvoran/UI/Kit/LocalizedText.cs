namespace Zelvoran.UI;

/// <summary>Keeps the text on its object in the current language.</summary>
public class LocalizedText : Component
{
    public string? key;
    public bool applyOnEnable;
    public bool applyText = true;

    /// <summary>Raised after every <see cref="Apply"/> with the key and its text.</summary>
    public event Action<LocalizedText, string?, string>? onLocalized;

    public virtual void Apply()
    {
        string value = Localizer.Get(key);
        if (applyText && key != null)
            Find<Text>()?.Value = value;
        onLocalized?.Invoke(this, key, value);
    }

    public void OnLanguageChanged(string eventKey, object? data) => Apply();

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);
        if (applyOnEnable)
            Apply();
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);

    protected override void Start() => Apply();
}
