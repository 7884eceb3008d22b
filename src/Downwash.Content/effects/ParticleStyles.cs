/*
 * Describes how particles look and move, for the emitters that Effects and Wake build. Fixed kinds
 * are properties made once, while those that scale with an effect are methods that make a new
 * style on each call. Several are variations of another through "with", so a change to Dust,
 * Sparks, Droplets, Plume or Smoke also reaches the styles derived from it. Puffing supplies the
 * usual fade for the soft ones.
 */
namespace Downwash.Content;

/// <summary>
/// The kinds of particle that the effects are made of. Sizes are metres; a <c>size</c> is that of the whole effect.
/// </summary>
internal static class ParticleStyles
{
    /// <summary>
    /// Pulls down when positive; styles that should rise use a negative value. In the initialisers
    /// below, the left side of "Gravity = Gravity" is the style's property and the right side is
    /// this constant.
    /// </summary>
    private const float Gravity = 9.81f;

    /// <summary>
    /// Must stay above Spray, which copies it: static properties are set in the order they are
    /// written. The ring throws it outwards, drag slows it, and the upward drift with slightly
    /// negative gravity lifts it off the ground.
    /// </summary>
    public static ParticleStyle Dust { get; } = new()
    {
        Shape = EmitterShape.Ring,
        Radius = 2.4f,
        Speed = (5, 8),
        Drift = new(0, 0.8f, 0),
        Drag = 1.3f,
        Gravity = -0.4f,
        Life = (1, 1.5f),
        Size = (1.3f, 2),
        Growth = 2.3f,
        Spin = 50,
        Picture = Sprites.Puff,
        Colors = Puffing(0xE6DCC0, 0.3f),
    };

    /// <summary>Blown out well past the rotor's tips, so that it shows beyond the helicopter from the chase camera.</summary>
    public static ParticleStyle Spray { get; } = Dust with
    {
        Radius = 4,
        Speed = (9, 14),
        Life = (0.9f, 1.4f),
        Size = (1.6f, 2.6f),
        Colors = Puffing(0xF4FBFF, 0.6f),
    };

    /// <summary>
    /// Embers and the sparks of an explosion start from this and replace only what they name. The
    /// sphere shape and the self-lit look therefore carry over to both, while Embers swaps the full
    /// weight for a slight lift.
    /// </summary>
    public static ParticleStyle Sparks { get; } = new()
    {
        Shape = EmitterShape.Sphere,
        Radius = 0.2f,
        Speed = (3, 10),
        Drift = new(0, 2.5f, 0),
        Gravity = Gravity,
        Life = (0.25f, 0.7f),
        Size = (0.06f, 0.11f),
        Streak = 0.05f,
        SelfLit = true,
        Colors = [Color.Hex(0xFFF6D0), Color.Hex(0xFFB43C), Color.Hex(0xF0500A, 0)],
    };

    /// <summary>
    /// Must stay above Plume, which copies it. Under gravity alone, a drop thrown straight up at 14
    /// climbs about 10 m, as 14 × 14 / (2 × 9.81) = 9.99, and needs 1.4 of its at most 1.9 seconds
    /// to get there.
    /// </summary>
    public static ParticleStyle Droplets { get; } = new()
    {
        Radius = 1.6f,
        Spread = 32,
        Speed = (5, 14),
        Gravity = Gravity,
        Life = (1, 1.9f),
        Size = (0.14f, 0.3f),
        Streak = 0.05f,
        Colors = [Color.Hex(0xFFFFFF), Color.Hex(0xE2F4FF, 0.9f), Color.Hex(0xE2F4FF, 0)],
    };

    /// <summary>
    /// Keeps the weight, radius and colours of the droplets but draws them as large, spinning
    /// puffs. Streak goes back to 0 because the stretch that suits a thin drop would smear a puff.
    /// The spray of a boat's wake is derived from this in turn.
    /// </summary>
    public static ParticleStyle Plume { get; } = Droplets with
    {
        Spread = 22,
        Speed = (3, 11),
        Life = (0.9f, 1.6f),
        Size = (1, 1.8f),
        Growth = 2.2f,
        Streak = 0,
        Spin = 60,
        Picture = Sprites.Puff,
    };

    /// <summary>
    /// The drift gives the water a downward speed of 5 from the first moment, so it doesn't hang at
    /// the bucket while gravity builds up. The wide spread goes with a low speed, which loosens the
    /// column without throwing it sideways.
    /// </summary>
    public static ParticleStyle Pouring { get; } = new()
    {
        Radius = 0.35f,
        Spread = 85,
        Speed = (0.2f, 1.3f),
        Drift = new(0, -5, 0),
        Gravity = Gravity,
        Life = (1.1f, 1.7f),
        Size = (0.4f, 0.7f),
        Growth = 4.5f,
        Streak = 0.09f,
        Picture = Sprites.Puff,
        Colors = [Color.Hex(0x8CCBF5, 0.9f), Color.Hex(0xC9E9FF, 0.7f), Color.Hex(0xFFFFFF, 0.4f), Color.Hex(0xFFFFFF, 0)],
    };

    /// <summary>
    /// Drift does all the moving, since Speed is 0: 27 × 0.95 is a fall of about 25.7 m, with 3.8 m
    /// of slant along x. Fall speed and life must change together to keep that height. Life also
    /// sets how many drops are in the air: at the 1100 a second that Effects.Rain asks for, about
    /// 1045, just under its cap of 1100.
    /// </summary>
    public static ParticleStyle Rain { get; } = new()
    {
        Radius = 21,
        Speed = 0,
        Drift = new(4, -27, -2),
        Life = 0.95f,
        Size = (0.03f, 0.05f),
        Streak = 0.055f,
        Glows = true,
        Colors = [Color.Hex(0xB8C8DC, 0), Color.Hex(0xB8C8DC, 0.42f), Color.Hex(0xB8C8DC, 0.42f), Color.Hex(0xB8C8DC, 0.3f)],
    };

    /// <summary>
    /// The starting size times the growth comes back to the size asked for: Ripples(20) starts at
    /// 5, and 5 × 4 = 20. Change one of the two and the other must follow. Level lays the rings
    /// flat on the water.
    /// </summary>
    public static ParticleStyle Ripples(float size) => new()
    {
        Radius = 0.3f,
        Speed = 0,
        Life = 1.5f,
        Size = size / 4,
        Growth = 4,
        Spin = 12,
        Level = true,
        Picture = Sprites.Ripple,
        Colors = Puffing(0xFFFFFF, 0.7f),
    };

    /// <summary>
    /// Solid in colour, because added light alone looks pale against a bright day. Short lives, mixed sizes and a sway make
    /// the tongues flicker.
    /// </summary>
    public static ParticleStyle Flames(float size) => new()
    {
        Radius = size * 0.4f,
        Spread = 12,
        Speed = (size * 0.45f, size * 0.9f),
        Gravity = -size * 0.8f,
        Life = (0.45f, 0.95f),
        Size = (size * 0.45f, size * 0.95f),
        Growth = 0.35f,
        Spin = 40,
        Picture = Sprites.Flame,
        SelfLit = true,
        Colors = [Color.Hex(0xFFF6C8, 0), Color.Hex(0xFFE070), Color.Hex(0xFFA828, 0.95f), Color.Hex(0xFF7414, 0.85f),
            Color.Hex(0xD03A0C, 0.6f), Color.Hex(0x5A1808, 0)],
    };

    /// <summary>Carried up well above the flames, weaving as they go.</summary>
    public static ParticleStyle Embers(float size) => Sparks with
    {
        Radius = size / 2,
        Spread = 25,
        Gravity = -1.2f,
        Drag = 0.4f,
        Speed = (size * 0.8f, size * 1.8f),
        Drift = new(0.6f, 0, 0.3f),
        Life = (1.2f, 2.4f),
        Size = (0.07f, 0.14f),
        Streak = 0.04f,
        Colors = [Color.Hex(0xFFF0B0), Color.Hex(0xFFA030), Color.Hex(0xF06010, 0.8f), Color.Hex(0xA02808, 0)],
    };

    /// <summary>
    /// Every length and speed follows the size, but the life is fixed. An explosion of size 9 asks
    /// for Glow(14.4), whose particles are 17.28 wide, and then replaces the life and speed so that
    /// the light stays in place.
    /// </summary>
    public static ParticleStyle Glow(float size) => new()
    {
        Radius = size * 0.2f,
        Speed = size * 0.25f,
        Life = 0.6f,
        Size = size * 1.2f,
        Glows = true,
        Colors = Puffing(0xFF9A30, 0.55f),
    };

    /// <summary>
    /// The speed has a fixed part besides the scaled one, so that even a small fire's smoke climbs
    /// away: size 3 gives 3 to 4.4. The sideways drift leans the column. The first colour is clear,
    /// which hides the smoke where it starts among the flames.
    /// </summary>
    public static ParticleStyle Smoke(float size) => new()
    {
        Radius = size * 0.25f,
        Spread = 12,
        Speed = (1.5f + size * 0.5f, 2 + size * 0.8f),
        Drift = new(0.9f, 0, 0.5f),
        Life = (3, 4.5f),
        Size = (size * 0.6f, size * 0.9f),
        Growth = 3,
        Spin = 25,
        Picture = Sprites.Puff,
        Colors = [Color.Hex(0x2A2624, 0), Color.Hex(0x35322F, 0.7f), Color.Hex(0x55534F, 0.55f), Color.Hex(0x787775, 0.35f),
            Color.Hex(0x999999, 0)],
    };

    /// <summary>
    /// Scaling goes through Smoke, so Steam(10) has the radius, speed and particle size of
    /// Smoke(7). It keeps that drift and growth too, but spreads wider and is gone sooner.
    /// </summary>
    public static ParticleStyle Steam(float size) => Smoke(size * 0.7f) with { Spread = 50, Life = (1.2f, 1.9f), Colors = Puffing(0xFFFFFF, 0.75f) };

    /// <summary>
    /// Fast particles and strong drag make the ball burst open and then nearly stop; for size 9
    /// they leave at 4.5 to 17.1. The negative gravity then carries it upwards. Its last colour has
    /// the same tone as the start of the smoke, so one passes into the other.
    /// </summary>
    public static ParticleStyle Fireball(float size) => new()
    {
        Shape = EmitterShape.Sphere,
        Radius = size * 0.12f,
        Speed = (size * 0.5f, size * 1.9f),
        Drag = 4,
        Gravity = -size * 0.8f,
        Life = (0.6f, 1.1f),
        Size = (size * 0.3f, size * 0.45f),
        Growth = 1.9f,
        Spin = 90,
        Picture = Sprites.Puff,
        SelfLit = true,
        Colors = [Color.Hex(0xFFF8D0), Color.Hex(0xFFC030), Color.Hex(0xF26814, 0.95f), Color.Hex(0x5A2A18, 0.7f),
            Color.Hex(0x2A2624, 0)],
    };

    /// <summary>White light that fills the blast for a moment, before the fireball has grown.</summary>
    public static ParticleStyle Flash(float size) => new()
    {
        Radius = size * 0.1f,
        Speed = 0,
        Life = (0.12f, 0.2f),
        Size = size * 1.2f,
        Growth = 1.5f,
        Glows = true,
        Colors = [Color.Hex(0xFFFFFF, 0.8f), Color.Hex(0xFFE6A0, 0.55f), Color.Hex(0xFFA040, 0)],
    };

    /// <summary>Dark chunks thrown high, tumbling, that fall back under their own weight.</summary>
    public static ParticleStyle Debris(float size) => new()
    {
        Shape = EmitterShape.Sphere,
        Radius = size * 0.15f,
        Spread = 60,
        Speed = (size * 1.2f, size * 2.8f),
        Drift = new(0, size * 1.1f, 0),
        Gravity = Gravity,
        Drag = 0.15f,
        Life = (1.4f, 2.4f),
        Size = (size * 0.05f, size * 0.12f),
        Spin = 540,
        Picture = Sprites.Shard,
        Colors = [Color.Hex(0x3A3430), Color.Hex(0x2E2A27), Color.Hex(0x2E2A27), Color.Hex(0x2E2A27, 0)],
    };

    /// <summary>Shows only as the fireball dies down, and hangs over the spot long after.</summary>
    public static ParticleStyle AfterBlast(float size) => Smoke(size * 0.5f) with
    {
        Spread = 60,
        Speed = (size * 0.25f, size * 0.6f),
        Drag = 0.5f,
        Life = (4.5f, 6.5f),
        Growth = 3.6f,
        Colors = [Color.Hex(0x2A2624, 0), Color.Hex(0x2A2624, 0), .. Smoke(size).Colors],
    };

    /// <summary>
    /// Only the length of the line depends on the width, as half of it to each side. The puffs keep
    /// their size, so a wider fall needs more of them, and Effects.Mist raises the rate for that.
    /// </summary>
    public static ParticleStyle Mist(float width) => new()
    {
        Shape = EmitterShape.Line,
        Radius = width / 2,
        Spread = 45,
        Speed = (2, 4),
        Life = (2.2f, 3.4f),
        Size = (3, 5.5f),
        Growth = 2.2f,
        Spin = 20,
        Picture = Sprites.Puff,
        Colors = Puffing(0xFFFFFF, 0.55f),
    };

    /// <summary>
    /// With no speed of their own, the motes rise straight up from the ring by drift alone: 3.2 a
    /// second for 1.2 to 2.2 seconds takes them about 3.8 to 7 m high.
    /// </summary>
    public static ParticleStyle Motes(Color color, float radius) => new()
    {
        Shape = EmitterShape.Ring,
        Radius = radius,
        Speed = 0,
        Drift = new(0, 3.2f, 0),
        Life = (1.2f, 2.2f),
        Size = (0.2f, 0.34f),
        Streak = 0.3f,
        SelfLit = true,
        Colors = [color.WithAlpha(0), Color.Lerp(color, Color.White, 0.4f), color.WithAlpha(0.7f),
            color.WithAlpha(0)],
    };

    /// <summary>Quickly in, slowly out.</summary>
    private static Color[] Puffing(uint rgb, float opacity) =>
        [Color.Hex(rgb, 0), Color.Hex(rgb, opacity), Color.Hex(rgb, opacity * 0.7f), Color.Hex(rgb, opacity * 0.35f),
            Color.Hex(rgb, 0)];
}
