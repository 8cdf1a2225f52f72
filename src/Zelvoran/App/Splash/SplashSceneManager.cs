namespace Zelvoran.App;

/// <summary>Loads the game scene in the background and hands over once the bar, the server status and the server time are in.</summary>
public sealed class SplashSceneManager : Component
{
    public const string FadeOutTrigger = "FadeOut";

    private const float HeldProgress = 0.9f;

    public string currentSceneName = "";
    public string targetSceneName = "";
    public Action<float>? OnProgressEvent;
    public Animator anim = null!;
    public SceneObject progress = null!;
    public UpdateControl updateControl = null!;

    private SceneLoad asy = null!;
    private LoadingFlag finishFlag;
    private LoadingFlag loadingFlag;
    private long wokeInFrame;

    /// <summary>Whether the game scene has been let in and woke in an earlier frame.</summary>
    public bool GameSceneAwake => wokeInFrame > 0 && Time.Frame > wokeInFrame;

    [Flags]
    public enum LoadingFlag { LOAD_DONE = 1, TIME_FETCHED = 2, STATUS_FETCHED = 4, SERVER_INITED = 8 }

    public void OnLoadingFlagChanged(LoadingFlag flag)
    {
        loadingFlag |= flag;
        if (loadingFlag != finishFlag)
            return;
        Log.Info("<color=green>Finish Loading</color>");
        finishFlag = 0;
        if (SessionSettings.ServerStatus is { HasNewVersion: true } status)
        {
            progress.SetActive(false);
            updateControl.ShowUpdatePopup(status.VersionCode, status.VersionName, status.UpdateRequired, _ => StartFade(), OnUpdateChosen);
        }
        else
        {
            StartFade();
        }

        SessionSettings.ServerStatus = null;
    }

    public void FadeOut() => OnLoadingFlagChanged(LoadingFlag.LOAD_DONE);

    public void OnUpdateProgress(float percent) => OnProgressEvent?.Invoke(percent);

    public void AllowChangeScene()
    {
        Log.Info("<color=green>AllowChangeScene</color>");
        asy.AllowActivation = true;
    }

    public void DestroyOBJ() => Scenes.Unload(currentSceneName);

    protected override void Start()
    {
        Localizer.InitInstance();
        Bootstrap.ClearNotifications();
        Utils.ClearAppBadge();
        StartRoutine(IELoadScene());
        SessionSettings.TransitionFromLoadingScene = true;
        finishFlag = LoadingFlag.LOAD_DONE | LoadingFlag.TIME_FETCHED | LoadingFlag.STATUS_FETCHED | LoadingFlag.SERVER_INITED;
        loadingFlag = 0;
        this.Listen(TimeController.UPDATED, OnLoadServerTimeFinish);
        this.Listen(TimeController.UPDATE_FAILED, OnLoadServerTimeFinish);
        this.Listen(Api.STATUS_UPDATED, OnServerStatusUpdated);
        this.Listen(Api.STATUS_UPDATE_FAILED, OnServerStatusUpdateFailed);
        Api.Start();
        TimeController.Start();
        CrashReporter.Register();
        OnLoadingFlagChanged(LoadingFlag.SERVER_INITED);
    }

    protected override void Update()
    {
        // A scene whose waking failed half-way is in all the same, and the splash must not go on hiding it.
        if (wokeInFrame == 0 && asy != null && (asy.IsDone || Scenes.IsLoaded(targetSceneName)))
        {
            wokeInFrame = Time.Frame;
            SavesReadAhead.Forget();
            // Two frames' worth at the frame rate that the game, now awake, asks for, so that the fade lasts its length at a low one too.
            anim.LongestStep = MathF.Max(anim.LongestStep, 2f / Application.TargetFrameRate);
        }
    }

    private IEnumerator IELoadScene()
    {
        asy = Scenes.LoadAdditive(targetSceneName, holdActivation: true);
        for (float reported = 0; reported < 1;)
        {
            yield return null;
            // The bar fills as the scene loads and as the window builds its ways of drawing, which the race would otherwise build in
            // its first frames, whichever is behind.
            float progress = MathF.Min(MathF.Min(asy.Progress / HeldProgress, 1), GpuWarmUp.Progress);
            if (progress == reported)
                continue;
            reported = progress;
            OnUpdateProgress(reported);
        }
    }

    private void OnLoadServerTimeFinish() => OnLoadingFlagChanged(LoadingFlag.TIME_FETCHED);

    private void OnServerStatusUpdateFailed() => OnLoadingFlagChanged(LoadingFlag.STATUS_FETCHED);

    private void OnServerStatusUpdated(object? data)
    {
        SessionSettings.ServerStatus = data as StatusResponse;
        OnLoadingFlagChanged(LoadingFlag.STATUS_FETCHED);
    }

    private void OnUpdateChosen(UpdateControl prompt)
    {
        if (prompt.UpdateRequired)
            return;
        prompt.Dismiss();
        StartFade();
    }

    private void StartFade() => anim.SetTrigger(FadeOutTrigger);
}
