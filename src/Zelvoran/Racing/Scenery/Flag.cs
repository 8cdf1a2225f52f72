/*
 * Stands the finish flag on the planet at a given angle and tells whether the camera sees it. When
 * it is due to go, RemoveWhenNotVisible either destroys it or ties it to the grass ring, which
 * carries it along until RideAway destroys it.
 */
namespace Zelvoran.Racing;

/// <summary>The finish flag of a lap.</summary>
public sealed class Flag : Component
{
    /// <summary>Its height above the planet's surface.</summary>
    public float shift = 1;

    public SpriteRenderer spriteRender = null!;

    public float Angle
    {
        get;
        set
        {
            field = value;
            Planet.instance.Place(this, Planet.instance.radius + shift, value);
        }
    }

    public Vector2 CameraSize => new Vector2(Globals.mainCamera.Aspect, 1) * Globals.mainCamera.OrthographicSize * 2;
    public bool FlagInsideCamera => InsideCamera(spriteRender.Bounds);

    public void SetPosition(float angle) => Angle = angle;

    public void ShowAt(float angle)
    {
        Show();
        Angle = angle;
    }

    public void Show() => spriteRender.Enabled = true;

    public void Hide() => spriteRender.Enabled = false;

    public Vector2 ViewPosInCamera(Vector2 position) => Globals.mainCamera.WorldToViewport(position);

    public bool InsideCamera(Vector2 position) => ViewPosInCamera(position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>
    /// Tests just the middle of the left and right edges, so the flag counts as visible while
    /// either of those two points is on screen.
    /// </summary>
    public bool InsideCamera(Rect bounds) =>
        InsideCamera(bounds.Center with { X = bounds.Min.X }) || InsideCamera(bounds.Center with { X = bounds.Max.X });

    /// <summary>Lets the flag ride off with the road, or removes it at once when nobody can see it.</summary>
    public void RemoveWhenNotVisible(BackgroundLayer? grass)
    {
        if (grass == null || !FlagInsideCamera)
        {
            Object.Destroy();
            return;
        }
        Object.SetParent(grass, keepWorldPlace: true);
        StartRoutine(RideAway(grass));
    }

    IEnumerator RideAway(BackgroundLayer grass)
    {
        // The ring's angle isn't wrapped and may be large by now, so the turn is measured from
        // where the ride began; at pi / 4, or 45 degrees, the flag goes.
        double start = grass.Angle;
        while (AngleUtils.ClampRadianUnsigned((float)(grass.Angle - start)) < BackgroundLayer.Reach)
            yield return null;
        Object.Destroy();
    }
}
