namespace Zuno.Engine;

/// <summary>Gives off small pictures that face the camera. It starts afresh whenever it is switched on.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>A shader that draws a soft round spot, for particles that need no picture.</summary>
    public static Shader SoftSpot { get; } = new()
    {
        Name = "SoftSpot",
        IsLit = false,
        Surface = "color.a *= 1.0 - smoothstep(0.1, 0.5, length(uv - 0.5));",
    };

    /// <summary>While it is off nothing is born, and the living particles live on.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>Seconds after which the bursts come again; with 0 they come once.</summary>
    public float BurstPeriod { get; set; }

    public int MostParticles { get; set; } = 1000;

    /// <summary>Starts as if it had been running for a lifetime.</summary>
    public bool IsPrewarmed { get; set; }

    /// <summary>The longest life, in seconds; it may be infinite.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The share by which a life may fall short of the longest.</summary>
    public float LifetimeVariation { get; set; }

    public EmitterShape Shape { get; set; }

    /// <summary>The shape's width, height and depth; zero for a point.</summary>
    public Vector3 ShapeSize { get; set; }

    /// <summary>In the node's own axes; zero for outwards from the centre.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; set; }

    public Varying Speed { get; set; }

    /// <summary>Metres a second, each second, downwards in the world; negative for what rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Metres by which a particle drifts to and fro, as a petal or a snowflake does.</summary>
    public float Sway { get; set; }

    /// <summary>Particles stay where they were born when the node moves on; otherwise they move and scale with it.</summary>
    public bool IsInWorldSpace { get; set; }

    public Varying Size { get; set; } = 0.2f;

    /// <summary>Factors of the size, spread evenly over a life.</summary>
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Tints, spread evenly over a life.</summary>
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>Degrees, clockwise, at birth.</summary>
    public Varying Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Varying Spin { get; set; }

    /// <summary>Draws a particle along its way, longer by that many seconds of travel: rain, sparks.</summary>
    public float Stretch { get; set; }

    /// <summary>Particles lie level instead of facing the camera: ripples.</summary>
    public bool LiesFlat { get; set; }

    public ParticleSheet Sheet { get; set; } = new();

    /// <summary>The picture that this emitter shows in place of its material's.</summary>
    public Texture? Picture
    {
        get => Properties?.GetTexture(Material.MainTexture);
        set => (Properties ??= new PropertySet()).Set(Material.MainTexture, value);
    }

    protected override void OnCreated() => Material ??= new Material { Shader = Shader.Unlit, Blend = Blend.Alpha };

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Restart();
    }

    protected override void OnLateFrame() => Advance(Time.Delta);
}
