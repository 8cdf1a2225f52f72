using System.Globalization;

namespace Zelvoran.App;

/// <summary>The developer's panel at the right edge: it slides in and out, and gives quick ways through the game while testing.</summary>
public sealed class TestMenu : Component
{
    public const string TapsKey = "_TEST_MENU_TAPS_";
    public const int FewestTaps = 5, MostTaps = 30, TapStep = 5;

    public Text btnText = null!;
    public Text tapsText = null!;
    public InputField levelField = null!;
    public SceneObject rtf = null!;

    /// <summary>The show/hide switch. It lies under the tab board, apart from the panel, and shows while the test menu does.</summary>
    public SceneObject toggle = null!;

    /// <summary>"Prestige at once": it starts a prestige straight away, without the prestige panel.</summary>
    public SceneObject quietPrestige = null!;
    public int taps = FewestTaps;
    public Tapper? tapper;
    public AutoTap? autoTap;
    public SceneObject languageBoard = null!;
    public SceneObject moreBoard = null!, figuresBoard = null!;
    public Text validatorText = null!;
    private bool carSimple, generatorSimple;
    private readonly Dictionary<Renderer, float> greyBefore = [];

    public void ShowHide()
    {
        float width = rtf.Size.X;
        float x = rtf.AnchoredPosition.X > width * 0.5f ? 0 : width + 10;
        rtf.AnchoredPosition = rtf.AnchoredPosition with { X = x };
        ShowLabel();
        if (x == 0)
            Log.Info($"Test menu open, Prestige at once at {PlaceOf(quietPrestige)}");
    }

    public void Prestige()
    {
        HUD1.instance.ShowPrestigePanel(true);
        ShowHide();
    }

    public void ChangeCar()
    {
        var cars = CarDataManager.Instance.Cars;
        Globals.ChangeCar(cars[Chance.Range(0, cars.Length)]);
        ShowHide();
    }

    public void IncreaseTaps() => SetTaps(Math.Min(taps + TapStep, MostTaps));

    public void DecreaseTaps() => SetTaps(Math.Max(FewestTaps, taps - TapStep));

    public void Taps()
    {
        StopTaps();
        autoTap = new AutoTap(taps);
        tapper?.AddTapProcessor(autoTap);
    }

    public void StopTaps()
    {
        if (autoTap == null)
            return;
        tapper?.RemoveTapProcessor(autoTap);
        autoTap = null;
    }

    public void ClearQuests()
    {
        QuestSystem.Instance.ClearAllAndReload();
        ShowHide();
    }

    /// <summary>Stores the level for the next start and freezes the game until then.</summary>
    public void SetLevel(InputField field)
    {
        if (!int.TryParse(field.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level))
            return;
        Settings.DebugForceLevel = level;
        Settings.Save();
        Time.Scale = 0;
        Log.Info($"Level {level}, relaunch to take effect");
    }

    public void SetLevel() => SetLevel(levelField);

    public void ShowLanguages() => languageBoard.SetActive(true);

    /// <summary>Flips whether the tab board's groups stop touches, to see what lies under them.</summary>
    public void ToggleRaycastBlock()
    {
        var tab = Scenes.Find<Tab>()?.Object;
        if (tab == null)
            return;
        foreach (var group in tab.FindAllInChildren<CanvasGroup>(includeInactive: false))
            group.BlocksTouch = !group.BlocksTouch;
    }

    public void CarEnableSimpleShader() => Simple(Scenes.Find<CarDataView>()?.Object, true);

    public void CarDisableSimpleShader() => Simple(Scenes.Find<CarDataView>()?.Object, false);

    public void GeneratorEnableSimpleShader() => Simple(Scenes.Find<GeneratorUIMgr>()?.Object, true);

    public void GeneratorDisableSimpleShader() => Simple(Scenes.Find<GeneratorUIMgr>()?.Object, false);

    public void ToggleCarSimpleShader()
    {
        carSimple = !carSimple;
        if (carSimple)
            CarEnableSimpleShader();
        else
            CarDisableSimpleShader();
    }

    public void ToggleGeneratorSimpleShader()
    {
        generatorSimple = !generatorSimple;
        if (generatorSimple)
            GeneratorEnableSimpleShader();
        else
            GeneratorDisableSimpleShader();
    }

    /// <summary>Drains the colour from a tab's drawings, or gives it back, to judge its shapes alone.</summary>
    private void Simple(SceneObject? view, bool on)
    {
        if (view == null)
            return;
        foreach (var renderer in view.FindAllInChildren<Renderer>())
        {
            if (on)
            {
                greyBefore.TryAdd(renderer, renderer.Grey);
                renderer.Grey = 1;
            }
            else if (greyBefore.Remove(renderer, out float grey))
                renderer.Grey = grey;
        }
    }

    public void ShowGiftCollector()
    {
    }

    public void ShowMediationDebug() => Mediation.ShowMediationDebugger();

    public void ShowMoreTools() => moreBoard.SetActive(true);

    public void ShowFigures() => figuresBoard.SetActive(true);

    /// <summary>Runs the scene's checks; the log holds what failed, the board how many passed.</summary>
    public void Validate()
    {
        int total = SceneValidator.Checks.Length, failed = SceneValidator.Validate();
        validatorText.Value = Localizer.Get("UI.TEST_VALIDATED").Replace("{X}", (total - failed).ToString(CultureInfo.InvariantCulture))
            .Replace("{Y}", total.ToString(CultureInfo.InvariantCulture));
        validatorText.Color = failed == 0 ? Theme.Green : Theme.Red;
    }

    protected override void Start()
    {
        ShowTaps();
        taps = Prefs.GetInt(TapsKey, 10);
        tapper = Tapper.instance;
        ShowTaps();
        ShowLabel();
        Log.Info($"Test menu switch at {PlaceOf(toggle)}");
    }

    protected override void OnCreate() => this.Listen(Localizer.ON_LANGUAGE_CHANGED, () =>
    {
        ShowLabel();
        validatorText.Value = "";
    });

    private void ShowLabel() => btnText.Value = Localizer.Get(rtf.AnchoredPosition.X > rtf.Size.X * 0.5f ? "UI.TEST_SHOW" : "UI.TEST_HIDE");

    protected override void OnEnable() => toggle.SetActive(true);

    protected override void OnDisable() => toggle.SetActive(false);

    protected override void OnDestroy() => StopTaps();

    private void SetTaps(int value)
    {
        taps = value;
        Prefs.SetInt(TapsKey, taps);
        ShowTaps();
    }

    /// <summary>
    /// The middle of a button on the picture, as fractions of its width and height from the top left corner: what a script that drives
    /// the game in its window needs to click it, wherever the layout has put it.
    /// </summary>
    private static string PlaceOf(SceneObject button)
    {
        var point = Picking.CameraOf(button) is { } camera ? camera.WorldToViewport(button.WorldRect.Center) : new Vector2(float.NaN);
        return string.Create(CultureInfo.InvariantCulture, $"{point.X:0.0000} {1 - point.Y:0.0000}");
    }

    private void ShowTaps() => tapsText.Value = taps.ToString(CultureInfo.InvariantCulture);
}
