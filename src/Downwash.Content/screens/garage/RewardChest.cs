/*
 * Models the daily chest in code: planks with gold fittings, a heap of coins, a tilted lid, a
 * shadow beneath and a turning star above. Build assembles a new scene object at each call, while
 * the two meshes are made on first use and then shared, so changing a mesh would change it for all
 * chests.
 */
namespace Downwash.Content;

/// <summary>The daily chest, ajar, with a star turning above it.</summary>
internal static class RewardChest
{
    public const string Path = "heliModel/Chest";

    private const uint Gold = 0xFFC22E, Planks = 0x7B3FB5;
    private const float Width = 3, Depth = 1.9f, Height = 1.35f;

    private static readonly Lazy<Mesh> Body = new(BuildBody);
    private static readonly Lazy<Mesh> Star = new(BuildStar);
    /// <summary>
    /// The box spans 3.5 to 16.5 by 4.5 to 15.5 on a picture of 20, which leaves a margin for the
    /// blur to fade out in.
    /// </summary>
    private static readonly Picture Footprint = Pen.Draw(20, 20, pen => pen.Fill(Pen.Box(3.5f, 4.5f, 13, 11), Color.White, blur: 1.3f));

    public static SceneObject Build()
    {
        var chest = new SceneObject("Chest");
        chest.Add(new MeshRenderer { Mesh = Body.Value, Material = new Material { Gloss = 0.4f } });
        chest.AddChild(Effects.Shadow("Shadow", Footprint, Width + 2, Depth + 2)).LocalPosition = new Vector3(0, -0.05f, 0);
        var star = chest.AddChild("Star", new Vector3(0, 3.3f, -0.2f));
        star.Add(new MeshRenderer { Mesh = Star.Value, Material = new Material { Gloss = 0.4f } });
        star.Add(new RotateYMenu { thisTransform = star, rotationSpeedInit = 70 });
        return chest;
    }

    private static Mesh BuildBody()
    {
        var m = new MeshBuilder();
        // Each plank is a third of the height, centred at 0.225, 0.675 and 1.125, so they stack
        // without a gap from 0 to 1.35.
        for (var plank = 0; plank < 3; plank++)
            m.Paint(Planks).Box(new(0, Height * (plank + 0.5f) / 3, 0), new(Width, Height / 3, Depth), bevel: 0.04f);
        // The paint holds until the next Paint call, so the parts up to the coins come out gold as
        // well.
        m.Paint(Gold).Box(new(0, 0.08f, 0), new(Width + 0.12f, 0.16f, Depth + 0.12f)).Box(new(0, Height, 0), new(Width + 0.12f, 0.16f, Depth + 0.12f));
        m.Mirrored(() => m.Box(new(1.05f, Height / 2, 0), new(0.26f, Height, Depth + 0.1f)));
        m.Box(new(0, Height - 0.3f, -Depth / 2), new(0.5f, 0.56f, 0.2f), bevel: 0.06f);
        m.Mirrored(() => m.Smooth().Torus(new(Width / 2 + 0.05f, 0.75f, 0), Vector3.Right, 0.26f, 0.05f).Flat());

        var dice = new Dice(3);
        for (var coin = 0; coin < 40; coin++)
        {
            // The gold band around the top reaches 0.08 above Height; starting at 0.1 keeps the
            // coins' base points above it.
            var at = new Vector3(dice.Spread(1.25f), Height + dice.Between(0.1f, 0.24f), dice.Spread(0.65f));
            m.Paint(dice.Shade(0xFFD84A, 0.1f)).Cylinder(at, at + (Vector3.Up + dice.Jitter(0.6f)) * 0.06f, 0.2f);
        }

        // Until the block ends, the origin is the hinge at the top of the back edge, tilted by 32
        // degrees. LidOutline measures from there.
        using (m.At(new Vector3(0, Height + 0.08f, Depth / 2), pitch: 32))
        {
            // The outline runs from z = 0 at the hinge through (-0.95, 0.62) at the crown to z =
            // -1.9, the full depth of the chest.
            m.Paint(Planks).ExtrudeX(LidOutline(0), -Width / 2, Width / 2);
            // The strips continue the straps on the body, which are centred at 1.05 and 0.26 wide:
            // 0.92 to 1.18.
            m.Paint(Gold).Mirrored(() => m.ExtrudeX(LidOutline(0.05f), 0.92f, 1.18f));
            m.Box(new(0, 0.05f, -Depth / 2), new(Width + 0.12f, 0.14f, Depth + 0.12f));
        }
        return m.Build();
    }

    /// <summary>Half an ellipse, as (z, y) from the hinge.</summary>
    private static Vector2[] LidOutline(float grown) => [.. Enumerable.Range(0, 9).Select(step => MathF.SinCos(step * MathF.PI / 8))
        .Select(angle => new Vector2(angle.Cos * (Depth / 2 + grown) - Depth / 2, angle.Sin * (0.62f + grown)))];

    private static Mesh BuildStar()
    {
        // Even corners are the tips and odd ones the notches, 36 degrees apart. Corner(10) is a
        // full turn and even, so it meets Corner(0) and closes the star.
        static Vector3 Corner(int index) => Quaternion.FromEuler(0, 0, index * 36) * Vector3.Up * (index % 2 == 0 ? 0.62f : 0.29f);
        var m = new MeshBuilder().Paint(0xFFD23F);
        return m.Around(2, () =>
        {
            for (var i = 0; i < 10; i++)
                m.Triangle(new(0, 0, 0.2f), Corner(i), Corner(i + 1));
        }).Build();
    }
}
