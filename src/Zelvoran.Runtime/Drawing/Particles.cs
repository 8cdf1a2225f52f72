namespace Zelvoran.Runtime;

/// <summary>
/// Throws copies of a sprite from its object. Distances are in drawing units, on a canvas and in the world alike, and each
/// range is (least, most). Particles pop in, and shrink and fade at the end of their life.
/// </summary>
public sealed class Particles : Renderer, IAnimated
{
    const int Most = 256;

    // Looks only: the game's own chance must not depend on how many sparks flew.
    static readonly Random scatter = new(1);

    readonly List<Particle> alive = [];
    float owed;

    public Sprite? Sprite { get; set; }

    /// <summary>How many fly at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; } = 10;

    /// <summary>How many more follow each second, until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public bool PlayOnEnable { get; set; }
    public Vector2 Lifetime { get; set; } = new(0.5f, 0.9f);
    public Vector2 Speed { get; set; } = new(150, 350);
    public Vector2 Size { get; set; } = new(28, 56);

    /// <summary>Degrees; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole width of the fan, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public float Gravity { get; set; }

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; set; } = 120;

    /// <summary>How far from the object a particle may start.</summary>
    public float Radius { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || alive.Count > 0;

    public void Play()
    {
        IsEmitting = Rate > 0;
        Emit(Burst);
    }

    /// <summary>Ends the stream; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        for (int i = 0; i < count && alive.Count < Most && IsActiveAndEnabled; i++)
        {
            var heading = Maths.Direction((Direction + Between(-Spread / 2, Spread / 2)) / Maths.DegreesPerRadian);
            var start = Maths.Direction(Between(0, MathF.Tau)) * Between(0, Radius);
            alive.Add(new Particle(start, heading * Within(Speed), Within(Size), Between(-Spin, Spin), Within(Lifetime), Time.Now));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        alive.Clear();
    }

    void IAnimated.Animate()
    {
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!IsEmitting)
            return;
        owed += Rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite == null || alive.Count == 0)
            return;
        float unit = Unit;
        foreach (var particle in alive)
        {
            float age = particle.Age, left = Maths.Clamp01(3 * (1 - age / particle.Life));
            float scale = particle.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y) * Maths.Lerp(0.5f, 1, MathF.Min(age * 12, left));
            var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(particle.Spin * age / Maths.DegreesPerRadian);
            place.Translation = particle.Start + particle.Velocity * age - new Vector2(0, Gravity * age * age / 2);
            painter.Sprite(Sprite, place * Matrix3x2.CreateScale(unit), this, left);
        }
    }

    static float Between(float least, float most) => Maths.Lerp(least, most, scatter.NextSingle());

    static float Within(Vector2 range) => Between(range.X, range.Y);

    readonly record struct Particle(Vector2 Start, Vector2 Velocity, float Size, float Spin, float Life, double Born)
    {
        public float Age => (float)(Time.Now - Born);
    }
}
