namespace Quorvane.Engine;

/// <summary>
/// Gives off small fading pictures: dust, steam, sparks. They stay where they are when the object moves.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<(Vector2 Origin, Vector2 Velocity, float Born)> particles = [];
    private Random? scatter;
    private float owed;

    /// <summary>Without one, each particle is a soft dot.</summary>
    public Sprite? Sprite { get; set; }

    public bool PlayOnEnable { get; set; } = true;
    public float PerSecond { get; set; } = 8;
    public float Lifetime { get; set; } = 1.5f;

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Velocity { get; set; } = new(0, 0.5f);

    /// <summary>The most by which a particle's velocity differs, on each axis.</summary>
    public Vector2 Spread { get; set; } = new(0.2f, 0.2f);

    public Vector2 Gravity { get; set; }
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.5f;
    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    public void Play() => IsPlaying = true;

    /// <summary>Gives off no more. The particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public override void Draw(DrawList list)
    {
        foreach (var (origin, velocity, born) in particles)
        {
            var seconds = Time.Now - born;
            var age = seconds / Lifetime;
            var centre = origin + velocity * seconds + Gravity * (seconds * seconds / 2);
            var size = float.Lerp(StartSize, EndSize, age);
            var color = Color with { A = Color.A * Math.Min(age * 6, 1 - age) };
            var place = Matrix3x2.CreateTranslation(centre);
            if (Sprite is not null)
                list.Draw(Sprite, Matrix3x2.CreateScale(size / Sprite.Size.X) * place, color);
            else
                list.Draw(Drawing.Composer.Shapes.Pool, new Rect(-size / 2, -size / 2, size, size), place, color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        particles.Clear();
        IsPlaying = PlayOnEnable;
    }

    protected override void OnFrame()
    {
        while (particles.Count > 0 && Time.Now - particles[0].Born >= Lifetime)
            particles.RemoveAt(0);
        if (!IsPlaying)
            return;
        for (owed += PerSecond * Time.Delta; owed >= 1; owed--)
            particles.Add((Object.Position + Scatter(Area / 2), Velocity + Scatter(Spread), Time.Now));
    }

    // Decoration has dice of its own: adding a puff of steam must not change how the game plays.
    private Vector2 Scatter(Vector2 reach)
    {
        scatter ??= new Random((int)Serial);
        return new Vector2(scatter.NextSingle() * 2 - 1, scatter.NextSingle() * 2 - 1) * reach;
    }
}
