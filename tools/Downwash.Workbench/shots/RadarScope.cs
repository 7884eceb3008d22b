/*
 * Builds the scope from flat quads whose pictures are computed pixel by pixel. Face, Sweep and
 * Blip draw in units of a radius, by way of FromMiddle, and Flat sizes the quad to match. Build
 * joins face and beam and gives the controller a template for each blip shape.
 */
using static Downwash.Game.TrackedObject;

namespace Downwash.Workbench;

/// <summary>A model for the radar scope, for its picture and its tests. It faces -z.</summary>
public static class RadarScope
{
    private const float Radius = RadarController.Radius, BlipRadius = 0.13f;

    private static readonly Color Phosphor = Color.Hex(0x4CE08A);

    public static SceneObject Build()
    {
        var scope = Flat("Radar", Face(), order: 0);
        var beam = scope.AddChild(Flat("Beam", Sweep(), order: 2));
        // The speed comes to 72 degrees a second, a turn in five seconds. A shape added to the
        // enum gets a template by itself, drawn as a disc until Covers has a case for it.
        scope.Add(new RadarController
        {
            Beam = beam,
            DefaultBlipColor = Phosphor,
            RadarSpeed = 360 / 5 * Time.Step,
            BlipTemplates = Enum.GetValues<BlipTypes>().ToDictionary(shape => shape, shape => (Template)(() => Blip(shape))),
        });
        return scope;
    }

    private static Picture Face() => Picture.Generate(512, 512, (x, y) =>
    {
        var point = FromMiddle(x, y, 512);
        // Distance to the nearest quarter of the radius: at 0.6, 2.4 is 0.4 from 2, so the ring at
        // 0.5 is 0.1 away.
        var ring = MathF.Abs(point.Length() * 4 - MathF.Round(point.Length() * 4)) / 4;
        // With its edges reversed the step falls: full within 0.002 of a ring or axis, nothing
        // from 0.007 on.
        var line = Maths.SmoothStep(0.007f, 0.002f, MathF.Min(ring, MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y))));
        var color = point.Length() > 1.01f ? Palette.Steel : Color.Lerp(Color.Hex(0x06231A), Phosphor, line * 0.5f);
        return color.WithAlpha(Maths.SmoothStep(1.1f, 1.093f, point.Length()));
    });

    /// <summary>Brightest along +x, with its afterglow trailing anticlockwise.</summary>
    private static Picture Sweep() => Picture.Generate(256, 256, (x, y) =>
    {
        var point = FromMiddle(x, y, 256);
        var behind = MathF.Atan2(point.Y, point.X);
        // The angle grows anticlockwise from 0 at the beam's bright edge; the lower half is
        // negative and stays clear. Half a radian behind, the alpha has dropped from 0.7 to about
        // 0.09.
        return Phosphor.WithAlpha(behind >= 0 && point.Length() < 1 ? 0.7f * MathF.Exp(-4 * behind) : 0);
    });

    private static SceneObject Blip(BlipTypes shape)
    {
        var blip = Flat("Blip", Picture.Generate(64, 64, (x, y) => Color.White.WithAlpha(Covers(shape, FromMiddle(x, y, 64)) ? 1 : 0)), 4, BlipRadius);
        blip.Add(new BlipController());
        return blip;
    }

    /// <summary>
    /// Folding the point into one quadrant makes the shapes symmetrical; the triangle takes y with
    /// its sign, for a base at -0.7 and a tip at 1.
    /// </summary>
    private static bool Covers(BlipTypes shape, Vector2 point) => (shape, Vector2.Abs(point)) switch
    {
        (BlipTypes.Diamond, var p) => p.X + p.Y < 1,
        (BlipTypes.X, var p) => MathF.Abs(p.X - p.Y) < 0.35f && p.X + p.Y < 1.7f,
        (BlipTypes.Square, var p) => MathF.Max(p.X, p.Y) < 0.75f,
        (BlipTypes.Triangle, var p) => point.Y > -0.7f && 2 * p.X + point.Y < 1,
        (_, var p) => p.Length() < 0.8f,
    };

    /// <summary>A pixel's place in radii, y up; the picture leaves a tenth of a radius for the rim.</summary>
    private static Vector2 FromMiddle(int x, int y, int side) => new Vector2(x + 0.5f - side / 2, side / 2 - y - 0.5f) * 2.2f / side;

    private static SceneObject Flat(string name, Picture picture, int order, float radius = Radius)
    {
        var flat = new SceneObject(name);
        var material = new Material { Texture = picture, Shading = Shading.Unlit, Blend = Blend.Alpha, DoubleSided = true };
        // Face and beam lie in one plane, so the queue, not depth, puts the beam on top; blips, at
        // 4, come after both.
        material.RenderQueue += order;
        flat.Add(new MeshRenderer { Mesh = Mesh.Quad(2.2f * radius, 2.2f * radius), Material = material });
        return flat;
    }
}
