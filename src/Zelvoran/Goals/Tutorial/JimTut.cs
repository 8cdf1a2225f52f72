/*
 * Plays a scripted lesson as a chain of coroutines. Show raises the shared pause count and starts
 * ShowRoutine, which brings the figure in, steps through the lines tap by tap, runs the script's
 * callback and ends in HideRoutine. PlayOnce and OnClipCompleted share the moving flag to tell
 * when an entrance or exit clip is over. HideRoutine gives back the pause count and the back key,
 * so each Show needs one run of it, and ShowRoutine makes that run itself.
 */
namespace Zelvoran.Goals;

/// <summary>
/// The guide: he slides in, says his lines in a bubble, waits for a tap after each, and slides out. The race is paused while he is on
/// screen, and the screen behind him takes no clicks.
/// </summary>
public sealed partial class JimTut : Component
{
    public const string INTRO_PREFIX = "intro_", OUTRO_PREFIX = "outtro_";

    private const float IntroSoundDelay = 0.23f, OutroSoundDelay = 0.3f, GreetingDelay = 0.25f, ClipSlack = 0.5f;

    public JimStatus status = JimStatus.Hide;
    /// <summary>
    /// Seconds before a tap can pass the first line; later lines have no such wait.
    /// </summary>
    public float timeWait = 1;
    public ToolTip toolTip = null!;
    public SceneObject bgImage = null!;
    public Rig anim = null!;

    private bool moving;
    /// <summary>
    /// Whoever held the back key before the lesson; ShowRoutine saves it and HideRoutine restores
    /// it.
    /// </summary>
    private Node? backKeyOwner;

    public string GetMessage => toolTip.GetMessage();

    public string GetAnimName => anim.Clip ?? "";

    /// <summary>Touches on the screen; the back key counts as one, so that a keyboard can read on too.</summary>
    public static int TouchCount => Input.TouchCount > 0 || Input.KeyHeld(Key.Escape) || Input.KeyReleased(Key.Escape) ? 1 : 0;

    public void Show(ScriptTut script)
    {
        Globals.PauseResumeValue++;
        status = JimStatus.Moving;
        StartRoutine(ShowRoutine(script));
    }

    public void Hide() => StartRoutine(HideRoutine());

    public void HideAll()
    {
        HideJim();
        HideBg();
        status = JimStatus.Hide;
    }

    public void SetMessage(string message) => toolTip.SetMessage(message);

    public void SetAnimation(string name) => anim.Play(name, loop: true);

    public void ShowToolTip() => toolTip.Show();

    public void HideToolTip() => toolTip.Hide();

    public void ShowBg() => bgImage.SetActive(true);

    public void HideBg() => bgImage.SetActive(false);

    public void ShowJim() => anim.SetActive(true);

    public void HideJim() => anim.SetActive(false);

    protected override void OnCreate()
    {
        // Removing the handler first leaves one subscription even if this runs again.
        anim.Completed -= OnClipCompleted;
        anim.Completed += OnClipCompleted;
        HideAll();
        toolTip.HideNow();
    }

    private void OnClipCompleted(string clip)
    {
        // Pose clips such as normal1 carry neither prefix, so their completion cannot end an
        // entrance or exit early.
        if (clip.Contains(INTRO_PREFIX) || clip.Contains(OUTRO_PREFIX))
            moving = false;
    }

    private IEnumerator ShowRoutine(ScriptTut script)
    {
        status = JimStatus.Moving;
        ShowBg();
        ShowJim();
        (backKeyOwner, Input.BackKeyOwner) = (Input.BackKeyOwner, bgImage);
        // The script needs at least one step, since the first one's pose picks the entrance clip.
        yield return Entrance(script.stepsFormat[0].AnimName);

        Executor.Delay(GreetingDelay, script.PlaySoundIntro);
        ShowToolTip();
        status = JimStatus.Show;

        for (int i = 0; i < script.stepsFormat.Count; i++)
        {
            var step = script.stepsFormat[i];
            // A gem step leaves the previous text and pose in place, yet still waits for a tap
            // below.
            if (step.eventName == StepEvent.AddGemFirstCard)
                StepFormat.AddGemFirstCard();
            else
            {
                SetMessage(step.Message);
                SetAnimation(step.AnimName);
            }
            if (i == 0)
                yield return Wait.Seconds(timeWait);
            yield return Wait.Until(() => toolTip.status == ToolTip.ToolTipStatus.Show);
            // Waiting for the press and then the release makes a long press pass one line only.
            yield return Wait.Until(() => TouchCount > 0);
            yield return Wait.Until(() => TouchCount == 0);
        }

        // Runs before the exit, while the pause count is still raised.
        script.callBack?.Invoke();
        yield return HideRoutine();
    }

    private IEnumerator HideRoutine()
    {
        status = JimStatus.Moving;
        HideBg();
        HideToolTip();
        // The pose is read before the exit clip replaces it as the current one.
        yield return Exit(GetAnimName);
        Globals.PauseResumeValue--;
        Input.BackKeyOwner = backKeyOwner;
        HideAll();
    }

    /// <summary>
    /// Both wonder poses share one entrance: wonder2 gives intro_wonder1, while happy2 gives
    /// intro_happy2.
    /// </summary>
    private IEnumerator Entrance(string pose) =>
        PlayOnce(INTRO_PREFIX + (pose.Contains("wonder") ? "wonder1" : pose), IntroSoundDelay);

    /// <summary>
    /// Here the shared wonder clip has no digit: wonder2 gives outtro_wonder.
    /// </summary>
    private IEnumerator Exit(string pose) =>
        PlayOnce(OUTRO_PREFIX + (pose.Contains("wonder") ? "wonder" : pose), OutroSoundDelay);

    // The clip's end clears the flag; its length bounds the wait, so that a clip that never reports cannot hold the game paused.
    private IEnumerator PlayOnce(string clip, float soundDelay)
    {
        moving = true;
        anim.Play(clip, loop: false);
        Executor.Delay(soundDelay, SoundManager.Instance.PlaySoundJimMove);
        // A clip of 1.2 seconds is waited for at most about 1.7; a missing one, about 0.5.
        float limit = (anim.Data?.HasClip(clip) == true ? anim.Data.Duration(clip) : 0) + ClipSlack;
        for (float waited = 0; moving && waited < limit; waited += Time.Delta)
            yield return null;
        moving = false;
    }
}
