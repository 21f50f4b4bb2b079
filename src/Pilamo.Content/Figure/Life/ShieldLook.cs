/*
 * Builds the shield round the runner and animates it. Build puts the ShieldField on the runner's
 * object, and this component on the holder of the bubble, halo and particles. The field says
 * whether the shield is up and raises onHitted; the look reads the first in each late update and
 * answers the second with Strike. A rising shield and a hit both set flash to 1, and its decay
 * drives the wobble and the shader's pulse.
 */
namespace Pilamo.Content;

/// <summary>The shield: a bubble with a glow and rising sparks. A hit makes it flash and wobble, and throws off splinters of light.</summary>
internal sealed class ShieldLook : Component
{
    private const float Radius = 1.08f;
    private const int Splinters = 70;
    private const float FlashFade = 3.5f;
    private const float WobbleSpeed = 26;
    private const float WobbleDepth = 0.14f;

    private static readonly Color Tint = Color.Hex(0x35D6FF);
    private static readonly ShaderProperty Pulse = "_Pulse";

    private static readonly Shader Film = new(Embedded.Text("shield.glsl"), Embedded.Text)
    {
        Name = "Shield",
        Queue = RenderQueue.Transparent,
        Blend = BlendMode.Alpha,
        DepthWrite = false,
    };

    private float flash;
    private bool wasUp;

    public required ShieldField Field { get; init; }

    public required Transform Hips { get; init; }

    public required Material Skin { get; init; }

    public required ParticleSystem Burst { get; init; }

    public static ShieldField Build(MotionControl runner)
    {
        var holder = new SceneObject("Shield", runner.Transform);
        var (sphere, skin) = (Shapes.Sphere(Radius, sides: 40), new Material(Film) { Name = "Bubble" });
        var bubble = new SceneObject("Bubble", holder.Transform);
        bubble.Add(new MeshRenderer { Mesh = sphere, SharedMaterial = skin });

        var halo = new SceneObject("Halo", holder.Transform);
        // The same sphere at 1.16 times its size, so the halo's radius is about 1.25 against the
        // bubble's 1.08.
        halo.Transform.LocalScale = new Vector3(1.16f);
        var field = runner.Object.Add(new ShieldField
        {
            color = Tint,
            haloTexture = Falloff(),
            obj = bubble,
            useHallo = true,
            halos = [halo.Add(new MeshRenderer { Mesh = sphere, SharedMaterial = new Material(Film) { Name = "Halo", Keywords = "HALO" } })],
            useParticles = true,
            particles = Sparks("Sparks", holder, rate: 14, speed: 0.1f, rise: 0.7f, stretch: 0),
        });
        // Rate 0 gives off nothing by itself: the splinters come from Strike, and the negative
        // rise pulls them down.
        var burst = Sparks("Splinters", holder, rate: 0, speed: new Spread(2, 6), rise: -3, stretch: 0.07f);
        holder.Add(new ShieldLook { Field = field, Hips = runner.animator.GetBone(HumanBone.Hips), Skin = skin, Burst = burst, Order = 1 });
        return field;
    }

    protected override void OnCreate() => Field.onHitted += Strike;

    protected override void OnLateUpdate()
    {
        // Only the first frame of a raised shield flashes, as wasUp is still false then.
        if (Field.isShieldActive && !wasUp) flash = 1;
        wasUp = Field.isShieldActive;
        // Done even while the shield is down, so that it is already on the hips when it goes up.
        Transform.Position = Hips.Position;
        if (!wasUp) return;

        // Fades at the same pace at any frame rate: after 0.2 seconds, exp(-0.7) leaves about
        // half.
        flash *= MathF.Exp(-FlashFade * Time.Delta);
        var wobble = flash * WobbleDepth * MathF.Sin(Time.SinceLevelLoad * WobbleSpeed);
        Transform.LocalScale = new Vector3(1 + wobble, 1 - wobble, 1 + wobble);
        Skin.SetVector(Pulse, new Vector4(Time.SinceLevelLoad, flash, 0, 0));
    }

    private static ParticleSystem Sparks(string name, SceneObject holder, float rate, Spread speed, float rise, float stretch) =>
        new SceneObject(name, holder.Transform).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Speck(0.4f),
            PlayOnEnable = false,
            Shape = new SphereEmitter { Radius = Radius, SurfaceOnly = true },
            Rate = rate,
            Lifetime = new Spread(0.45f, 0.85f),
            StartSpeed = speed,
            StartSize = new Spread(0.07f, 0.14f),
            Gravity = new Vector3(0, rise, 0),
            Drag = 3,
            Stretch = stretch,
            SizeOverLife = Curve.Smooth((0, 0.6f), (0.2f, 1), (1, 0)),
            ColorOverLife = new Gradient((0, Color.White), (0.5f, Tint), (1, Tint)),
        });

    /// <summary>The glow's strength from the middle of the halo to its outline: brightest at the bubble's rim.</summary>
    private static PixelTexture Falloff()
    {
        const int Width = 64;
        // The bubble's rim lies at 1 / 1.16, or 0.86, of the halo's radius, which is about where
        // the curve peaks.
        var strength = Curve.Smooth((0, 0), (0.55f, 0.03f), (0.85f, 0.42f), (1, 0));
        var texture = new PixelTexture(Width, 1) { Name = "Halo falloff" };
        // Dividing by 63 puts the last pixel exactly at 1, and Max keeps a dip of the curve from
        // giving a negative alpha.
        for (var x = 0; x < Width; x++) texture.SetPixel(x, 0, Color.White.WithAlpha(Math.Max(0, strength.Evaluate(x / (Width - 1f)))));
        return texture;
    }

    private void Strike()
    {
        flash = 1;
        Burst.Emit(Splinters);
    }
}
