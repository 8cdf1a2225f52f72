namespace Zelvoran.Runtime;

/// <summary>A button that switches between on and off.</summary>
public class Toggle : Button
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? OnMark { get; set => (field = value)?.SetActive(isOn); }

    /// <summary>Shown only while the toggle is off.</summary>
    public Node? OffMark { get; set => (field = value)?.SetActive(!isOn); }

    public ToggleGroup? Group { get; set => (field = value)?.Join(this); }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        OnMark?.SetActive(on);
        OffMark?.SetActive(!on);
        if (on)
            Group?.Choose(this);
        OnStateChanged();
    }

    public override void Click()
    {
        if (Interactable)
            IsOn = !isOn || Group != null;
        base.Click();
    }
}
