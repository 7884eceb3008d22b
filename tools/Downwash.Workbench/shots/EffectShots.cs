/*
 * Photographs particle effects in rows of three, each row on a stage of its own and from the same
 * camera. Take makes the effects and sets their heights; Row spaces them out, plays them and picks
 * the moment by how long it waits after the last burst.
 */
namespace Downwash.Workbench;

/// <summary>Every effect at its height, side by side on a lawn.</summary>
internal sealed class EffectShots() : ShotSet("effects")
{
    private const float Spacing = 15;

    public override void Take(Studio studio)
    {
        // The smoke hangs on the fire as its child, so the two take up one place in the row.
        var fire = Effects.Fire(4);
        fire.AddChild(Effects.Smoke(4)).LocalPosition = Vector3.Up * 2;
        Row(studio, "hot", 0.35f, fire, Raised(Effects.Sparks(), 2), Raised(Effects.Explosion(), 3));
        // The same three sizes of blast are built anew for each moment and seen 0.06, 0.5 or 3
        // seconds after they go off.
        foreach (var (moment, seconds) in (ReadOnlySpan<(string, float)>)[("flash", 0.06f), ("fireball", 0.5f), ("pall", 3)])
            if (studio.Wants($"blast-{moment}"))
                Row(studio, $"blast-{moment}", seconds, Raised(Effects.Explosion(5), 2), Raised(Effects.Explosion(7), 2),
                    Raised(Effects.Explosion(9), 3));
        Row(studio, "wet", 0.6f, Raised(Effects.Spray(), 0.1f), Raised(Effects.Splash(), 0.1f), Raised(Effects.FallingWater(), 14));
        Row(studio, "airy", 0.6f, Effects.RotorDust(), Effects.PadGlow(Color.Hex(0xFFC233), 5), Effects.Mist(8));
    }

    private static SceneObject Raised(SceneObject effect, float height)
    {
        effect.Position = Vector3.Up * height;
        return effect;
    }

    /// <summary>Steady effects get some seconds to build up; the single ones are set off again just before the picture.</summary>
    private static void Row(Studio studio, string name, float secondsAfterBurst, params SceneObject[] effects)
    {
        var game = studio.Stage(0, scene =>
        {
            // Three effects land at -15, 0 and 15, centred on the camera's line; adding to the
            // position keeps the height that Raised gave.
            for (int i = 0; i < effects.Length; i++)
                scene.Add(effects[i]).Position += Vector3.Right * (i - 1) * Spacing;
        });
        var emitters = Array.ConvertAll(effects, effect => effect.Require<ParticleEmitter>());
        // The first pass runs for 4 seconds and the second only up to the picture.
        foreach (float seconds in (float[])[4, secondsAfterBurst])
        {
            foreach (var emitter in emitters)
            {
                emitter.Emitting = true;
                emitter.Play();
            }
            game.Wait(seconds);
        }
        studio.SnapFrom(name, new Vector3(0, 9, -27), new Vector3(0, 6, 0));
    }
}
