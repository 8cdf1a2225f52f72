/*
 * Places a car picture by a single number, which FadeValue turns into a sideways offset.
 * SetShowState and SetHideState set that number at once; the slides and bounces tween it in a
 * routine, after stopping the routines already running on the picture. The sliding flag gives a
 * slide precedence over a bounce, so that the slide's callback is reached.
 */
namespace Zelvoran.Economy;

/// <summary>One picture of the garage's carousel. Each slides in over the pictures before it.</summary>
public sealed class CarImage : Component
{
    const float InPlace = 1;
    const float MovedOut = 2;
    const float SlideDuration = 0.2212f;
    const float DeltaFakeSlide = 0.08f;
    const float TimeFakeSlide = 0.12f;

    public Image picture = null!;
    public SceneObject labelImage = null!;
    public Text nameAndLevel = null!;
    public Text undiscovered = null!;
    public float travel;

    bool sliding;

    /// <summary>Where the picture is: 1 in place, 2 moved out.</summary>
    public float FadeValue
    {
        get;
        private set
        {
            field = value;
            // With a travel of 920, the value 2 puts the picture at x = 920, 1.08 at 73.6 and 0.92
            // at -73.6.
            Object.AnchoredPosition = new Vector2((value - InPlace) * travel, 0);
        }
    }

    /// <summary>Without a name the car is shown as undiscovered.</summary>
    public void Show(Sprite sprite, string? nameLevel)
    {
        picture.Sprite = sprite;
        undiscovered.SetActive(nameLevel == null);
        labelImage.SetActive(nameLevel != null);
        nameAndLevel.Value = nameLevel ?? "";
    }

    public void SetShowState() => Settle(InPlace);

    public void SetHideState() => Settle(MovedOut);

    public void SlideIn(Action callBack) => Slide(InPlace, callBack);

    public void SlideOut(Action callBack) => Slide(MovedOut, callBack);

    public void SlideFirstCarFake() => Bounce(DeltaFakeSlide);

    public void SlideLastCarFake() => Bounce(-DeltaFakeSlide);

    void Settle(float value)
    {
        StopAllRoutines();
        // Stopping the routines also drops the slide's completion step, so the flag must be
        // cleared here or later bounces would be refused.
        sliding = false;
        FadeValue = value;
    }

    void Slide(float target, Action callBack)
    {
        StopAllRoutines();
        sliding = true;
        StartRoutine(MoveTo(target, SlideDuration, () =>
        {
            sliding = false;
            callBack();
        }));
    }

    void Bounce(float depth)
    {
        // A bounce would stop the slide's routine and lose its callback, with which CarInfo
        // redraws the details.
        if (sliding)
            return;

        StopAllRoutines();
        StartRoutine(MoveTo(InPlace + depth, TimeFakeSlide, () => StartRoutine(MoveTo(InPlace, TimeFakeSlide))));
    }

    IEnumerator MoveTo(float target, float seconds, Action? done = null)
    {
        // Reading the current value lets a slide that interrupts another go on from where the
        // picture is.
        float from = FadeValue;
        return Tween.Over(seconds, t => FadeValue = Maths.Lerp(from, target, t), Ease.Linear, done);
    }
}
