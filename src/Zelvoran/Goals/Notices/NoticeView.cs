/*
 * Holds what a notice row displays and forwards its start, frame updates and clicks to hooks that
 * are empty here and that NoticeChildView overrides. Show and Hide only set the animator's state;
 * the layout connects the ends of those animations to OnShown and OnHided.
 */
namespace Zelvoran.Goals;

/// <summary>One notice row: its picture, its texts and its detail panel. Its animator shows (state 1) and hides (state 0) it.</summary>
public class NoticeView : Component
{
    public const string StateParameter = "state";

    /// <summary>
    /// Show and Hide leave this unchanged; NoticeChildView sets it when an animation has ended.
    /// </summary>
    public Status status = Status.Hiding;
    public Content content = null!;
    public Text nameView = null!;
    public Text detailView = null!;
    public Image iconView = null!;
    public SceneObject callBackIcon = null!;
    public Animator animator = null!;

    public enum Status { Hiding, Showing, Moving }

    public void SetupUI(NoticeData data)
    {
        iconView.Sprite = data.icon.sprite;
        // The texts are delegates, evaluated anew on each call.
        nameView.Value = data.info.name();
        detailView.Value = data.info.details();
        callBackIcon.SetActive(data.callBack != null);
        // Runs last, because the override resizes the panel to the texts just set.
        MySetupUI(data);
    }

    public void Show() => animator.SetInt(StateParameter, 1);

    public void Hide() => animator.SetInt(StateParameter, 0);

    public virtual void OnPointerClick() => OnClick();

    protected virtual void SetupDefault()
    {
    }

    protected virtual void MySetupUI(NoticeData data)
    {
    }

    protected virtual void MyUpdate()
    {
    }

    protected virtual void OnClick()
    {
    }

    public virtual void OnShown()
    {
    }

    public virtual void OnHided()
    {
    }

    protected override void Start() => SetupDefault();

    protected override void Update() => MyUpdate();
}
