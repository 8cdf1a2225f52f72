namespace Zelvoran.App;

/// <summary>A row of the test menu for the first generator: its switch shows its state; it steps it up or takes it back to nothing.</summary>
public sealed class GeneratorTestMenu : Component
{
    public Generator? generator;
    public Text activateBtnText = null!;

    public void ActDeact()
    {
        if (generator == null)
            return;
        if (generator.Activated)
            generator.Deactivate();
        else
            generator.Activate(false);
        ShowState();
    }

    public void Upgrade() => generator?.upgrader.Upgrade(Settings.UpgradeLevels);

    public void Reset() => generator?.upgrader.Reset();

    protected override void OnCreate() => this.Listen(Localizer.ON_LANGUAGE_CHANGED, ShowState);

    protected override void Start()
    {
        generator = GeneratorManager.Instance.Generators.FirstOrDefault();
        ShowState();
    }

    private void ShowState() => activateBtnText.Value = Localizer.Get(generator is { Activated: true } ? "UI.TEST_DEACTIVATE" : "UI.TEST_ACTIVATE");
}
