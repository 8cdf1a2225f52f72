namespace Zelvoran.Runtime;

/// <summary>A button that opens a list of options over everything else on its camera. The list exists only while it is open.</summary>
public sealed class Dropdown : Button
{
    const int ListOrder = 30000;

    public Dropdown() => Clicked += Show;

    public event Action<int>? Changed;

    /// <summary>Raised with the list when it has been built.</summary>
    public event Action<SceneObject>? Opened;

    public Text? Caption { get; set; }

    /// <summary>Builds the list, placed against the dropdown's own rectangle. Its items call <see cref="Pick"/>.</summary>
    public Func<Dropdown, Node>? BuildList { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            ShowValue();
            if (changed)
                Changed?.Invoke(value);
        }
    }

    public SceneObject? List { get; private set; }
    public bool IsOpen => List != null;

    public void Show()
    {
        if (IsOpen || BuildList == null || !IsActiveAndEnabled)
            return;
        var outside = SceneObject.Create<Button>().Named("Outside").Sized(4 * Screen.Height);
        outside.Add(new Image { RaycastTarget = true });
        outside.Clicked += Hide;
        List = Object.AddChild(new SceneObject("Dropdown List", outside, BuildList(this)).Fill().Sorted(ListOrder));

        // Without a button of its own, a click beside an item would reach the dropdown.
        List.Add<Button>();
        Opened?.Invoke(List);
    }

    public void Hide()
    {
        var list = List;
        List = null;
        list?.Destroy();
    }

    public void Pick(int index)
    {
        Hide();
        Value = index;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    void ShowValue() => Caption?.Value = Options.ElementAtOrDefault(Value) ?? "";
}
