/*
 * Compares the race stage with the unlock stage of the first locked car, and shows either a
 * progress bar or the pickup button. UpdateStagesLeft does the work for UpdateData, stage changes
 * and language changes alike.
 */
namespace Zelvoran.Economy;

/// <summary>The row that counts the stages left until the next car, then offers to pick it up.</summary>
public sealed class StageUnlockCar : Component
{
    const int StartStage = 1;

    public RippleButton pickupButton = null!;
    public SceneObject stagesLeft = null!;
    public ProgressBar progressSlider = null!;
    public Text stagesLeftTxt = null!;
    public Color stageAmountColor;

    int endStage;
    /// <summary>
    /// Kept so that a language change can redraw the text for the same stage.
    /// </summary>
    int currentStage;

    public int TotalStages => endStage - StartStage + 1;

    public void UpdateData() => UpdateStagesLeft(Garage.Stage);

    public void UpdateStagesLeft(int stage)
    {
        var next = CarDataManager.Instance.Cars.FirstOrDefault(car => !car.Unlocked);
        currentStage = stage;
        // With no locked car left this falls back to 1, which keeps TotalStages at 1 and shows a
        // button that can't be pressed.
        endStage = next?.unlockLevel ?? StartStage;

        bool reached = stage >= endStage;
        pickupButton.SetActive(reached);
        pickupButton.Interactable = next != null;
        stagesLeft.SetActive(!reached);
        // For an unlock at stage 50, stage 26 gives (26 - 1) / 50 = 0.5, with 24 stages left. The
        // cast prevents integer division.
        progressSlider.Value = (float)(stage - StartStage) / TotalStages;
        stagesLeftTxt.Value = Localizer.Get("CTAB.STAGE_LEFT").Replace("{X}", $"<color={stageAmountColor.ToHex()}FF>{endStage - stage}</color>");
    }

    public void ShowCarInfor() => HUD1.instance.ShowNextCar();

    protected override void OnCreate()
    {
        this.Listen(EventName.CHANGE_RACE_LEVEL, stage => UpdateStagesLeft((int)stage!));
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, () => UpdateStagesLeft(currentStage));
    }
}
