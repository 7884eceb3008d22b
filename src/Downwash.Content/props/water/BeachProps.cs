/*
 * Builds shore scenery as meshes, with y = 0 as the ground. Each public method makes a new Prop,
 * draws into its layers through chained painters and hands it back, adding solid boxes where the
 * prop has bulk. A seed settles only colours and tilt, never the main sizes. The lighthouse also
 * hangs the mesh from Beams on a turning model at LanternHeight.
 */
namespace Downwash.Content;

/// <summary>What stands along a shore.</summary>
public static class BeachProps
{
    /// <summary>The height of the lighthouse's lamp.</summary>
    public const float LanternHeight = 30;

    /// <summary>A striped parasol over two towels.</summary>
    public static Prop Parasol(int seed)
    {
        var dice = new Dice(seed);
        var cloth = Color.Hex(dice.Pick(Hues.Bright));
        var p = new Prop { Footprint = new(4, 4) };
        // The tilt holds only inside this block, so the pieces drawn after it stay level.
        using (p.At(Vector3.Zero, pitch: dice.Spread(8), roll: dice.Spread(8)))
        {
            // The lathe has eight sides, so even and odd ones alternate in colour; an odd number
            // would put two like stripes together.
            p.Detail.Paint(cloth.Scaled(0.7f))
                .Lathe(Vector3.Zero, [new(2, 2.2f), new(0, 2.9f)], 8, paint: face => face.Around % 2 == 0 ? cloth : Color.White);
            // The pole starts half a metre underground, so that its foot stays buried when tilted.
            p.Detail.Paint(Hues.White).Rod(Vector3.Down * 0.5f, Vector3.Up * 2.3f, 0.09f);
        }
        p.Clutter.Mirrored(() => p.Clutter.Paint(dice.Pick(Hues.Bright))
            .ExtrudeX([new(0, 0), new(0, 0.7f), new(0.7f, 0.3f), new(2.1f, 0.3f), new(2.1f, 0)], 0.6f, 1.35f));
        return p;
    }

    public static Prop Hut(int seed)
    {
        var paint = Color.Hex(new Dice(seed).Pick(Hues.Bright));
        var p = new Prop { Footprint = new(2.6f, 3, Color.Hex(Hues.Planks)) };
        // The gable roof reaches past the walls: 0.25 at each side, 0.2 behind and 0.3 in front.
        p.Detail.Paint(paint).ExtrudeZ([new(-1.3f, 0), new(-1.3f, 2.3f), new(1.3f, 2.3f), new(1.3f, 0)], -1.5f, 1.5f)
            .Paint(Hues.White).ExtrudeZ([new(-1.55f, 2.3f), new(0, 3.3f), new(1.55f, 2.3f)], -1.7f, 1.8f);
        // Positions here count from the front wall, at z = 1.5, so a solid at z = -1.5 is centred
        // on the hut.
        using (p.Front(3))
            return p.Plate(Hues.White, 0, 1, 1, 2).Solid(new(0, 1.5f, -1.5f), new(2.6f, 3, 3));
    }

    public static Prop LifeguardTower()
    {
        var p = new Prop { Footprint = new(4, 4) }.Add(StreetProps.Flag(Hues.Red, 8), new(1.9f, 0, 1.9f));
        // The ramp begins at z = 2.3, the front edge of the platform (0.3 + 4 / 2), and ends below
        // ground.
        p.Detail.Paint(Hues.White).Lattice(Vector3.Down, Vector3.Up * 3, 3.6f, 2.6f, 1, 0.22f)
            .Paint(Hues.Planks).Box(new(0, 3, 0.3f), new(3.6f, 0.2f, 4))
            .Beam(new(0, 3, 2.3f), new(0, -0.3f, 6), 1, 0.12f);
        Boats.Cabin(p.Detail, new(0, 3.1f, -0.2f), new(2.6f, 2.2f, 2.6f), Hues.Red);
        return p.Solid(new(0, 2.7f, 0), new(3, 5.4f, 3));
    }

    /// <summary>A round counter under a thatch, 10 m across.</summary>
    public static Prop Bar()
    {
        var p = new Prop { Footprint = new(9, 9, Color.Hex(Hues.Planks)) };
        // The profile steps out from 2.8 to 3 at one height, which makes the upper tier overhang
        // the lower.
        p.Shape.Paint(0xC8A058).Lathe(Vector3.Zero, [new(5.2f, 2.7f), new(2.8f, 4.2f), new(3, 4.2f), new(0, 6.4f)], 8);
        p.Detail.Paint(Hues.Teal).Cylinder(Vector3.Zero, Vector3.Up * 1.1f, 2.4f, 8).Paint(Hues.DarkTimber)
            .Around(4, () => p.Detail.Rod(new(2.8f, 0, 2.8f), new(2.8f, 3, 2.8f), 0.3f));
        return p.Bulb(new(0, 2.3f, 0), 0.4f).Solid(new(0, 2.5f, 0), new(6, 5, 6));
    }

    /// <summary>A red and white tower with a gallery and a glowing lantern.</summary>
    public static Prop Lighthouse()
    {
        const int Bands = 5;
        const float Gallery = LanternHeight - 2.5f;
        var p = new Prop { Footprint = new(9, 9, Color.Hex(Hues.Sandstone)) };
        // Six rings make five bands of 5.3 m, from 0 to 26.5, of which bands 1 and 3 are red; the
        // last two points flare out into the gallery. The cast to float keeps i / Bands from
        // rounding down to 0.
        p.Shape.Paint(Hues.White).Smooth(35).Lathe(Vector3.Zero,
                [.. Enumerable.Range(0, Bands + 1)
                    .Select(i => new Vector2(Maths.Lerp(4.3f, 2.7f, (float)i / Bands), (Gallery - 1) * i / Bands)),
                    new(4, Gallery - 0.3f), new(4, Gallery)],
                12, paint: face => face.Along is 1 or 3 ? Color.Hex(Hues.Red) : null)
            .Paint(Hues.Red).Cylinder(new(0, Gallery, 0), new(0, Gallery + 1.2f, 0), 2.3f, 12)
            .Lathe(new(0, LanternHeight + 1.3f, 0), [new(2.7f, 0), new(1.9f, 1.2f), new(0.3f, 2), new(0, 3.4f)], 12)
            .Paint(0xFFF0B0).Cylinder(new(0, Gallery + 1.2f, 0), new(0, LanternHeight + 1.3f, 0), 1.8f, 8, caps: false);
        p.Lights.Paint(0xFFF0B0).Cylinder(new(0, Gallery + 1.2f, 0), new(0, LanternHeight + 1.3f, 0), 2.05f, 8, caps: false);
        p.Detail.Paint(Hues.Charcoal).Railing(Section.Circle(new(0, Gallery, 0), Vector3.Up, 3.85f, 12), closed: true)
            .Around(8, () => p.Detail.Rod(new(0.82f, Gallery + 1.2f, 1.98f), new(0.82f, LanternHeight + 1.3f, 1.98f), 0.16f));
        // Each opening climbs one 5.3 m band and moves in with the taper. Floor 0 gets a door, the
        // rest a window 2 m up their band.
        for (int floor = 0; floor < Bands; floor++)
            using (p.At(new(0, floor * 5.3f, 4.2f - floor * 0.31f), pitch: -3.3f))
                p.Archway(floor == 0 ? Hues.Navy : Hues.Glass, 0, floor == 0 ? 0 : 2, floor == 0 ? 1.3f : 0.8f,
                    floor == 0 ? 2.5f : 1.4f);
        return p.Solid(new(0, 7, 0), new(6.8f, 14, 6.8f)).Solid(new(0, 23, 0), new(5, 20, 5))
            .Moving(Vector3.Up * LanternHeight, Beams(), () => new RotationModel { speed = 40 }, PropObjects.CastLight);
    }

    static MeshBuilder Beams()
    {
        const float Reach = 220;
        var m = new MeshBuilder();
        // The two beams run along +z and -z, hence the absolute value: the strength is 0.3 at the
        // lamp, 0.15 at 110 m and 0 at the far end.
        return m.Around(2, () => m.Cone(Vector3.Zero, Vector3.Forward * Reach, 1, 16, 8, caps: false))
            .Repaint((position, _, _) => Color.Hex(0xFFF0C0, 0.3f * (1 - MathF.Abs(position.Z) / Reach)));
    }
}
